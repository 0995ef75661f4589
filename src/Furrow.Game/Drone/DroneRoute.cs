using System.Collections;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Game.Drone;

/// <summary>
/// Leads the drone through its level leg by leg: each leg's checkpoint marker, guide line (the level's dialogue of the
/// same index) and arrow; a pickup shows only when its leg begins, so the tools come in order. While a field leg runs
/// the progress slider shows that field's share. It sets the level's clock; the level's script decides the win.
/// </summary>
public sealed class DroneRoute : Component
{
    public DroneRouteStep[] steps = [];
    public Slider? progressSlider;
    public float guideSeconds = 6f;

    /// <summary>Seconds on the mission clock when the level starts; 0 leaves the clock as the screen set it.</summary>
    public float clockSeconds;

    /// <summary>The leg under way; -1 before the first, <c>steps.Length</c> after the last.</summary>
    public int current = -1;

    public DroneRouteStep? Current => current >= 0 && current < steps.Length ? steps[current] : null;

    protected override void OnStart()
    {
        foreach (DroneRouteStep step in steps)
        {
            step.pickup?.SetActive(false);
        }

        progressSlider?.SceneObject.SetActive(false);
        StartSequence(FirstLeg());
    }

    protected override void OnUpdate()
    {
        if (Current is not { } step)
        {
            return;
        }

        if (step.fieldToWork is { } field && progressSlider is not null)
        {
            progressSlider.Value = field.CurrentProgress;
        }

        if (step.IsDone)
        {
            Begin(current + 1);
        }
    }

    // The level's set-up places the drone half a second in; the first leg follows it, once the time of day is chosen
    // so its guide line is not lost behind that panel.
    private IEnumerator FirstLeg()
    {
        yield return Wait.ForSeconds(0.6);
        yield return Wait.Until(() => LevelManager.Instance?.EnvSelection is not { ActiveInHierarchy: true });
        if (clockSeconds > 0f)
        {
            Game_Controller.Instance.ref_Timer?.StartTimer(clockSeconds);
        }

        Begin(0);
    }

    private void Begin(int leg)
    {
        LevelMeta? meta = Game_Controller.Instance.ref_LevelMeta;
        if (leg > 0 && meta is not null)
        {
            meta.Marker()?.SetActive(false);
            meta.NextMarker();
        }

        current = leg;
        if (Current is not { } step)
        {
            progressSlider?.SceneObject.SetActive(false);
            MissionLinks.Arrow(Scene)?.SetActive(false);
            return;
        }

        step.pickup?.SetActive(true);
        progressSlider?.SceneObject.SetActive(step.fieldToWork is not null && step.pickup is null);
        MissionLinks.PointArrow(Scene, meta?.Marker());
        if (meta is not null && leg < meta.dialogues.Length)
        {
            Game_Controller.Instance.ref_TimeToLive?.GuidePlayer(meta.dialogues[leg], guideSeconds);
        }
    }
}
