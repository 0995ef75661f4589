using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Packages.DroneFlight;

namespace Furrow.Game.Drone;

/// <summary>
/// The dark disc on the ground right under the drone, so its height reads from any view: it lies where a ray straight
/// down meets the ground, and shrinks as the drone climbs. The drone itself must be on a layer the ray passes
/// ("Ignore Raycast").
/// </summary>
public sealed class DroneShadow : Component
{
    public DroneController? Drone { get; set; }

    /// <summary>At this height and above the disc is at its smallest.</summary>
    public float FadeHeight { get; set; } = 25f;

    public float FullSize { get; set; } = 1.6f;

    /// <summary>Metres the drone is above the ground under it; infinite when nothing is below.</summary>
    public float Height { get; private set; } = float.PositiveInfinity;

    protected override void OnLateUpdate()
    {
        if (Drone is not { IsDestroyed: false } drone || Scene.GetSystem<PhysicsWorld>() is not { } physics)
        {
            return;
        }

        // A few millimetres off the drone's axis: a ray straight down a ground cell's corner can slip between its triangles.
        Vector3 from = drone.Transform.Position + new Vector3(0.0037f, 0.3f, 0.0041f);
        bool hit = physics.Raycast(from, -Vector3.UnitY, out RayHit ground, 200f, PhysicsWorld.DefaultQueryLayers);
        Height = hit ? MathF.Max(0f, ground.Distance - 0.3f) : float.PositiveInfinity;
        if (GetComponent<MeshRenderer>() is { } disc)
        {
            disc.Enabled = hit;
        }

        if (!hit)
        {
            return;
        }

        float t = Math.Clamp(Height / FadeHeight, 0f, 1f);
        Transform.Position = ground.Point + new Vector3(0f, 0.04f, 0f);
        Transform.Rotation = drone.Transform.Rotation;
        Transform.LocalScale = new Vector3(FullSize * (1f - (0.45f * t)), 1f, FullSize * (1f - (0.45f * t)));
    }
}
