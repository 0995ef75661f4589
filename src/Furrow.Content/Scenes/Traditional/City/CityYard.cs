using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Fields;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The grain yard where the farm road meets the town: a fenced concrete apron open to the road at both ends, two
/// silos and a shed along its edges, and the farm road's dressing out east (trees, fences and fields either side). The
/// road's trees and fences are cut into lengths of their own, so those behind the camera are left out of the view.
/// </summary>
internal static class CityYard
{
    /// <summary>Metres of the farm road out east in one chunk.</summary>
    private const float Length = 60f;

    /// <summary>The yard with every solid of the road out east, then the road's lengths from the yard outwards.</summary>
    public static TownChunk[] Build()
    {
        var merge = new MeshMerge();
        var solids = new List<(Vector3, Vector3)>();
        float w = CityLayout.YardWest, e = CityLayout.YardEast;
        float s = CityLayout.YardCentre.Y - CityLayout.YardSize.Y * 0.5f, n = CityLayout.YardCentre.Y + CityLayout.YardSize.Y * 0.5f;
        float gap = CityLayout.FarmRoadWidth * 0.5f + 1.5f;
        MeshMerge Yard(Vector2 _) => merge;
        Fence(Yard, solids, new(w, s), new(e, s));
        Fence(Yard, solids, new(w, n), new(e, n));
        Fence(Yard, solids, new(e, s), new(e, CityLayout.FarmRoadZ - gap));
        Fence(Yard, solids, new(e, CityLayout.FarmRoadZ + gap), new(e, n));
        Fence(Yard, solids, new(w, CityLayout.FarmRoadZ + gap), new(w, n));
        Fence(Yard, solids, new(w, s), new(w, CityLayout.FarmRoadZ - gap));

        Model silo = ModelCatalog.Get("Silo");
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(e - 4f, 0f, n - 4f), new(e - 9f, 0f, n - 3.5f)])
        {
            merge.Add(silo, Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(at));
            solids.Add((at + new Vector3(0f, 4f, 0f), new Vector3(4f, 8f, 4f)));
        }

        var shed = new Vector3(w + 6.5f, 0f, s + 3.5f);
        merge.Add(ModelCatalog.Get("Shed"), Matrix4x4.CreateTranslation(shed));
        solids.Add((shed + new Vector3(0f, 1.8f, -2.8f), new Vector3(9f, 3.6f, 0.4f)));
        Model bale = ModelCatalog.Get("HayBale");
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(w + 3f, 0f, n - 3f), new(w + 3f, 0f, n - 4.6f), new(w + 3f, 1.52f, n - 3.8f)])
        {
            merge.Add(bale, Matrix4x4.CreateTranslation(at));
        }

        solids.Add((new Vector3(w + 3f, 1.2f, n - 3.8f), new Vector3(2f, 2.4f, 3.4f)));
        merge.Add(Fields(), Matrix4x4.Identity);
        var lengths = new SortedDictionary<int, MeshMerge>();
        MeshMerge Along(Vector2 at)
        {
            int k = Math.Max(0, (int)MathF.Floor((at.X - e) / Length));
            if (!lengths.TryGetValue(k, out MeshMerge? piece))
            {
                piece = new MeshMerge();
                lengths[k] = piece;
            }

            return piece;
        }

        Countryside(Along, solids);
        TownChunk[] road = [.. lengths.Select(p => new TownChunk(p.Value.Build($"City/Farm Road {p.Key}"), []))];
        return [new TownChunk(merge.Build("City/Yard"), solids), .. road];
    }

    private static void Fence(Func<Vector2, MeshMerge> into, List<(Vector3, Vector3)> solids, Vector2 a, Vector2 b)
    {
        float length = Vector2.Distance(a, b);
        if (length < 1f)
        {
            return;
        }

        Vector2 d = (b - a) / length;
        float yaw = -MathF.Atan2(d.Y, d.X);
        Model fence = ModelCatalog.Get("Fence");
        for (float t = 0f; t + 0.5f < length; t += 2f)
        {
            Vector2 p = a + d * t;
            into(p).Add(fence, Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(p.X, 0.05f, p.Y));
        }

        Vector2 m = (a + b) * 0.5f;
        solids.Add((new Vector3(m.X, 0.6f, m.Y), new Vector3(MathF.Abs(d.X) * length + 0.2f, 1.2f, MathF.Abs(d.Y) * length + 0.2f)));
    }

    /// <summary>Trees along the farm road out east, and fenced meadows either side of it.</summary>
    private static void Countryside(Func<Vector2, MeshMerge> into, List<(Vector3, Vector3)> solids)
    {
        var rng = new Random(977);
        for (float x = CityLayout.YardEast + 12f; x < CityLayout.WorldEast - 10f; x += 14f)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var at = new Vector3(x + (float)rng.NextDouble() * 4f, 0f, side * (11f + (float)rng.NextDouble() * 4f));
                CityBuildings.Tree(into(new Vector2(at.X, at.Z)), rng, at);
                solids.Add((at + new Vector3(0f, 1.5f, 0f), new Vector3(0.6f, 3f, 0.6f)));
            }
        }

        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Fence(into, solids, new(CityLayout.YardEast + 4f, side * 7f), new(CityLayout.WorldEast - 4f, side * 7f));
        }

        for (int i = 0; i < 24; i++)
        {
            float x = CityLayout.YardEast + 20f + (float)rng.NextDouble() * (CityLayout.WorldEast - CityLayout.YardEast - 40f);
            float z = (rng.NextDouble() < 0.5 ? -1f : 1f) * (95f + (float)rng.NextDouble() * 90f);
            CityBuildings.Tree(into(new Vector2(x, z)), rng, new Vector3(x, 0f, z));
        }
    }

    /// <summary>Farmland either side of the road out east: ripe wheat to the north, a ploughed field to the south.</summary>
    private static Engine.Rendering.Mesh Fields()
    {
        var b = new MeshBuilder(978, 0.04f);
        float x0 = CityLayout.YardEast + 16f, x1 = CityLayout.WorldEast - 12f;
        for (float x = x0; x < x1; x += 2.4f)
        {
            float x2 = MathF.Min(x + 2.4f, x1);
            Strip(b, x, x2, 18f, 82f, 0.025f, Palette.Wheat);
            Strip(b, x + 1.2f, MathF.Min(x + 1.8f, x2), 18f, 82f, 0.03f, Palette.WheatDark);
            Strip(b, x, x2, -82f, -18f, 0.025f, Palette.Soil);
            Strip(b, x + 1.2f, MathF.Min(x + 1.9f, x2), -82f, -18f, 0.03f, Palette.SoilDark);
        }

        return b.Build("City/Fields");
    }

    private static void Strip(MeshBuilder b, float x0, float x1, float z0, float z1, float y, Engine.Rendering.Color32 color) =>
        b.QuadFacing(new Vector3(x0, y, z0), new Vector3(x1, y, z0), new Vector3(x1, y, z1), new Vector3(x0, y, z1), Vector3.UnitY, color);
}
