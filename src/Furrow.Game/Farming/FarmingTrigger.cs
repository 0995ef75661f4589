using Furrow.Engine.Objects;

namespace Furrow.Game.Farming;

/// <summary>A machine's working part: works the crops that pass through it when the machine suits the field's stage.</summary>
public sealed class FarmingTrigger : Component
{
    public FarmingMachinery? _parent;
    public SceneObject? particle;
    public float DisableTime = 1f;
    public float currentTime;
    public Crop_Entity? _crop;
}
