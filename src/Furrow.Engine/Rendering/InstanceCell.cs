using System.Numerics;

namespace Furrow.Engine.Rendering;

/// <summary>
/// The instances of one cell of an <see cref="InstancedMeshRenderer"/>: their local matrices, packed (hidden slots are
/// moved out of the packed range), and the local bounds around them.
/// </summary>
public sealed class InstanceCell
{
    private Matrix4x4[] _matrices = new Matrix4x4[16];
    private int[] _slotToPacked = new int[16];
    private int[] _packedToSlot = new int[16];
    private int _slots;

    /// <summary>Number of visible instances; their matrices are the first <see cref="Count"/> entries of <see cref="Matrices"/>.</summary>
    public int Count { get; private set; }

    public ReadOnlySpan<Matrix4x4> Matrices => _matrices.AsSpan(0, Count);

    /// <summary>Local bounds of every instance added (grows only; hiding keeps it).</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Changes whenever the packed matrices change.</summary>
    public int Version { get; private set; }

    internal int Add(in Matrix4x4 local, Bounds meshBounds)
    {
        if (_slots == _matrices.Length)
        {
            Array.Resize(ref _matrices, _slots * 2);
            Array.Resize(ref _slotToPacked, _slots * 2);
            Array.Resize(ref _packedToSlot, _slots * 2);
        }

        int slot = _slots++;
        int packed = Count++;
        if (packed != slot)
        {
            // a hidden instance sits at the end of the packed range: move it behind the new one
            int hiddenSlot = _packedToSlot[packed];
            _matrices[slot] = _matrices[packed];
            _packedToSlot[slot] = hiddenSlot;
            _slotToPacked[hiddenSlot] = slot;
        }

        _matrices[packed] = local;
        _slotToPacked[slot] = packed;
        _packedToSlot[packed] = slot;
        Grow(local, meshBounds, first: slot == 0);
        Version++;
        return slot;
    }

    internal void Set(int slot, in Matrix4x4 local, Bounds meshBounds)
    {
        _matrices[_slotToPacked[slot]] = local;
        Grow(local, meshBounds, first: false);
        Version++;
    }

    internal bool Hide(int slot)
    {
        int packed = _slotToPacked[slot];
        if (packed >= Count)
        {
            return false;
        }

        int last = Count - 1;
        int lastSlot = _packedToSlot[last];
        (_matrices[packed], _matrices[last]) = (_matrices[last], _matrices[packed]);
        _packedToSlot[packed] = lastSlot;
        _slotToPacked[lastSlot] = packed;
        _packedToSlot[last] = slot;
        _slotToPacked[slot] = last;
        Count--;
        Version++;
        return true;
    }

    private void Grow(in Matrix4x4 local, Bounds meshBounds, bool first)
    {
        Bounds b = meshBounds.Transformed(local);
        Bounds = first ? b : Bounds.Encapsulate(b);
    }
}
