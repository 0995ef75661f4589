using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Utilities;

/// <summary>Gives its object another mesh and material before the first frame (one model serving as several).</summary>
public sealed class Change3DObject : Component
{
    public Mesh? newMesh;
    public Material? newMaterial;

    protected override void OnStart()
    {
        if (GetComponent<MeshRenderer>() is not { } renderer)
        {
            return;
        }

        renderer.Mesh = newMesh;
        renderer.SharedMaterial = newMaterial;
    }
}
