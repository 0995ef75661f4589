using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>Turns its object about its own X axis by a fixed half degree every frame (not scaled by time).</summary>
public sealed class RotationScript : Component
{
    private static readonly Vector3 Step = new(0.5f, 0f, 0f);

    public bool enabledRotation = true;

    protected override void OnUpdate()
    {
        if (enabledRotation)
        {
            Transform.Rotate(Step);
        }
    }
}
