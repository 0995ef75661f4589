using Furrow.Engine.Hosting;

namespace Furrow.Game.Utilities;

/// <summary>
/// Which layers may collide with which, as a host service the layer helpers read; every pair collides until a scene
/// sets it apart. The matrix is symmetric.
/// </summary>
public sealed class LayerCollisionMatrix
{
    private readonly int[] _ignored = new int[32];

    /// <summary>The host's matrix, made on first use.</summary>
    public static LayerCollisionMatrix Of(GameHost host)
    {
        if (host.GetService<LayerCollisionMatrix>() is { } matrix)
        {
            return matrix;
        }

        matrix = new LayerCollisionMatrix();
        host.SetService(matrix);
        return matrix;
    }

    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        Check(a);
        Check(b);
        Set(a, b, ignore);
        Set(b, a, ignore);
    }

    public bool GetIgnoreLayerCollision(int a, int b)
    {
        Check(a);
        Check(b);
        return (_ignored[a] & (1 << b)) != 0;
    }

    private static void Check(int layer) => ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)layer, 31u, nameof(layer));

    private void Set(int layer, int other, bool ignore) =>
        _ignored[layer] = ignore ? _ignored[layer] | (1 << other) : _ignored[layer] & ~(1 << other);
}
