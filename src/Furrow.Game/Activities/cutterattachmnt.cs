using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Activities;

// The scenes name this component in lower case.
#pragma warning disable CS8981

/// <summary>A cutter left to attach: touching a collider tagged "cutter" shows the scene's "Cutter" and hides its "Cutterbn".</summary>
public sealed class cutterattachmnt : Component
{
    public const string CutterTag = "cutter";
    public const float RayLength = 70f;

    private RayHit hit;

    /// <summary>The last object the forward-right ray found; it only ever served a debug line.</summary>
    public RayHit LastHit => hit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(CutterTag))
        {
            return;
        }

        FindObject("Cutter")?.SetActive(true);
        FindObject("Cutterbn")?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Scene.GetSystem<PhysicsWorld>() is { } world && world.Raycast(Transform.Position, Transform.Right, out RayHit found, RayLength)
            && found.SceneObject.CompareTag(CutterTag))
        {
            hit = found;
        }
    }
}
