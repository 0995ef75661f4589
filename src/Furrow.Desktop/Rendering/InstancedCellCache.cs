/*
 * Keeps one cell's instance matrices multiplied into world space, with their bounds, and Refresh
 * redoes that work only when the transform's or the cell's version differs from the remembered
 * one.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>World poses of one instanced cell, rebuilt only when the cell or its object moved.</summary>
internal sealed class InstancedCellCache
{
    private long _transformVersion = -1;
    private int _cellVersion = -1;

    public Matrix4x4[] World = [];

    public int Count;

    public Bounds WorldBounds;

    public void Refresh(InstanceCell cell, long transformVersion, in Matrix4x4 objectToWorld)
    {
        if (transformVersion == _transformVersion && cell.Version == _cellVersion)
        {
            return;
        }

        _transformVersion = transformVersion;
        _cellVersion = cell.Version;
        ReadOnlySpan<Matrix4x4> local = cell.Matrices;
        // The array grows but never shrinks, so it may hold stale matrices past the end; readers
        // must stop at Count.
        if (World.Length < local.Length)
        {
            World = new Matrix4x4[local.Length];
        }

        for (int i = 0; i < local.Length; i++)
        {
            World[i] = local[i] * objectToWorld;
        }

        Count = local.Length;
        WorldBounds = cell.Bounds.Transformed(objectToWorld);
    }
}
