using System.Numerics;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The town's road network for its traffic: a node at every junction of the grid and a two-way street between every
/// pair of neighbouring junctions. The farm road and the grain yard are left out, so traffic keeps to the town.
/// </summary>
internal static class CityRoads
{
    /// <summary>Town traffic keeps to 30 km/h.</summary>
    public const float SpeedLimit = 30f / 3.6f;


    public static IReadOnlyList<Vector3> Junctions { get; } = BuildJunctions();

    /// <summary>Neighbouring junctions joined by a street; every street is driven both ways.</summary>
    public static IReadOnlyList<(int From, int To)> Streets { get; } = BuildStreets();

    private static readonly Lazy<RoadGraph> SharedGraph = new(
        () => RoadGraph.FromSegments([.. Streets.Select(s => new RoadSegment(Junctions[s.From], Junctions[s.To], SpeedLimit))], CityLayout.Lane),
        LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The network the town's cars drive, with their lanes on the same lines as the painted ones.</summary>
    public static RoadGraph Graph => SharedGraph.Value;

    public static int JunctionAt(int avenue, int street) => avenue * CityLayout.StreetsZ.Length + street;

    private static Vector3[] BuildJunctions()
    {
        var nodes = new List<Vector3>();
        foreach (float x in CityLayout.AvenuesX)
        {
            foreach (float z in CityLayout.StreetsZ)
            {
                nodes.Add(new Vector3(x, 0f, z));
            }
        }

        return [.. nodes];
    }

    private static (int, int)[] BuildStreets()
    {
        var edges = new List<(int, int)>();
        int na = CityLayout.AvenuesX.Length, ns = CityLayout.StreetsZ.Length;
        for (int a = 0; a < na; a++)
        {
            for (int s = 0; s < ns; s++)
            {
                if (a + 1 < na)
                {
                    edges.Add((JunctionAt(a, s), JunctionAt(a + 1, s)));
                }

                if (s + 1 < ns)
                {
                    edges.Add((JunctionAt(a, s), JunctionAt(a, s + 1)));
                }
            }
        }

        return [.. edges];
    }
}
