using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>
/// Static ground from a height field: <see cref="Heights"/>[x, z] is the height of grid point (x, z), points are
/// <see cref="CellSize"/> apart along the object's +X and +Z from its origin. Call <see cref="Refresh"/> after
/// editing the heights in place.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private float[,] _heights = new float[2, 2];
    private float _cellSize = 1f;

    public float[,] Heights
    {
        get => _heights;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.GetLength(0) < 2 || value.GetLength(1) < 2)
            {
                throw new ArgumentException("A height field needs at least 2 x 2 points.", nameof(value));
            }

            _heights = value;
            MarkShapeChanged();
        }
    }

    public float CellSize
    {
        get => _cellSize;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _cellSize = value;
            MarkShapeChanged();
        }
    }

    public void Refresh() => MarkShapeChanged();

    /// <summary>Height of the surface at a local (x, z), bilinear inside a cell; the border holds outside.</summary>
    public float LocalHeightAt(float x, float z)
    {
        int nx = _heights.GetLength(0), nz = _heights.GetLength(1);
        float gx = Math.Clamp(x / _cellSize, 0f, nx - 1), gz = Math.Clamp(z / _cellSize, 0f, nz - 1);
        int ix = Math.Min((int)gx, nx - 2), iz = Math.Min((int)gz, nz - 2);
        float fx = gx - ix, fz = gz - iz;
        float a = float.Lerp(_heights[ix, iz], _heights[ix + 1, iz], fx);
        float b = float.Lerp(_heights[ix, iz + 1], _heights[ix + 1, iz + 1], fx);
        return float.Lerp(a, b, fz);
    }

    internal override TriangleMesh? CreateMesh(in ShapePlacement placement)
    {
        int nx = _heights.GetLength(0), nz = _heights.GetLength(1);
        var vertices = new JVector[nx * nz];
        for (int z = 0; z < nz; z++)
        {
            for (int x = 0; x < nx; x++)
            {
                vertices[(z * nx) + x] = placement.Apply(new Vector3(x * _cellSize, _heights[x, z], z * _cellSize)).ToJ();
            }
        }

        bool mirrored = placement.Scale.X * placement.Scale.Y * placement.Scale.Z < 0f;
        var indices = new int[(nx - 1) * (nz - 1) * 6];
        int k = 0;
        for (int z = 0; z + 1 < nz; z++)
        {
            for (int x = 0; x + 1 < nx; x++)
            {
                int a = (z * nx) + x, east = a + 1, north = a + nx, ne = north + 1;

                // (b - a) x (c - a) must point up: north before east.
                k = Emit(indices, k, a, north, east, mirrored);
                k = Emit(indices, k, east, north, ne, mirrored);
            }
        }

        return new TriangleMesh(vertices, indices, ignoreDegenerated: true);
    }

    private static int Emit(int[] indices, int k, int a, int b, int c, bool mirrored)
    {
        indices[k] = a;
        indices[k + 1] = mirrored ? c : b;
        indices[k + 2] = mirrored ? b : c;
        return k + 3;
    }
}
