using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Effects;

/// <summary>
/// Tells a ground material the point below its object ("Hitpoint"), found by a ray at most 10 units down, so the
/// ground's texture changes around it. Without an authored material it takes the first surface it finds, as a copy of
/// its own, so what shares that surface's material elsewhere (the tool itself) stays unmarked.
/// </summary>
public sealed class ChangeTexture : Component
{
    public const string Hitpoint = "Hitpoint";
    public const float Reach = 10f;

    public Material? _material;
    public RayHit hitInfo;

    protected override void OnUpdate()
    {
        if (Scene.GetSystem<PhysicsWorld>() is not { } world
            || !world.Raycast(Transform.Position, -Transform.Up, out RayHit hit, Reach))
        {
            return;
        }

        hitInfo = hit;
        if (_material is null)
        {
            _material = hit.SceneObject.GetComponent<MeshRenderer>()?.Material;
            return;
        }

        _material.SetVector(Hitpoint, new Vector4(hit.Point, 0f));
    }
}
