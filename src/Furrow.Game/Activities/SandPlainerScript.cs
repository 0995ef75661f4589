using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Activities;

/// <summary>
/// A sand pile the animated tractor flattens: every touch shrinks it, and one touch after it is down to a fifth of its
/// height it goes. Past 26 flattened piles the area counts as levelled.
/// </summary>
public sealed class SandPlainerScript : Component
{
    public const string TractorName = "Tractor_01";
    public const float FlatHeight = 0.2f;
    public const int PilesToLevel = 26;

    public int DestroyedSandCount;

    protected override void OnStart() => DestroyedSandCount = GameConstants.SandCount;

    protected override void OnCollisionEnter(Collision collision) => Touched(collision.SceneObject, 10f);

    protected override void OnTriggerEnter(Collider other) => Touched(other.SceneObject, 20f);

    private void Touched(SceneObject other, float rate)
    {
        if (other.Name != TractorName || SceneObject.IsDestroyed)
        {
            return;
        }

        Vector3 scale = Transform.LocalScale;
        if (scale.Y > FlatHeight)
        {
            Transform.LocalScale = scale - scale * (Time.DeltaTime * rate);
            return;
        }

        GameConstants.SandCount++;
        DestroyedSandCount = GameConstants.SandCount;
        SceneObject.Destroy();
        if (DestroyedSandCount > PilesToLevel)
        {
            GameConstants.isAreaPlained = true;
        }
    }
}
