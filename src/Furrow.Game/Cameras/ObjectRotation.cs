using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>Spins its object about the chosen local axes at <see cref="speed"/> degrees per second.</summary>
public sealed class ObjectRotation : Component
{
    public float speed;
    public bool x;
    public bool y;
    public bool z;

    protected override void OnUpdate()
    {
        float step = speed * Time.DeltaTime;
        if (x)
        {
            Transform.Rotate(new Vector3(step, 0f, 0f));
        }

        if (y)
        {
            Transform.Rotate(new Vector3(0f, step, 0f));
        }

        if (z)
        {
            Transform.Rotate(new Vector3(0f, 0f, step));
        }
    }
}
