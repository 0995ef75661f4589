using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// What the renderer keeps for one instanced renderer: the world poses of each cell, and the poses of the cells in
/// view (and in the sun's view) packed into one buffer each, so a whole field is one draw call per pass. A buffer is
/// re-uploaded only when the set of visible cells or their poses changed. When the mesh has a far stand-in, the cells
/// in view that are small from the eye go to a buffer of their own, drawn with it (or not at all when it is empty).
/// </summary>
internal sealed class InstancedRendererCache : IDisposable
{
    private readonly List<InstancedCellCache> _cells = [];
    private Matrix4x4[] _main = new Matrix4x4[64];
    private Matrix4x4[] _shadow = new Matrix4x4[64];
    private Matrix4x4[] _far = new Matrix4x4[64];

    public InstancedRendererCache(int serial)
    {
        Serial = serial;
    }

    /// <summary>Order of creation, as <see cref="MeshBatch.Serial"/>.</summary>
    public int Serial { get; }

    public InstanceBuffer MainBuffer { get; } = new();

    public InstanceBuffer ShadowBuffer { get; } = new();

    public InstanceBuffer FarBuffer { get; } = new();

    /// <summary>The cells in the static shadow map, packed by <see cref="PackStatic"/>.</summary>
    public InstanceBuffer StaticBuffer { get; } = new();

    public int StaticCount { get; private set; }

    /// <summary>The last renderer packed; its cells were refreshed by that <see cref="Pack"/>.</summary>
    private InstancedMeshRenderer? _renderer;

    /// <summary>Lowest point of the cells packed for the view by the last <see cref="Pack"/> (+infinity when none).</summary>
    public float MainFloor { get; private set; }

    /// <summary>Packs the cells in view into the buffers; returns how many instances each pass draws.</summary>
    public (int Main, int Far, int Shadow) Pack(InstancedMeshRenderer r, in CullingView cull, bool shadows)
    {
        bool hasFar = r.Mesh?.Far is not null;
        float radius = r.Mesh?.Bounds.Extents.Length() ?? 0f;
        _renderer = r;
        IReadOnlyList<InstanceCell> cells = r.Cells;
        while (_cells.Count < cells.Count)
        {
            _cells.Add(new InstancedCellCache());
        }

        long version = r.Transform.Version;
        Matrix4x4 world = r.Transform.LocalToWorldMatrix;
        int main = 0, far = 0, shadow = 0;
        float floor = float.PositiveInfinity;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i].Count == 0)
            {
                continue;
            }

            InstancedCellCache cache = _cells[i];
            cache.Refresh(cells[i], version, world);
            if (cull.View.Intersects(cache.WorldBounds))
            {
                if (hasFar && cull.FarCell(cache.WorldBounds, radius))
                {
                    Append(ref _far, ref far, cache);
                }
                else
                {
                    Append(ref _main, ref main, cache);
                }

                floor = MathF.Min(floor, cache.WorldBounds.Min.Y);
            }

            if (shadows && cull.Sun.Intersects(cache.WorldBounds))
            {
                Append(ref _shadow, ref shadow, cache);
            }
        }

        MainFloor = floor;
        if (main > 0)
        {
            MainBuffer.Set(_main, main);
        }

        if (far > 0)
        {
            FarBuffer.Set(_far, far);
        }

        if (shadow > 0)
        {
            ShadowBuffer.Set(_shadow, shadow);
        }

        return (main, far, shadow);
    }

    /// <summary>Packs the cells inside the static map's frustum into <see cref="StaticBuffer"/>.</summary>
    public void PackStatic(in Frustum sun)
    {
        int count = 0;
        IReadOnlyList<InstanceCell> cells = _renderer?.Cells ?? [];
        for (int i = 0; i < cells.Count && i < _cells.Count; i++)
        {
            if (cells[i].Count > 0 && sun.Intersects(_cells[i].WorldBounds))
            {
                Append(ref _shadow, ref count, _cells[i]);
            }
        }

        StaticCount = count;
        if (count > 0)
        {
            StaticBuffer.Set(_shadow, count);
        }
    }

    public void Dispose()
    {
        MainBuffer.Dispose();
        ShadowBuffer.Dispose();
        FarBuffer.Dispose();
        StaticBuffer.Dispose();
    }

    private static void Append(ref Matrix4x4[] into, ref int count, InstancedCellCache cache)
    {
        if (count + cache.Count > into.Length)
        {
            Array.Resize(ref into, Math.Max(into.Length * 2, count + cache.Count));
        }

        cache.World.AsSpan(0, cache.Count).CopyTo(into.AsSpan(count));
        count += cache.Count;
    }
}
