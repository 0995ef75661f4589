using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Sorts a frame's renderers into opaque batches (mesh and material), visible instanced cells and blended draws,
/// culled against the camera's frustum and by size against the distance from the eye. Shadow casters go to one of
/// the sun's two maps: those that stood still for a while (<see cref="CasterMotion"/>) to the static map, whatever
/// its frustum holds, since that map outlives the view; the rest to the dynamic map, where a caster outside the view
/// casts only when its shadow, swept along the light down to the lowest thing in view, can fall inside the view.
/// A mesh with a far stand-in is drawn as it in the view and the dynamic map once it is small from the eye (an empty
/// one leaves it out).
/// Nothing is allocated in steady state.
/// </summary>
internal sealed class DrawQueue : IDisposable
{
    private readonly Dictionary<(GpuMesh, Material), MeshBatch> _batches = [];
    private readonly Dictionary<InstancedMeshRenderer, InstancedRendererCache> _cells = new(ReferenceEqualityComparer.Instance);
    private readonly List<ShadowCaster> _offscreenCasters = [];
    private static readonly Func<MeshRenderer, bool> CanMove = r => r.SceneObject.GetComponentInParent<Rigidbody>() is not null;
    private static readonly Func<InstancedMeshRenderer, bool> CellsCanMove = r => r.SceneObject.GetComponentInParent<Rigidbody>() is not null;
    private readonly MeshCache _meshes;
    private readonly CasterMotion _motion = new();
    private CullingView _cull;
    private int _serial;
    private float _receiverFloor;

    public DrawQueue(MeshCache meshes)
    {
        _meshes = meshes;
    }

    public List<MeshBatch> Opaque { get; } = [];

    public List<TransparentDraw> Transparent { get; } = [];

    public List<InstancedDraw> InstancedMain { get; } = [];

    public List<InstancedDraw> InstancedShadow { get; } = [];

    /// <summary>Instanced renderers with cells in the static map; their buffers are packed only when it is drawn.</summary>
    public List<(GpuMesh Mesh, InstancedRendererCache Cache)> InstancedStatic { get; } = [];

    /// <summary>Changes whenever the static casters changed since the last frame with shadows.</summary>
    public ulong StaticSignature => _motion.StaticSignature;

    public void Begin(in CullingView cull)
    {
        _cull = cull;
        _motion.BeginFrame();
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
        Mesh shown = Shown(mesh, bounds);
        // An empty stand-in leaves the mesh out from that distance on.
        bool inView = shown.VertexCount > 0 && _cull.View.Intersects(bounds) && !_cull.TooSmall(bounds);
        bool caster = _cull.Shadows && r.CastShadows && !materials[0].IsTransparent;
        // A dissolve step changes the caster as a move does, so its shadow leaves the static map as the body goes.
        float slice = materials[0].GetFloat(MaterialUniforms.SliceAmount);
        bool dynamic = caster && _motion.IsDynamic(r, HashCode.Combine(r.Transform.Version, mesh, mesh.Version, slice), CanMove);
        bool casts = dynamic && shown.VertexCount > 0 && _cull.Sun.Intersects(bounds) && !_cull.TooSmall(bounds);
        if (caster && !dynamic && _cull.StaticSun.Intersects(bounds))
        {
            BatchFor(_meshes.Get(mesh), materials[0]).AddStatic(world);
        }

        if (!inView)
        {
            if (casts)
            {
                _offscreenCasters.Add(new ShadowCaster(_meshes.Get(shown), materials[0], world, bounds));
            }

            return;
        }

        _receiverFloor = MathF.Min(_receiverFloor, bounds.Min.Y);
        // The static map keeps the full mesh: it outlives the view the distance was taken from.
        GpuMesh gpu = _meshes.Get(shown);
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
            cache = new InstancedRendererCache(_serial++);
            _cells[r] = cache;
        }

        bool caster = _cull.Shadows && r.CastShadows;
        bool dynamic = caster && _motion.IsDynamic(r, HashCode.Combine(r.Transform.Version, r.Version, r.Mesh, r.Mesh.Version), CellsCanMove);
        (int main, int far, int shadow) = cache.Pack(r, _cull, dynamic);
        GpuMesh gpu = _meshes.Get(r.Mesh);
        if (caster && !dynamic)
        {
            InstancedStatic.Add((gpu, cache));
        }

        if (main > 0)
        {
            _receiverFloor = MathF.Min(_receiverFloor, cache.MainFloor);
            InstancedMain.Add(new InstancedDraw(gpu, r.SharedMaterial, cache.MainBuffer, main));
        }

        if (far > 0 && r.Mesh.Far is { VertexCount: > 0 } stand)
        {
            _receiverFloor = MathF.Min(_receiverFloor, cache.MainFloor);
            InstancedMain.Add(new InstancedDraw(_meshes.Get(stand), r.SharedMaterial, cache.FarBuffer, far));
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
        _motion.EndFrame();
        Transparent.Sort();
    }

    /// <summary>Packs the instanced cells of one slice of the static map, just before it is drawn.</summary>
    public void PackStatic(int slice, int slices)
    {
        foreach ((GpuMesh _, InstancedRendererCache cache) in InstancedStatic)
        {
            if (cache.Serial % slices == slice)
            {
                cache.PackStatic(_cull.StaticSun);
            }
        }
    }

    private Mesh Shown(Mesh mesh, in Bounds bounds) => mesh.Far is { } far && _cull.Far(bounds) ? far : mesh;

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
        InstancedStatic.Clear();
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
            batch = new MeshBatch(gpu, material, _serial++);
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
