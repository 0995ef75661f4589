using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Sorts a frame's renderers into opaque batches (mesh and material), visible instanced cells and blended draws,
/// culled against the camera's frustum and, for shadow casters, the sun's. Nothing is allocated in steady state.
/// </summary>
internal sealed class DrawQueue : IDisposable
{
    private readonly Dictionary<(GpuMesh, Material), MeshBatch> _batches = [];
    private readonly Dictionary<InstancedMeshRenderer, InstancedRendererCache> _cells = new(ReferenceEqualityComparer.Instance);
    private readonly MeshCache _meshes;

    public DrawQueue(MeshCache meshes)
    {
        _meshes = meshes;
    }

    public List<MeshBatch> Opaque { get; } = [];

    public List<TransparentDraw> Transparent { get; } = [];

    public List<InstancedDraw> InstancedMain { get; } = [];

    public List<InstancedDraw> InstancedShadow { get; } = [];

    public void Begin()
    {
        foreach (MeshBatch b in Opaque)
        {
            b.Clear();
        }

        Opaque.Clear();
        Transparent.Clear();
        InstancedMain.Clear();
        InstancedShadow.Clear();
    }

    public void Add(MeshRenderer r, in Frustum view, in Frustum sun, bool shadows, Vector3 eye)
    {
        Mesh? mesh = r.Mesh;
        IReadOnlyList<Material> materials = r.SharedMaterials;
        if (mesh is null || materials.Count == 0 || mesh.VertexCount == 0)
        {
            return;
        }

        Matrix4x4 world = r.Transform.LocalToWorldMatrix;
        Bounds bounds = mesh.Bounds.Transformed(world);
        bool inView = view.Intersects(bounds);
        bool casts = shadows && r.CastShadows && sun.Intersects(bounds);
        if (!inView && !casts)
        {
            return;
        }

        GpuMesh gpu = _meshes.Get(mesh);
        for (int i = 0; i < materials.Count; i++)
        {
            Material material = materials[i];
            if (material.IsTransparent)
            {
                if (inView)
                {
                    Transparent.Add(new TransparentDraw(gpu, material, world, Vector3.DistanceSquared(eye, bounds.Center)));
                }

                continue;
            }

            MeshBatch batch = BatchFor(gpu, material);
            batch.Instanced |= r.Instanced;
            if (inView)
            {
                batch.AddMain(world);
            }

            if (casts && i == 0)
            {
                batch.AddShadow(world);
            }
        }
    }

    public void Add(InstancedMeshRenderer r, in Frustum view, in Frustum sun, bool shadows)
    {
        if (r.Mesh is null || r.SharedMaterial is null || r.Count == 0)
        {
            return;
        }

        if (!_cells.TryGetValue(r, out InstancedRendererCache? cache))
        {
            cache = new InstancedRendererCache();
            _cells[r] = cache;
        }

        (int main, int shadow) = cache.Pack(r, view, sun, shadows && r.CastShadows);
        GpuMesh gpu = _meshes.Get(r.Mesh);
        if (main > 0)
        {
            InstancedMain.Add(new InstancedDraw(gpu, r.SharedMaterial, cache.MainBuffer, main));
        }

        if (shadow > 0)
        {
            InstancedShadow.Add(new InstancedDraw(gpu, r.SharedMaterial, cache.ShadowBuffer, shadow));
        }
    }

    /// <summary>Blended draws farthest first.</summary>
    public void SortTransparent() => Transparent.Sort();

    /// <summary>Forgets batches and caches of meshes and renderers that are gone (after a scene switch).</summary>
    public void Forget()
    {
        Begin();
        foreach (MeshBatch b in _batches.Values)
        {
            b.Dispose();
        }

        foreach (InstancedRendererCache cache in _cells.Values)
        {
            cache.Dispose();
        }

        _batches.Clear();
        _cells.Clear();
    }

    public void Dispose() => Forget();

    private MeshBatch BatchFor(GpuMesh gpu, Material material)
    {
        if (!_batches.TryGetValue((gpu, material), out MeshBatch? batch))
        {
            batch = new MeshBatch(gpu, material);
            _batches[(gpu, material)] = batch;
        }

        if (!batch.Queued)
        {
            batch.Queued = true;
            Opaque.Add(batch);
        }

        return batch;
    }
}
