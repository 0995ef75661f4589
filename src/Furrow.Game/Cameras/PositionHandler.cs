using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>An object moved by an animation returns to its rest place when it is switched off.</summary>
public sealed class PositionHandler : Component
{
    private Vector3 originalPos;

    protected override void OnEnable() => originalPos = Transform.LocalPosition;

    protected override void OnDisable() => Transform.LocalPosition = originalPos;
}
