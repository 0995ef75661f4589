using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Sorts a frame's renderers into opaque batches (mesh and material), visible instanced cells and blended draws,
/// culled against the camera's frustum and, for shadow casters, the sun's. A caster outside the view casts only when
/// its shadow, swept along the light down to the lowest thing in view, can fall inside the view: the rest would only
/// darken what is not seen. Nothing is allocated in steady state.
/// </summary>
internal sealed class DrawQueue : IDisposable
{
    private readonly Dictionary<(GpuMesh, Material), MeshBatch> _batches = [];
    private readonly Dictionary<InstancedMeshRenderer, InstancedRendererCache> _cells = new(ReferenceEqualityComparer.Instance);
    private readonly List<ShadowCaster> _offscreenCasters = [];
    private readonly MeshCache _meshes;
    private CullingView _cull;
    private float _receiverFloor;

    public DrawQueue(MeshCache meshes)
    {
        _meshes = meshes;
    }

    public List<MeshBatch> Opaque { get; } = [];

    public List<TransparentDraw> Transparent { get; } = [];

    public List<InstancedDraw> InstancedMain { get; } = [];

    public List<InstancedDraw> InstancedShadow { get; } = [];

    public void Begin(in CullingView cull)
    {
        _cull = cull;
        _receiverFloor = float.PositiveInfinity;
        Clear();
    }

    public void Add(MeshRenderer r)
    {
        Mesh? mesh = r.Mesh;
        IReadOnlyList<Material> materials = r.SharedMaterials;
        if (mesh is null || materials.Count == 0 || mesh.VertexCount == 0)
        {
            return;
        }

        Matrix4x4 world = r.Transform.LocalToWorldMatrix;
        Bounds bounds = mesh.Bounds.Transformed(world);
        bool inView = _cull.View.Intersects(bounds);
        bool casts = _cull.Shadows && r.CastShadows && !materials[0].IsTransparent && _cull.Sun.Intersects(bounds);
        if (!inView)
        {
            if (casts)
            {
                _offscreenCasters.Add(new ShadowCaster(_meshes.Get(mesh), materials[0], world, bounds));
            }

            return;
        }

        _receiverFloor = MathF.Min(_receiverFloor, bounds.Min.Y);
        GpuMesh gpu = _meshes.Get(mesh);
        for (int i = 0; i < materials.Count; i++)
        {
            Material material = materials[i];
            if (material.IsTransparent)
            {
                Transparent.Add(new TransparentDraw(gpu, material, world, Vector3.DistanceSquared(_cull.Eye, bounds.Center)));
                continue;
            }

            MeshBatch batch = BatchFor(gpu, material);
            batch.Instanced |= r.Instanced;
            batch.AddMain(world);
            if (casts && i == 0)
            {
                batch.AddShadow(world);
            }
        }
    }

    public void Add(InstancedMeshRenderer r)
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

        (int main, int shadow) = cache.Pack(r, _cull.View, _cull.Sun, _cull.Shadows && r.CastShadows);
        GpuMesh gpu = _meshes.Get(r.Mesh);
        if (main > 0)
        {
            _receiverFloor = MathF.Min(_receiverFloor, cache.MainFloor);
            InstancedMain.Add(new InstancedDraw(gpu, r.SharedMaterial, cache.MainBuffer, main));
        }

        if (shadow > 0)
        {
            InstancedShadow.Add(new InstancedDraw(gpu, r.SharedMaterial, cache.ShadowBuffer, shadow));
        }
    }

    /// <summary>After the last renderer: keeps the off-view casters whose shadow reaches the view, sorts the blended draws farthest first.</summary>
    public void End()
    {
        foreach (ShadowCaster c in _offscreenCasters)
        {
            if (ShadowReachesView(c.Bounds))
            {
                BatchFor(c.Mesh, c.Material).AddShadow(c.World);
            }
        }

        _offscreenCasters.Clear();
        Transparent.Sort();
    }

    private bool ShadowReachesView(Bounds caster)
    {
        // Shadows land on what is in view, so nothing falls below its lowest point; a low sun reaches the map's far end.
        Vector3 dir = _cull.SunDirection;
        float length = _cull.ShadowDepth;
        if (dir.Y < -0.05f)
        {
            length = Math.Clamp((caster.Max.Y - _receiverFloor) / -dir.Y, 0f, length);
        }

        // A little wider for the filter's taps around each shaded point.
        var margin = new Vector3(_cull.ShadowMargin);
        return _cull.View.IntersectsSwept(new Bounds(caster.Min - margin, caster.Max + margin), dir, length);
    }

    private void Clear()
    {
        foreach (MeshBatch b in Opaque)
        {
            b.Clear();
        }

        Opaque.Clear();
        Transparent.Clear();
        InstancedMain.Clear();
        InstancedShadow.Clear();
        _offscreenCasters.Clear();
    }

    /// <summary>Forgets batches and caches of meshes and renderers that are gone (after a scene switch).</summary>
    public void Forget()
    {
        Clear();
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
