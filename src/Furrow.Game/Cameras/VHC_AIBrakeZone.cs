using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>Marks a zone with the speed a driven vehicle should keep in it; it carries no behaviour.</summary>
public sealed class VHC_AIBrakeZone : Component
{
    public float targetSpeed = 50f;
}
