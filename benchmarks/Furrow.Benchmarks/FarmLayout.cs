using System.Numerics;

namespace Furrow.Benchmarks;

/// <summary>
/// The farm both benchmark worlds are built from: a 192 m height-field ground, 30 buildings and fences, a 20 x 20
/// field of detector volumes, 20 coins, 10 animals and one four-wheeled tractor.
/// </summary>
internal static class FarmLayout
{
    public const int GroundPoints = 65;
    public const float GroundCell = 3f;
    public const float Step = 0.02f;
    public static readonly Vector3 GroundOrigin = new(-96f, 0f, -96f);
    public static readonly Vector3 TractorStart = new(30f, 0.6f, 10f);

    public static float Height(int x, int z) => 0.3f * MathF.Sin(x * 0.4f) * MathF.Cos(z * 0.3f);

    /// <summary>Centre and full size of each building or fence.</summary>
    public static IEnumerable<(Vector3 Center, Vector3 Size)> Buildings()
    {
        for (int i = 0; i < 10; i++)
        {
            yield return (new Vector3(-60f + (i * 12f), 3f, -60f), new Vector3(8f, 6f, 8f));
        }

        for (int i = 0; i < 20; i++)
        {
            float along = -70f + (i * 7f);
            yield return i % 2 == 0
                ? (new Vector3(along, 0.6f, 75f), new Vector3(6f, 1.2f, 0.2f))
                : (new Vector3(75f, 0.6f, along), new Vector3(0.2f, 1.2f, 6f));
        }
    }

    /// <summary>Detector volumes: 2 x 1 x 2 m patches covering a 40 m field.</summary>
    public static IEnumerable<Vector3> Detectors()
    {
        for (int z = 0; z < 20; z++)
        {
            for (int x = 0; x < 20; x++)
            {
                yield return new Vector3(11f + (x * 2f), 0.5f, 11f + (z * 2f));
            }
        }
    }

    public static IEnumerable<Vector3> Coins()
    {
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.Tau / 20f;
            yield return new Vector3(30f + (25f * MathF.Cos(a)), 1f, 30f + (25f * MathF.Sin(a)));
        }
    }

    public static IEnumerable<Vector3> Animals()
    {
        for (int i = 0; i < 10; i++)
        {
            yield return new Vector3(-40f + ((i % 5) * 3f), 0.5f, -20f + ((i / 5) * 3f));
        }
    }

    /// <summary>Wheel mounts on the tractor (front left, front right, rear left, rear right).</summary>
    public static readonly Vector3[] WheelMounts =
    [
        new(-0.95f, 0.5f, 1.4f), new(0.95f, 0.5f, 1.4f), new(-0.95f, 0.5f, -1.4f), new(0.95f, 0.5f, -1.4f),
    ];
}
