using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Activities;

/// <summary>The animated tractor's tines: ground patches tagged "plane" they touch take the worked texture.</summary>
public sealed class TinesScriptForAnimation : Component
{
    public const string GroundTag = "plane";

    public Texture? destinationTexture;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(GroundTag) && other.SceneObject.GetComponent<MeshRenderer>()?.Material is { } material)
        {
            material.Texture = destinationTexture;
        }
    }
}
