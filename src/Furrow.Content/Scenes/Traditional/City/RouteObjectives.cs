using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// Keeps the city level's HUD slot on the step at hand: the trolley script only writes its first text, so once the
/// trolley is hitched this names the drive to the market gate, and once through the gate the unloading bay.
/// </summary>
public sealed class RouteObjectives : Component
{
    private int _shown;

    public L2_Script? Script { get; set; }

    protected override void OnUpdate()
    {
        if (Script is not { } script || vHUDController.instance is not { } hud)
        {
            return;
        }

        int met = 0;
        while (met < script.Objectives.Length && script.Objectives[met])
        {
            met++;
        }

        if (met > _shown && met < script.Objectives_Text.Length)
        {
            _shown = met;
            hud.SetMessage(script.Objectives_Text[met], 0);
        }
    }
}
