using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;
using Furrow.Game.Navigation;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// Lays flat roads into one mesh: each stretch is asphalt with white edge lines, a dashed centre line and pale
/// verges; every joint gets a round patch of asphalt so corners and junctions close up. Roads lie a few centimetres
/// above the ground; the ground itself carries the vehicles. <see cref="Plan"/> keeps every stretch and apron for the map.
/// </summary>
internal sealed class RoadPainter
{
    private const float Asphalt = 0.03f;
    private const float Paint = 0.036f;
    private const float VergeHeight = 0.012f;
    private const float Verge = 1.6f;
    private readonly MeshBuilder _b = new(302, 0.02f);
    private readonly float _half;

    public RoadPainter(float width)
    {
        _half = width * 0.5f;
    }

    /// <summary>The stretches and aprons laid so far, as the map draws them.</summary>
    public List<MapFeature> Plan { get; } = [];

    public void Stretch(Vector2 from, Vector2 to, bool dashes = true)
    {
        Vector2 along = to - from;
        float length = along.Length();
        if (length < 0.01f)
        {
            return;
        }

        Plan.Add(new MapFeature(MapMarkKind.Road, (from + to) * 0.5f, new Vector2(_half * 2f, length), MapSurvey.Heading(new Vector3(along.X, 0f, along.Y))));

        Vector2 d = along / length;
        var side = new Vector2(d.Y, -d.X);
        Strip(from, to, side, -_half - Verge, -_half, VergeHeight, FarmColors.Verge);
        Strip(from, to, side, _half, _half + Verge, VergeHeight, FarmColors.Verge);
        Strip(from, to, side, -_half, _half, Asphalt, Palette.Asphalt);
        Strip(from, to, side, _half - 0.35f, _half - 0.2f, Paint, Palette.RoadLine);
        Strip(from, to, side, -_half + 0.2f, -_half + 0.35f, Paint, Palette.RoadLine);
        if (!dashes)
        {
            return;
        }

        for (float s = 4f; s + 2f < length - 4f; s += 5f)
        {
            Strip(from + d * s, from + d * (s + 2f), side, -0.08f, 0.08f, Paint, Palette.RoadLine);
        }
    }

    /// <summary>A round patch of asphalt over a corner or junction.</summary>
    public void Joint(Vector2 at, float radius)
    {
        const int Sides = 16;
        var c = new Vector3(at.X, Asphalt + 0.001f, at.Y);
        for (int k = 0; k < Sides; k++)
        {
            float a0 = k * MathF.Tau / Sides, a1 = (k + 1) * MathF.Tau / Sides;
            _b.TriangleFacing(c, c + new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0)) * radius, c + new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1)) * radius,
                Vector3.UnitY, Palette.Asphalt);
        }
    }

    /// <summary>A flat concrete or gravel apron (yards, pads) of the given size, turned by yaw degrees.</summary>
    public void Apron(Vector2 center, Vector2 size, float yawDegrees, Color32 color)
    {
        Plan.Add(new MapFeature(MapMarkKind.Road, center, size, yawDegrees));
        float a = yawDegrees * MathF.PI / 180f;
        var x = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a)) * (size.X * 0.5f);
        var z = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * (size.Y * 0.5f);
        var c = new Vector3(center.X, Asphalt - 0.004f, center.Y);
        _b.QuadFacing(c - x - z, c + x - z, c + x + z, c - x + z, Vector3.UnitY, color);
    }

    public Mesh Build(string name) => _b.Build(name);

    private void Strip(Vector2 from, Vector2 to, Vector2 side, float s0, float s1, float y, Color32 color)
    {
        Vector3 P(Vector2 p, float s) => new(p.X + side.X * s, y, p.Y + side.Y * s);
        _b.QuadFacing(P(from, s0), P(from, s1), P(to, s1), P(to, s0), Vector3.UnitY, color);
    }
}
