using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Game.Drone;

/// <summary>One leg of a drone level: fly into <see cref="pickup"/>, or work <see cref="fieldToWork"/> up to <see cref="share"/> percent.</summary>
public sealed class DroneRouteStep
{
    /// <summary>The tool pickup to take; hidden until its leg begins.</summary>
    public SceneObject? pickup;

    public Field_Manager? fieldToWork;

    public float share = 90f;

    /// <summary>The leg is over: its pickup was taken, or its field worked far enough.</summary>
    public bool IsDone => pickup is not null ? !pickup.ActiveSelf || pickup.IsDestroyed : fieldToWork is null || fieldToWork.CurrentProgress >= share;
}
