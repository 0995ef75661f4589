using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Missions;

namespace Furrow.Game.Activities;

/// <summary>
/// What the player does while an activity level plays: the world holds still behind the objective screen and the
/// time-up prompt; holding "FastForward" (Tab, pad RB, or the on-screen button's toggle) runs the activity three
/// times as fast; when the clock runs out the prompt offers more time for a rewarded video, or giving up.
/// </summary>
public sealed class ActivityControls : Component
{
    public const string FastForward = "FastForward";
    public const string GiveUpButton = "GiveUp";
    public const float FastScale = 3f;

    public SceneObject? objectiveScreen;
    public SceneObject? timeUpPrompt;
    public LevelTime? clock;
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

        bool held = objectiveScreen is { ActiveInHierarchy: true } || timeUpPrompt is { ActiveInHierarchy: true };
        IsFast = !held && (fastToggled || (Host.GetService<InputManager>()?.GetButton(FastForward) ?? false));
        Time.TimeScale = held ? 0f : IsFast ? FastScale : 1f;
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
