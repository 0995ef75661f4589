using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Navigation;

namespace Furrow.Game.Missions;

/// <summary>
/// Names the goal of a level whose steps show one at a time (a vehicle level's step objects, a list of task
/// indications): when another step shows, its guide line goes up and the guidance arrow turns to its target.
/// </summary>
public sealed class StepGuide : Component
{
    // As the checkpoint guide: the line stays up until the next step replaces it.
    private const float GuideSeconds = 900f;
    private int _shown = -1;

    public SceneObject?[] Steps = [];
    public string[] Guides = [];
    public Transform?[] Targets = [];

    /// <summary>The step showing now, -1 when none does.</summary>
    public int Current => Array.FindIndex(Steps, s => s is { ActiveSelf: true });

    /// <summary>Adds a step with the line that names it and the place the arrow points at meanwhile.</summary>
    public void Add(SceneObject step, string guide, Transform target)
    {
        Steps = [.. Steps, step];
        Guides = [.. Guides, guide];
        Targets = [.. Targets, target];
    }

    protected override void OnUpdate()
    {
        int current = Current;
        if (current < 0 || current == _shown)
        {
            return;
        }

        _shown = current;
        if (current < Guides.Length && Guides[current].Length > 0)
        {
            Game_Controller.Instance.ref_TimeToLive?.GuidePlayer(Guides[current], GuideSeconds);
        }

        if (current < Targets.Length && FindFirst<ArrowPointerTarget>() is { } arrow)
        {
            arrow.target = Targets[current];
        }
    }
}
