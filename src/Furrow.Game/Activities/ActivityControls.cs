using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Missions;

namespace Furrow.Game.Activities;

/// <summary>
/// What the player does while an activity level plays: the world holds still behind the objective screen, the pause
/// dialog and the time-up prompt; holding "FastForward" (Tab, pad RB, or the on-screen button's toggle) runs the activity three
/// times as fast; "GiveUp" (G, pad LB) gives the level up; Esc (pad B) pauses; when the clock runs out the prompt offers more time for a
/// rewarded video, or giving up. The HUD's steering wheel follows the animation's steering.
/// </summary>
public sealed class ActivityControls : Component
{
    public const string FastForward = "FastForward";
    public const string GiveUpButton = "GiveUp";
    public const float FastScale = 3f;

    /// <summary>The wheel in the cab turns many times the road wheels' angle.</summary>
    public const float WheelTurnPerDegree = 6f;

    public SceneObject? objectiveScreen;
    public SceneObject? timeUpPrompt;

    /// <summary>The pause dialog Esc (pad B) opens and closes: resume, restart or the main menu.</summary>
    public SceneObject? pausePanel;
    public LevelTime? clock;

    /// <summary>The on-screen button's label, saying what a press will do.</summary>
    public Text? fastLabel;

    /// <summary>The HUD's steering wheel, turned as the animation steers the tractor.</summary>
    public Transform? steeringWheel;
    private bool fastToggled;
    private bool prompted;

    public bool IsFast { get; private set; }

    /// <summary>The on-screen fast-forward button: on until pressed again.</summary>
    public void ToggleFast() => fastToggled = !fastToggled;

    /// <summary>The prompt's extra-time button: the full allowance again, as the reward of a video when the ads are there.</summary>
    public void MoreTime()
    {
        if (AdsManagerWrapper.Instance is { } ads)
        {
            if (ads.IsRewardedVideoAvailable())
            {
                ads.ShowRewardedVideo(Granted);
            }

            return;
        }

        Granted();
    }

    public void GiveUp() => clock?.No();

    public void Resume() => pausePanel?.SetActive(false);

    public void Restart() => Scenes.LoadScene(Core.SceneNames.Env2);

    public void MainMenu() => Scenes.LoadScene(Core.SceneNames.MainMenu);

    protected override void OnCreate()
    {
        if (Host.GetService<InputManager>() is { } input)
        {
            Define(input, new ButtonBinding(FastForward, [Key.Tab], GamepadButtons.RightShoulder));
            Define(input, new ButtonBinding(GiveUpButton, [Key.G], GamepadButtons.LeftShoulder));
        }
    }

    protected override void OnUpdate()
    {
        if (clock is { } c)
        {
            if (c.TimeLeft > 0f)
            {
                prompted = false;
            }
            else if (!prompted && clock.IsStarted)
            {
                prompted = true;
                timeUpPrompt?.SetActive(true);
            }
        }

        InputManager? input = Host.GetService<InputManager>();
        if (pausePanel is not null && timeUpPrompt is not { ActiveInHierarchy: true } && input?.GetButtonDown(DefaultInputBindings.Cancel) == true)
        {
            pausePanel.SetActive(!pausePanel.ActiveSelf);
        }

        bool held = objectiveScreen is { ActiveInHierarchy: true } || timeUpPrompt is { ActiveInHierarchy: true } || pausePanel is { ActiveInHierarchy: true };
        IsFast = !held && (fastToggled || (input?.GetButton(FastForward) ?? false));
        Time.TimeScale = held ? 0f : IsFast ? FastScale : 1f;
        fastLabel?.Value = fastToggled ? "> Normal" : ">> Faster";
        if (steeringWheel is not null && FindFirst<DriveScriptForAnimation>() is { } drive)
        {
            steeringWheel.LocalEulerAngles = new Vector3(0f, 0f, -drive.steer * WheelTurnPerDegree);
        }
    }

    // The next scene starts at normal speed whichever way this one ends.
    protected override void OnDisable() => Time.TimeScale = 1f;

    private void Granted()
    {
        timeUpPrompt?.SetActive(false);
        clock?.Yes();
    }

    private static void Define(InputManager input, ButtonBinding binding)
    {
        if (!input.HasButton(binding.Name))
        {
            input.DefineButton(binding);
        }
    }
}
