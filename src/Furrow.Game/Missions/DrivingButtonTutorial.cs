using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Packages.Tweens;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Missions;

/// <summary>
/// The driving-button lessons of "Env1", on the player's vehicle next to its controller and checked on every step
/// the controller runs (also while the world is frozen, so the control that unfreezes it is seen). Gas ends after
/// <see cref="gasInputTutorialPressTime"/> seconds of full gas; brake, left and right end the first time they are used
/// after their road trigger started them, and let the world run again. Each lesson's key keeps it from coming back.
/// </summary>
public sealed class DrivingButtonTutorial : Component
{
    public float gasButtonPressing;
    public float gasInputTutorialPressTime = 1.5f;

    private VehicleController? vehicle;

    protected override void OnEnable()
    {
        vehicle = GetComponent<VehicleController>();
        if (vehicle is not null)
        {
            vehicle.Stepped += Check;
        }
    }

    protected override void OnDisable()
    {
        if (vehicle is not null)
        {
            vehicle.Stepped -= Check;
        }
    }

    private void Check(VehicleController v)
    {
        if (Scenes.ActiveSceneName != SceneNames.Env1 || !IsPlayers(v) || LevelManager.Instance is not { } manager)
        {
            return;
        }

        if (v.GasInput >= 1f && Prefs.GetInt(PrefKeys.GasButtonTutorial) != 1)
        {
            gasButtonPressing += v.StepSeconds;
            if (gasButtonPressing >= gasInputTutorialPressTime)
            {
                Prefs.SetInt(PrefKeys.GasButtonTutorial, 1);
                EndHint(manager.raceBtn, manager.raceBtnArrow);
            }
        }

        if (v.BrakeInput >= 0.5f && manager.startBrakeTutorial)
        {
            Finish(PrefKeys.BrakeButtonTutorial, manager.brakeBtn, manager.brakeBtnArrow);
        }

        if (v.SteerInput <= -0.2f && manager.startLeftTutorial)
        {
            Finish(PrefKeys.LeftButtonTutorial, manager.leftBtn, manager.leftBtnArrow);
        }

        if (v.SteerInput >= 0.1f && manager.startRightTutorial)
        {
            Finish(PrefKeys.RightButtonTutorial, manager.rightBtn, manager.rightBtnArrow);
        }
    }

    // The registered player vehicle; before one is registered, the vehicle that takes the player's input.
    private bool IsPlayers(VehicleController v) =>
        VehicleRegistry.Of(Host).PlayerVehicle is { } player ? player == v : v.CanControl;

    private void Finish(string key, SceneObject? button, SceneObject? arrow)
    {
        if (Prefs.GetInt(key) == 1)
        {
            return;
        }

        Time.TimeScale = 1f;
        Prefs.SetInt(key, 1);
        EndHint(button, arrow);
    }

    private static void EndHint(SceneObject? button, SceneObject? arrow)
    {
        button?.GetComponent<HintTween>()?.Stop();
        arrow?.SetActive(false);
    }
}
