using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Rendering;

/// <summary>
/// Draws one mesh many times (a field of crop stalks, rows of markers) in a few instanced calls. Instance poses are
/// local to this object and kept in cells of <see cref="CellSize"/> metres, so the renderer can skip the cells out of
/// view. Edit the instances from gameplay at any time; the renderer re-reads them when <see cref="Version"/> changes.
/// </summary>
public sealed class InstancedMeshRenderer : Component
{
    private readonly Dictionary<(int X, int Z), int> _cellIndex = [];
    private readonly List<InstanceCell> _cells = [];
    private int _count;

    public Mesh? Mesh { get; set; }

    public Material? SharedMaterial { get; set; }

    public bool CastShadows { get; set; } = true;

    /// <summary>Edge length in metres of the square cells instances are grouped in; set before adding instances.</summary>
    public float CellSize { get; set; } = 25f;

    /// <summary>Changes whenever an instance is added, removed or moved.</summary>
    public int Version { get; private set; }

    public int Count => _count;

    /// <summary>The cells, each with its instances' local matrices (row-vector convention) and local bounds.</summary>
    public IReadOnlyList<InstanceCell> Cells => _cells;

    /// <summary>Adds an instance at a local pose; returns its handle for <see cref="SetInstance"/> and <see cref="RemoveInstance"/>.</summary>
    public InstanceHandle AddInstance(Vector3 position, Quaternion rotation, Vector3 scale) =>
        AddInstance(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public InstanceHandle AddInstance(in Matrix4x4 local)
    {
        var key = ((int)MathF.Floor(local.M41 / CellSize), (int)MathF.Floor(local.M43 / CellSize));
        if (!_cellIndex.TryGetValue(key, out int cellIndex))
        {
            cellIndex = _cells.Count;
            _cellIndex[key] = cellIndex;
            _cells.Add(new InstanceCell());
        }

        int slot = _cells[cellIndex].Add(local, MeshBounds());
        _count++;
        Version++;
        return new InstanceHandle(cellIndex, slot);
    }

    /// <summary>Moves an instance within its cell (small moves: the cell is where it was added).</summary>
    public void SetInstance(InstanceHandle handle, in Matrix4x4 local)
    {
        _cells[handle.Cell].Set(handle.Slot, local, MeshBounds());
        Version++;
    }

    /// <summary>Hides an instance; its slot stays so other handles keep their meaning.</summary>
    public void RemoveInstance(InstanceHandle handle)
    {
        if (_cells[handle.Cell].Hide(handle.Slot))
        {
            _count--;
            Version++;
        }
    }

    public void Clear()
    {
        _cells.Clear();
        _cellIndex.Clear();
        _count = 0;
        Version++;
    }

    private Bounds MeshBounds() => Mesh?.Bounds ?? default;
}
