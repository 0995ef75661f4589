using System.Collections;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Missions;

/// <summary>
/// On the player's vehicle: the reset button (R or the pad's Back unless rebound) puts a stuck or overturned vehicle back where it last drove
/// freely, a few metres back, behind a short fade. Only while the player drives it with the world running and the
/// level neither won nor lost; it costs nothing.
/// </summary>
public sealed class VehicleReset : Component
{
    public const float FadeSeconds = 0.2f;

    private bool resetting;

    protected override void OnUpdate()
    {
        if (resetting || Time.TimeScale < 0.5f || Host.GetService<InputManager>() is not { } input ||
            !input.GetButtonDown(DefaultInputBindings.ResetVehicle) ||
            LevelManager.Instance is { gameOver: true } or { gameWin: true } ||
            GetComponent<VehicleController>() is not { IsPlayerVehicle: true, CanControl: true } vehicle)
        {
            return;
        }

        resetting = true;
        StartSequence(Reset(vehicle));
    }

    protected override void OnDisable() => resetting = false;

    private IEnumerator Reset(VehicleController vehicle)
    {
        UIFader? fader = Game_Controller.Instance.ref_UIFader;
        fader?.Fade(UIFader.FADE.FadeOut, FadeSeconds, 0f);
        yield return Wait.ForSeconds(FadeSeconds);
        vehicle.ResetToTrail();
        fader?.Fade(UIFader.FADE.FadeIn, FadeSeconds, 0f);
        resetting = false;
    }
}
