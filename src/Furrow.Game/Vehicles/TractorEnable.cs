using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

/// <summary>Shows the selected vehicle's model among its object's children (one per vehicle, in selection order).</summary>
public sealed class TractorEnable : Component
{
    protected override void OnStart()
    {
        int selected = Prefs.GetInt(PrefKeys.TruckSelected);
        if (selected >= 0 && selected < Transform.ChildCount)
        {
            Transform.GetChild(selected).SceneObject.SetActive(true);
        }
    }
}
