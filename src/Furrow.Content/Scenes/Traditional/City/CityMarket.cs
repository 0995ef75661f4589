/*
 * Assembles the market square into one merged mesh and a list of collision boxes, returned
 * together as a TownChunk. Hall, tower, people, gate and railings are written into a single
 * MeshBuilder, which must be complete before it is built and handed to the merge; stall models and
 * trees are then merged in directly. The boxes in solids are a centre and a full size in town
 * coordinates, added by hand beside the geometry, so moving a shape means moving its box too. One
 * seeded Random runs through people and trees in turn, so an extra draw early on changes what
 * comes after it.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Town;
using Furrow.Content.Templates.Fields;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The market square: the covered market hall along its west side with the grain pit in front, rows of stalls and
/// their shoppers either side of the drive from the gate to the hall, trees and railings round the square, and the
/// gate arch on the street at x = 220, the only way in for a vehicle.
/// </summary>
internal static class CityMarket
{
    /// <summary>The hall's centre; its front (and the grain pit) faces +X, the square.</summary>
    public static readonly Vector3 Hall = new(CityLayout.MarketWest + CityLayout.HalfStreet + 0.6f + MarketHall.Depth * 0.5f, 0f, CityLayout.MarketMidZ);

    /// <summary>The grain pit in front of the hall, where the trolley is tipped.</summary>
    public static Vector3 Pit => Hall + new Vector3(MarketHall.Pit.Z, 0f, 0f);

    /// <summary>The clock tower in the square's south-west corner, beside the hall.</summary>
    private static readonly Vector3 Tower = new(CityLayout.MarketWest + CityLayout.HalfStreet + 5.5f, 0f, CityLayout.MarketSouth + CityLayout.HalfStreet + 5.5f);

    /// <summary>
    /// Half the clear width of the gate. CityStreets.Market cuts its pavement with its own value of
    /// 6, so the two must change together.
    /// </summary>
    private const float GateHalf = 6f;
    /// <summary>
    /// The drive runs along z = -105 between the two middle rows, at -95 and -115.
    /// </summary>
    private static readonly float[] StallRows = [-86f, -95f, -115f, -124f];

    public static TownChunk Build()
    {
        var b = new MeshBuilder(800);
        var solids = new List<(Vector3, Vector3)>();
        using (b.Place(Hall, Euler.Degrees(0f, 90f, 0f)))
        {
            MarketHall.Add(b);
        }

        // The hall is turned by 90 degrees, so its depth lies along x and its length along z in
        // the box.
        solids.Add((Hall + new Vector3(0f, 3f, 0f), new Vector3(MarketHall.Depth, 6f, MarketHall.Length)));
        using (b.Place(Tower))
        {
            ClockTower.Add(b);
        }

        solids.Add((Tower + new Vector3(0f, 8f, 0f), new Vector3(ClockTower.Half * 2f + 0.6f, 16f, ClockTower.Half * 2f + 0.6f)));
        var rng = new Random(801);
        for (int row = 0; row < StallRows.Length; row++)
        {
            float z = StallRows[row];
            bool towardsLane = row is 1 or 2;
            // The inner rows face the drive and the outer rows face away from it. Row -95 is north
            // of the middle and faces the drive, so it turns 180 degrees towards -z; row -86 is
            // also north but faces away, so it stays at 0.
            float yaw = (z > CityLayout.MarketMidZ) == towardsLane ? 180f : 0f;
            float front = yaw == 0f ? 1f : -1f;
            // Gives six stalls a row, from x = 182 to 205. The stall models are placed by a second
            // loop below with the same numbers, and the two must match or boxes and sellers part
            // from their stalls.
            for (float x = 182f; x < 207f; x += 4.6f)
            {
                solids.Add((new Vector3(x, 1.2f, z), new Vector3(3.4f, 2.4f, 2f)));
                for (int k = 0; k < 2; k++)
                {
                    if (rng.NextDouble() < 0.7)
                    {
                        // Shoppers stand 2.1 to 2.9 in front of the row, clear of the stall's box,
                        // and look back at it. In the inner rows that leaves the drive open from
                        // about z = -97.9 to -112.9, wider than the gate.
                        Person(b, rng, new Vector3(x - 0.8f + k * 1.6f + (float)rng.NextDouble() * 0.4f, 0.05f, z + front * (2.1f + (float)rng.NextDouble() * 0.8f)),
                            yaw + 180f);
                    }
                }

                Person(b, rng, new Vector3(x + 0.3f, 0.05f, z - front * 0.4f), yaw);
            }
        }

        Gate(b, solids);
        Railings(b, solids);
        var merge = new MeshMerge();
        merge.Add(b.Build("market"), Matrix4x4.Identity);
        Model stall = ModelCatalog.Get("MarketStall");
        foreach (float z in StallRows)
        {
            // The same choice as by row index above, here by z value and in radians; changing the
            // inner entries of StallRows means changing these literals as well.
            bool towardsLane = z is -95f or -115f;
            float yaw = (z > CityLayout.MarketMidZ) == towardsLane ? MathF.PI : 0f;
            for (float x = 182f; x < 207f; x += 4.6f)
            {
                // Applied left to right: the model is first pushed 0.5 back from its front, then
                // turned, then placed, so the push is away from the customers whichever way the
                // row faces. The height 0.05 is that of the cobbles.
                merge.Add(stall, Matrix4x4.CreateTranslation(0f, 0f, -0.5f) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(x, 0.05f, z));
            }
        }

        foreach (float z in (ReadOnlySpan<float>)[-79.5f, -130.5f])
        {
            // The southern row starts one tree later, because a tree at x = 162 would stand
            // against the clock tower, centred at about (163.2, -126.8).
            for (float x = z < CityLayout.MarketMidZ ? 171f : 162f; x < 210f; x += 9f)
            {
                CityBuildings.Tree(merge, rng, new Vector3(x, 0.05f, z));
                solids.Add((new Vector3(x, 1.5f, z), new Vector3(0.7f, 3f, 0.7f)));
            }
        }

        return new TownChunk(merge.Build("City/Market"), solids);
    }

    /// <summary>
    /// Turns the figure up to 20 degrees either way from yaw, so a row does not look drilled. Takes
    /// two draws from the shared generator.
    /// </summary>
    private static void Person(MeshBuilder b, Random rng, Vector3 at, float yaw)
    {
        using (b.Place(at, Euler.Degrees(0f, yaw + (float)(rng.NextDouble() * 40.0 - 20.0), 0f)))
        {
            Townsfolk.Add(b, rng.Next());
        }
    }

    /// <summary>Two brick piers and a painted beam high enough for a tractor and its trolley.</summary>
    private static void Gate(MeshBuilder b, List<(Vector3, Vector3)> solids)
    {
        float x = CityLayout.MarketEast - CityLayout.HalfStreet, z = CityLayout.MarketMidZ;
        Engine.Rendering.Color32 brick = Engine.Rendering.Color32.FromHex(0xB5644A);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The pier is 1.2 wide and centred 0.6 beyond the half width, so its inner face lies
            // exactly on the 12 m opening.
            var pier = new Vector3(x, 0f, z + side * (GateHalf + 0.6f));
            b.BevelBox(pier + new Vector3(0f, 3.3f, 0f), new Vector3(1.2f, 6.6f, 1.2f), 0.08f, brick);
            b.Box(pier + new Vector3(0f, 6.7f, 0f), new Vector3(1.5f, 0.3f, 1.5f), Palette.Trim);
            b.Cone(pier + new Vector3(0f, 6.85f, 0f), pier + new Vector3(0f, 7.8f, 0f), 0.7f, 4, TownPalette.Roofs[0]);
            solids.Add((pier + new Vector3(0f, 3.3f, 0f), new Vector3(1.2f, 6.6f, 1.2f)));
        }

        // The beam's underside is at 5.25 and its ends run 0.2 into the piers. It gets no box in
        // solids.
        b.Box(new Vector3(x, 5.9f, z), new Vector3(0.5f, 1.3f, GateHalf * 2f + 0.4f), Palette.Awning);
        foreach (float face in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The panels and the coloured blocks sit at 0.26 and 0.29 from the middle, each sunk
            // slightly into the layer behind it but standing proud of it, so their faces do not
            // flicker.
            b.Box(new Vector3(x + face * 0.26f, 5.9f, z), new Vector3(0.04f, 0.9f, GateHalf * 2f - 0.6f), Palette.Cream);
            for (int i = 0; i < 6; i++)
            {
                b.Box(new Vector3(x + face * 0.29f, 5.9f, z - 4.2f + i * 1.7f), new Vector3(0.04f, 0.5f, 1f), i % 2 == 0 ? Palette.Wheat : Palette.TractorGreen);
            }
        }
    }

    /// <summary>A low iron railing on the inner edge of the square's pavement, open only at the gate.</summary>
    private static void Railings(MeshBuilder b, List<(Vector3, Vector3)> solids)
    {
        float pv = CityLayout.HalfStreet;
        float x0 = CityLayout.MarketWest + pv, x1 = CityLayout.MarketEast - pv, z0 = CityLayout.MarketSouth + pv, z1 = CityLayout.MarketNorth - pv;
        float mid = CityLayout.MarketMidZ;
        Rail(b, solids, new(x0, z0), new(x1, z0));
        Rail(b, solids, new(x0, z1), new(x1, z1));
        Rail(b, solids, new(x0, z0), new(x0, z1));
        // The east side is two runs that end at the piers' inner faces, which hides the rail ends
        // inside the brick.
        Rail(b, solids, new(x1, z0), new(x1, mid - GateHalf));
        Rail(b, solids, new(x1, mid + GateHalf), new(x1, z1));
    }

    /// <summary>
    /// The ends must differ, since the direction is divided by the length, and the run must follow
    /// x or z: the bar size is taken per axis, so a slanted run would become a wide plate.
    /// </summary>
    private static void Rail(MeshBuilder b, List<(Vector3, Vector3)> solids, Vector2 a, Vector2 c)
    {
        float length = Vector2.Distance(a, c);
        Vector2 d = (c - a) / length;
        // The 0.01 allowance keeps a final post when rounding pushes the sum just past the end.
        // Posts are stepped from a, so on a run of 54.6 the last one stands at 54.
        for (float s = 0f; s <= length + 0.01f; s += 1.2f)
        {
            Vector2 p = a + d * s;
            b.Box(new Vector3(p.X, 0.55f, p.Y), new Vector3(0.06f, 1.1f, 0.06f), TownPalette.Lamp);
        }

        Vector2 m = (a + c) * 0.5f;
        var size = new Vector3(MathF.Abs(d.X) * length + 0.08f, 0.06f, MathF.Abs(d.Y) * length + 0.08f);
        b.Box(new Vector3(m.X, 1.05f, m.Y), size, TownPalette.Lamp);
        b.Box(new Vector3(m.X, 0.35f, m.Y), size, TownPalette.Lamp);
        // Reuses the bars' footprint but reaches from the ground to 1.2, making the open railing a
        // solid barrier.
        solids.Add((new Vector3(m.X, 0.6f, m.Y), size with { Y = 1.2f }));
    }
}
