using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Town;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// What stands on the pavements: lanterns along every kerb, traffic lights at the farm street's junctions, benches
/// and litter bins on the high street. The posts of each block are one mesh, the lantern glass and signal lenses a
/// second, glowing one; the junctions' lights another pair. A block behind the camera is left out of the view.
/// </summary>
internal static class CityFurniture
{
    private const float LampSpacing = 24f;

    /// <summary>The posts and glow of each block in turn, then of the junctions.</summary>
    public static (TownChunk Posts, Mesh Glow)[] Build()
    {
        var b = new MeshBuilder(900);
        var glow = new MeshBuilder(901, 0f);
        var solids = new List<(Vector3, Vector3)>();
        var ends = new List<(int Posts, int Glow, int Solids)>();
        foreach (CityBlock k in CityBlock.All)
        {
            Side(b, glow, solids, new(k.X0, k.Z1 - 0.5f), new(k.X1, k.Z1 - 0.5f), new(0f, 1f), k);
            Side(b, glow, solids, new(k.X0, k.Z0 + 0.5f), new(k.X1, k.Z0 + 0.5f), new(0f, -1f), k);
            Side(b, glow, solids, new(k.X1 - 0.5f, k.Z0), new(k.X1 - 0.5f, k.Z1), new(1f, 0f), k);
            Side(b, glow, solids, new(k.X0 + 0.5f, k.Z0), new(k.X0 + 0.5f, k.Z1), new(-1f, 0f), k);
            ends.Add((b.TriangleCount, glow.TriangleCount, solids.Count));
        }

        for (int i = 0; i < CityLayout.AvenuesX.Length; i++)
        {
            Signals(b, glow, solids, new Vector2(CityLayout.AvenuesX[i], CityLayout.FarmRoadZ));
        }

        ends.Add((b.TriangleCount, glow.TriangleCount, solids.Count));
        string Name(int i) => i < CityBlock.All.Count ? $"{CityBlock.All[i].I},{CityBlock.All[i].J}" : "Junctions";
        Mesh[] posts = MeshSlices.Cut(b.Build("City/Furniture"), [.. ends.Select(e => e.Posts)], i => "City/Furniture " + Name(i));
        Mesh[] lights = MeshSlices.Cut(glow.Build("City/Lamp Glow"), [.. ends.Select(e => e.Glow)], i => "City/Lamp Glow " + Name(i));
        var pieces = new (TownChunk, Mesh)[ends.Count];
        for (int i = 0; i < ends.Count; i++)
        {
            int first = i == 0 ? 0 : ends[i - 1].Solids;
            pieces[i] = (new TownChunk(posts[i], solids[first..ends[i].Solids]), lights[i]);
        }

        return pieces;
    }

    /// <summary>Lanterns along one kerb of a block, arms over the street, with a bench and a bin on the high street.</summary>
    private static void Side(MeshBuilder b, MeshBuilder glow, List<(Vector3, Vector3)> solids, Vector2 from, Vector2 to, Vector2 facing, CityBlock k)
    {
        float length = Vector2.Distance(from, to);
        Vector2 d = (to - from) / length;
        float yaw = MathF.Atan2(facing.X, facing.Y) * 180f / MathF.PI;
        bool high = MathF.Abs(from.Y + facing.Y * 5f - CityLayout.FarmRoadZ) < 1f && facing.Y != 0f;
        bool gate = k.IsMarket && facing.X > 0f;
        int count = (int)(length / LampSpacing);
        float step = length / count;
        for (int i = 0; i < count; i++)
        {
            Vector2 p = from + d * (step * (i + 0.5f));
            if (gate && MathF.Abs(p.Y - CityLayout.MarketMidZ) < 8f)
            {
                continue;
            }

            var at = new Vector3(p.X, StreetPainter.KerbY, p.Y);
            using (b.Place(at, Euler.Degrees(0f, yaw, 0f)))
            {
                StreetLamp.AddBody(b);
            }

            using (glow.Place(at, Euler.Degrees(0f, yaw, 0f)))
            {
                StreetLamp.AddGlow(glow);
            }

            solids.Add((at + new Vector3(0f, 1.5f, 0f), new Vector3(0.4f, 3f, 0.4f)));
            if (high)
            {
                Shoppers(b, p + d * (step * 0.3f) - facing * 2.2f, yaw, i);
            }

            if (high && i % 2 == 0)
            {
                Vector2 q = p + d * (step * 0.5f) - facing * 1.6f;
                using (b.Place(new Vector3(q.X, StreetPainter.KerbY, q.Y), Euler.Degrees(0f, yaw + 180f, 0f)))
                {
                    Bench(b);
                }
            }
        }
    }

    /// <summary>Two or three people chatting by the shop windows.</summary>
    private static void Shoppers(MeshBuilder b, Vector2 at, float yaw, int seed)
    {
        var rng = new Random(913 + seed * 17 + (int)at.X);
        int count = 2 + rng.Next(2);
        for (int k = 0; k < count; k++)
        {
            float a = k * MathF.Tau / count;
            var p = new Vector3(at.X + MathF.Cos(a) * 0.6f, StreetPainter.KerbY, at.Y + MathF.Sin(a) * 0.6f);
            using (b.Place(p, Euler.Degrees(0f, yaw + 180f - a * 180f / MathF.PI + 90f, 0f)))
            {
                Townsfolk.Add(b, rng.Next());
            }
        }
    }

    private static void Bench(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.08f, 0.5f), Palette.Wood);
        b.Box(new Vector3(0f, 0.8f, -0.24f), new Vector3(1.8f, 0.4f, 0.06f), Palette.Wood);
        foreach (float x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
        {
            b.Box(new Vector3(x, 0.22f, 0f), new Vector3(0.08f, 0.45f, 0.45f), TownPalette.Lamp);
        }

        b.Cylinder(new Vector3(1.4f, 0f, 0f), new Vector3(1.4f, 0.8f, 0f), 0.24f, 8, TownPalette.Awnings[1]);
    }

    /// <summary>Four lights at a junction, each on the kerb to the right of the lane it faces.</summary>
    private static void Signals(MeshBuilder b, MeshBuilder glow, List<(Vector3, Vector3)> solids, Vector2 junction)
    {
        const float Corner = CityLayout.Carriageway * 0.5f + 2.4f;
        foreach ((int dx, int dz) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            if (junction.X <= CityLayout.West && dx < 0)
            {
                continue;
            }

            var arm = new Vector2(dx, dz);
            var right = new Vector2(-dz, dx);
            Vector2 p = junction + arm * Corner + right * Corner;
            var at = new Vector3(p.X, StreetPainter.KerbY, p.Y);
            var turn = Euler.Degrees(0f, MathF.Atan2(dx, dz) * 180f / MathF.PI, 0f);
            using (b.Place(at, turn))
            {
                TrafficLight.AddBody(b);
            }

            using (glow.Place(at, turn))
            {
                TrafficLight.AddLenses(glow, dx != 0 ? 2 : 0);
            }

            solids.Add((at + new Vector3(0f, 1.5f, 0f), new Vector3(0.3f, 3f, 0.3f)));
        }
    }
}
