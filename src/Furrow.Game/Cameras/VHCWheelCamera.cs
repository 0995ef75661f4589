using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>Marks a camera placed by a wheel; it carries no behaviour.</summary>
public sealed class VHCWheelCamera : Component
{
}
