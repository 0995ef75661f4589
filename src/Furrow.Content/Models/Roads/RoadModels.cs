/*
 * Builds a straight and a quarter-turn road mesh whose roadways line up where pieces meet.
 * Straight lays boxes and quads along Z, while Corner sweeps the same offsets around a centre in
 * eight steps through Ring. Both take their widths from HalfRoad and Verge, measured from the
 * centre line: asphalt to 3, kerb to 3.2, grass to 5. Asphalt lies at 0.04, paint at 0.042 and
 * kerb tops at 0.12 in both.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Roads;

/// <summary>
/// Road pieces that chain end to end: each starts at its origin heading +Z. The straight runs <see cref="StraightLength"/>
/// metres; the corner turns right onto +X, ending at (<see cref="CornerRadius"/>, 0, <see cref="CornerRadius"/>).
/// Both have kerbs and grass verges.
/// </summary>
internal static class RoadModels
{
    public const float StraightLength = 10f;
    /// <summary>
    /// Has to exceed HalfRoad + Verge, which is 5, or the inner verge's radius would shrink to zero
    /// or below; at 8 it is 3.
    /// </summary>
    public const float CornerRadius = 8f;
    private const float HalfRoad = 3f;
    private const float Verge = 2f;

    public static Model Straight()
    {
        var b = new MeshBuilder(230, 0.02f);
        Strip(b, -HalfRoad - Verge, -HalfRoad - 0.2f, 0.0f, 0.04f, Palette.Grass);
        Strip(b, HalfRoad + 0.2f, HalfRoad + Verge, 0.04f, 0.0f, Palette.Grass);
        b.Box(new Vector3(0f, 0.02f, StraightLength * 0.5f), new Vector3(HalfRoad * 2f, 0.04f, StraightLength), Palette.Asphalt);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * (HalfRoad + 0.1f), 0.06f, StraightLength * 0.5f), new Vector3(0.2f, 0.12f, StraightLength), Palette.Kerb);
            // Paint lies 0.002 above the asphalt, as two surfaces at one height would flicker.
            Flat(b, new Vector3(side * (HalfRoad - 0.25f), 0.042f, StraightLength * 0.5f), new Vector2(0.12f, StraightLength), Palette.RoadLine);
        }

        for (int i = 0; i < 3; i++)
        {
            // Dashes are centred at 1.67, 5 and 8.33 and are 1.6 long. The gap of about 1.73
            // between them also remains across a join of two straights, so the rhythm carries on.
            Flat(b, new Vector3(0f, 0.042f, 1.67f + i * 3.33f), new Vector2(0.15f, 1.6f), Palette.RoadLine);
        }

        return Model.FromMesh("RoadStraight", b.Build("RoadStraight/Body"));
    }

    public static Model Corner()
    {
        var b = new MeshBuilder(231, 0.02f);
        var center = new Vector3(CornerRadius, 0f, 0f);
        const int Steps = 8;
        for (int i = 0; i < Steps; i++)
        {
            // One step covers 11.25 degrees. On the centre line, angle 0 lies at the origin and 90
            // degrees at (8, 0, 8), the end of the piece.
            float a0 = MathF.PI * 0.5f * i / Steps;
            float a1 = MathF.PI * 0.5f * (i + 1) / Steps;
            Ring(b, center, a0, a1, CornerRadius - HalfRoad - Verge, CornerRadius - HalfRoad - 0.2f, 0.04f, Palette.Grass);
            Ring(b, center, a0, a1, CornerRadius + HalfRoad + 0.2f, CornerRadius + HalfRoad + Verge, 0.04f, Palette.Grass);
            Ring(b, center, a0, a1, CornerRadius - HalfRoad, CornerRadius + HalfRoad, 0.04f, Palette.Asphalt);
            Ring(b, center, a0, a1, CornerRadius - HalfRoad - 0.2f, CornerRadius - HalfRoad, 0.12f, Palette.Kerb);
            Ring(b, center, a0, a1, CornerRadius + HalfRoad, CornerRadius + HalfRoad + 0.2f, 0.12f, Palette.Kerb);
            Ring(b, center, a0, a1, CornerRadius + HalfRoad - 0.31f, CornerRadius + HalfRoad - 0.19f, 0.042f, Palette.RoadLine);
            Ring(b, center, a0, a1, CornerRadius - HalfRoad + 0.19f, CornerRadius - HalfRoad + 0.31f, 0.042f, Palette.RoadLine);
            // Even steps get a dash, so four are painted, about 1.57 long at radius 8, close to
            // the straight's 1.6.
            if (i % 2 == 0)
            {
                Ring(b, center, a0, a1, CornerRadius - 0.075f, CornerRadius + 0.075f, 0.042f, Palette.RoadLine);
            }
        }

        return Model.FromMesh("RoadCorner", b.Build("RoadCorner/Body"));
    }

    /// <summary>A flat strip along Z from x0 to x1 whose height slopes from y0 to y1 across it.</summary>
    private static void Strip(MeshBuilder b, float x0, float x1, float y0, float y1, Color32 color) =>
        b.QuadFacing(new Vector3(x0, y0, 0f), new Vector3(x1, y1, 0f), new Vector3(x1, y1, StraightLength), new Vector3(x0, y0, StraightLength),
            Vector3.UnitY, color);

    /// <summary>
    /// The Y of size runs along Z, not up.
    /// </summary>
    private static void Flat(MeshBuilder b, Vector3 center, Vector2 size, Color32 color)
    {
        Vector3 hx = new(size.X * 0.5f, 0f, 0f);
        Vector3 hz = new(0f, 0f, size.Y * 0.5f);
        b.QuadFacing(center - hx - hz, center + hx - hz, center + hx + hz, center - hx + hz, Vector3.UnitY, color);
    }

    /// <summary>A flat piece of an annulus about <paramref name="center"/>, angles measured from -X towards +Z.</summary>
    private static void Ring(MeshBuilder b, Vector3 center, float a0, float a1, float r0, float r1, float y, Color32 color)
    {
        Vector3 At(float a, float r, float h) => center + new Vector3(-MathF.Cos(a) * r, h, MathF.Sin(a) * r);
        b.QuadFacing(At(a0, r0, y), At(a0, r1, y), At(a1, r1, y), At(a1, r0, y), Vector3.UnitY, color);
        // Height doubles as the kerb test: 0.12 passes, while 0.04 and 0.042 stay flat without
        // walls.
        if (y > 0.05f)
        {
            // Raised kerbs get their side walls.
            Vector3 mid0 = At((a0 + a1) * 0.5f, r0, 0f);
            Vector3 mid1 = At((a0 + a1) * 0.5f, r1, 0f);
            // Each wall is turned away from a point on the opposite one, so the inner wall faces
            // the centre and the outer wall faces out.
            b.QuadAway(At(a0, r0, 0f), At(a1, r0, 0f), At(a1, r0, y), At(a0, r0, y), mid1, color);
            b.QuadAway(At(a0, r1, 0f), At(a1, r1, 0f), At(a1, r1, y), At(a0, r1, y), mid0, color);
        }
    }
}
