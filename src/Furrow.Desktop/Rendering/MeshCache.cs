using EngineMesh = Furrow.Engine.Rendering.Mesh;

namespace Furrow.Desktop.Rendering;

/// <summary>Uploads each engine mesh once and keeps it; a changed mesh is re-uploaded the next time it is drawn.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<EngineMesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);

    public GpuMesh Get(EngineMesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out GpuMesh? gpu))
        {
            gpu = new GpuMesh(mesh);
            _meshes[mesh] = gpu;
        }
        else
        {
            gpu.Refresh();
        }

        return gpu;
    }

    /// <summary>Frees meshes no scene draws any more (after a scene switch).</summary>
    public void Trim(HashSet<EngineMesh> keep)
    {
        List<EngineMesh>? gone = null;
        foreach (EngineMesh mesh in _meshes.Keys)
        {
            if (!keep.Contains(mesh))
            {
                (gone ??= []).Add(mesh);
            }
        }

        foreach (EngineMesh mesh in gone ?? [])
        {
            _meshes[mesh].Dispose();
            _meshes.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (GpuMesh gpu in _meshes.Values)
        {
            gpu.Dispose();
        }

        _meshes.Clear();
    }
}
