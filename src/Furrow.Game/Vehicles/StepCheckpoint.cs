using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles;

/// <summary>
/// Moves the level's checkpoint on to <see cref="Checkpoint"/> when a step of the step list is reached, so the guide
/// line and the arrow follow the list: when its own object shows (a step object of <see cref="vehicle_level"/>, a task
/// indication of <see cref="TaskTutorial"/>), or, with <see cref="ShownWith"/> set, once that object shows (a button the
/// step waits for). It never moves back.
/// </summary>
public sealed class StepCheckpoint : Component
{
    public int Checkpoint;
    public SceneObject? ShownWith;

    protected override void OnEnable()
    {
        if (ShownWith is null)
        {
            Reach();
        }
    }

    protected override void OnUpdate()
    {
        if (ShownWith is { ActiveInHierarchy: true })
        {
            Reach();
        }
    }

    private void Reach()
    {
        if (LevelMeta.instance is { } meta && meta.checkPointnum < Checkpoint)
        {
            meta.checkPointnum = Checkpoint;
            meta.Marker()?.SetActive(true);
        }
    }
}
