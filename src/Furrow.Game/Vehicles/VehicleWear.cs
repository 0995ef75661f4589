using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

/// <summary>
/// The selected tractor's wear: one more for every level finished, won or lost, up to the controller's
/// <see cref="Game_Controller.VehicleDamageCount"/>. The stored keys are the truth; the controller's
/// <see cref="Game_Controller.CurrentTractorUsed"/> is only a copy of the selected tractor's.
/// </summary>
public static class VehicleWear
{
    /// <summary>The wear key of the selected tractor, or null when "TruckSelected" names none.</summary>
    public static string? SelectedKey(IPreferenceStore prefs)
    {
        int selected = prefs.GetInt(PrefKeys.TruckSelected);
        return selected >= 0 && selected < PrefKeys.TractorUsed.Count ? PrefKeys.TractorUsed[selected] : null;
    }

    /// <summary>Copies the selected tractor's stored wear into the controller and returns it.</summary>
    public static int Refresh(IPreferenceStore prefs)
    {
        Game_Controller controller = Game_Controller.Instance;
        if (SelectedKey(prefs) is { } key)
        {
            controller.CurrentTractorUsed = prefs.GetInt(key);
        }

        return controller.CurrentTractorUsed;
    }

    public static void RaiseSelected(IPreferenceStore prefs)
    {
        if (SelectedKey(prefs) is not { } key)
        {
            return;
        }

        int limit = (int)MathF.Ceiling(Game_Controller.Instance.VehicleDamageCount);
        prefs.SetInt(key, Math.Min(prefs.GetInt(key) + 1, Math.Max(limit, prefs.GetInt(key))));
        Refresh(prefs);
    }

    public static bool IsWornOut(IPreferenceStore prefs) => Refresh(prefs) >= Game_Controller.Instance.VehicleDamageCount;
}
