using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// A vertex buffer of instance matrices (System.Numerics layout: its rows are the columns GL reads) kept on the GPU between frames: static cells upload once, per-frame batches
/// only when their poses changed. raylib's own instanced draw makes and deletes a buffer on every call instead.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private Matrix4x4[] _uploaded = [];
    private int _capacity;

    public uint Id { get; private set; }

    public int Count { get; private set; }

    /// <summary>Makes the buffer hold the first <paramref name="count"/> matrices; skips the upload when they are unchanged.</summary>
    public void Set(Matrix4x4[] matrices, int count)
    {
        ReadOnlySpan<Matrix4x4> data = matrices.AsSpan(0, count);
        if (Id != 0 && count == Count && data.SequenceEqual(_uploaded.AsSpan(0, count)))
        {
            return;
        }

        fixed (Matrix4x4* p = matrices)
        {
            if (Id == 0 || count > _capacity)
            {
                if (Id != 0)
                {
                    Rlgl.UnloadVertexBuffer(Id);
                }

                _capacity = Math.Max(count, 16);
                Id = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(Matrix4x4), true);
            }

            Rlgl.UpdateVertexBuffer(Id, p, count * sizeof(Matrix4x4), 0);
        }

        if (_uploaded.Length < _capacity)
        {
            _uploaded = new Matrix4x4[_capacity];
        }

        data.CopyTo(_uploaded);
        Count = count;
    }

    public void Dispose()
    {
        if (Id != 0)
        {
            Rlgl.UnloadVertexBuffer(Id);
            Id = 0;
        }
    }
}
