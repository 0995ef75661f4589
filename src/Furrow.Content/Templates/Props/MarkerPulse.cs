using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Templates.Props;

/// <summary>Makes a checkpoint ring breathe (and turn, if asked), on real time so it reads even while the world is frozen.</summary>
public sealed class MarkerPulse : Component
{
    private float _t;

    public float Amount { get; set; } = 0.08f;

    public float TurnSpeed { get; set; }

    protected override void OnUpdate()
    {
        _t += Time.UnscaledDeltaTime;
        float s = 1f + Amount * MathF.Sin(_t * 3.2f);
        Transform.LocalScale = new Vector3(s);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _t * TurnSpeed * MathF.PI / 180f);
    }
}
