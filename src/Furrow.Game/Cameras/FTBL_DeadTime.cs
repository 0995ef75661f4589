using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>An effect that cleans itself up: its object is removed <see cref="deadTime"/> seconds after it appears.</summary>
public sealed class FTBL_DeadTime : Component
{
    public float deadTime;

    protected override void OnCreate() => SceneObject.Destroy(deadTime);
}
