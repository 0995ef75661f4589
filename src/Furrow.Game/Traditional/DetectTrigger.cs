using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>A checkpoint volume that completes when the player enters it.</summary>
public sealed class DetectTrigger : Component
{
    public SceneObject? Elemental;
    public bool done;

    public void Check_Completed()
    {
    }
}
