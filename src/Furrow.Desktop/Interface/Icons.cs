/*
 * Paints one icon at a time for the interface: Draw wraps the box and colour in an IconCanvas and
 * hands it to the routine for that kind, which layers simple shapes on it. Order matters within a
 * routine, since later shapes cover earlier ones and details must follow the body they sit on.
 * Nothing is kept between calls. Star serves both the star icon and the face of the coin, and
 * Pedal and Arrow draw several kinds from their arguments.
 */
using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Interface;

/// <summary>
/// Flat icons built from raylib shapes in a square box, in one colour with darker details. Coordinates below are in
/// a 0..1 square (x right, y down) mapped onto the box.
/// </summary>
internal static class Icons
{
    /// <summary>
    /// The box should be square: IconCanvas scales circle radii and line widths by the width alone,
    /// so other shapes would not line up with them. A kind without a case draws nothing.
    /// </summary>
    public static void Draw(IconKind kind, Rectangle box, Color color)
    {
        var g = new IconCanvas(box, color);
        switch (kind)
        {
            case IconKind.GasPedal: Pedal(g, 0.28f, 0.06f, 0.44f, 0.78f, 5); break;
            case IconKind.Brake: Pedal(g, 0.1f, 0.26f, 0.8f, 0.5f, 3); break;
            case IconKind.ArrowLeft: Arrow(g, new Vector2(-1, 0)); break;
            case IconKind.ArrowRight: Arrow(g, new Vector2(1, 0)); break;
            case IconKind.ArrowUp: Arrow(g, new Vector2(0, -1)); break;
            case IconKind.ArrowDown: Arrow(g, new Vector2(0, 1)); break;
            case IconKind.Pause:
                g.Round(0.2f, 0.12f, 0.2f, 0.76f, 0.06f);
                g.Round(0.6f, 0.12f, 0.2f, 0.76f, 0.06f);
                break;
            case IconKind.Coin: Coin(g); break;
            case IconKind.Lock: Lock(g); break;
            case IconKind.Fuel: Fuel(g); break;
            case IconKind.Health: Heart(g); break;
            // The centre sits a little low because the star reaches 0.48 up but only about 0.39
            // down, which leaves margins of 0.05 above and about 0.08 below.
            case IconKind.Star: Star(g, new Vector2(0.5f, 0.53f), 0.48f, 0.2f, g.Ink); break;
            case IconKind.Gear: Gear(g); break;
            case IconKind.SoundOn: Speaker(g, on: true); break;
            case IconKind.SoundOff: Speaker(g, on: false); break;
            case IconKind.Camera: CameraIcon(g); break;
        }
    }

    /// <summary>A foot pedal: a ribbed pad on a hinge at the floor, tall for gas, wide for the brake.</summary>
    private static void Pedal(IconCanvas g, float x, float y, float w, float h, int ribs)
    {
        g.Round(x, y, w, h, 0.1f);
        // Dividing by ribs + 1 leaves equal gaps at both ends: gas has 0.78 / 6 = 0.13, so its
        // ribs centre on 0.19, 0.32 and so on. The 0.025 taken off below is half a rib's
        // thickness.
        float gap = h / (ribs + 1);
        for (int i = 1; i <= ribs; i++)
        {
            g.Round(x + w * 0.16f, y + gap * i - 0.025f, w * 0.68f, 0.05f, 0.02f, g.Detail);
        }

        // The stem fills the space from the pad's lower edge to the hinge at 0.9, so y + h must
        // stay under 0.9. Gas ends at 0.84 and the brake at 0.76.
        g.Rect(0.47f, y + h, 0.06f, 0.9f - (y + h), g.Ink);
        g.Circle(new Vector2(0.5f, 0.9f), 0.07f, g.Ink);
        g.Round(0.18f, 0.9f, 0.64f, 0.07f, 0.03f);
    }

    private static void Arrow(IconCanvas g, Vector2 dir)
    {
        // A quarter turn of dir, which must have length 1 for the sizes to hold. For the right
        // arrow side is (0, 1), the tip lands at x 0.92, the head's base at 0.52 and the tail at
        // 0.1.
        Vector2 side = new(-dir.Y, dir.X);
        var c = new Vector2(0.5f, 0.5f);
        Vector2 tip = c + dir * 0.42f;
        Vector2 baseMid = c + dir * 0.02f;
        g.Triangle(tip, baseMid + side * 0.38f, baseMid - side * 0.38f, g.Ink);
        Vector2 tail = c - dir * 0.4f;
        // The corners go round the outline in order, because Quad splits them into two triangles
        // sharing the first and third corner.
        g.Quad(baseMid + side * 0.15f, baseMid - side * 0.15f, tail - side * 0.15f, tail + side * 0.15f, g.Ink);
    }

    private static void Coin(IconCanvas g)
    {
        var c = new Vector2(0.5f, 0.5f);
        // The darker disc is 0.04 lower, so a crescent of it shows below the face as the coin's
        // edge.
        g.Circle(c + new Vector2(0, 0.04f), 0.46f, g.Detail);
        g.Circle(c, 0.46f, g.Ink);
        g.Ring(c, 0.3f, 0.36f, g.Detail);
        Star(g, c, 0.24f, 0.1f, g.Detail);
    }

    private static void Lock(IconCanvas g)
    {
        // Angles run clockwise from the right, so 180 to 360 is the upper half of the ring. The
        // two rectangles below carry its ends, at x 0.22 and 0.69, down into the body.
        g.Ring(new Vector2(0.5f, 0.42f), 0.19f, 0.28f, g.Ink, 180f, 360f);
        g.Rect(0.22f, 0.4f, 0.09f, 0.08f, g.Ink);
        g.Rect(0.69f, 0.4f, 0.09f, 0.08f, g.Ink);
        g.Round(0.14f, 0.44f, 0.72f, 0.5f, 0.08f);
        g.Circle(new Vector2(0.5f, 0.64f), 0.07f, g.Detail);
        g.Rect(0.47f, 0.64f, 0.06f, 0.16f, g.Detail);
    }

    private static void Fuel(IconCanvas g)
    {
        g.Round(0.14f, 0.1f, 0.5f, 0.84f, 0.07f);
        g.Round(0.22f, 0.2f, 0.34f, 0.22f, 0.03f, g.Detail);
        g.Rect(0.08f, 0.88f, 0.62f, 0.08f, g.Ink);
        // Starts at the pump's right edge (0.14 + 0.5), and each segment begins where the last one
        // ended, so the hose has no breaks.
        g.Line(new Vector2(0.64f, 0.3f), new Vector2(0.8f, 0.42f), 0.06f);
        g.Line(new Vector2(0.8f, 0.42f), new Vector2(0.8f, 0.78f), 0.06f);
        g.Line(new Vector2(0.8f, 0.78f), new Vector2(0.9f, 0.78f), 0.06f);
        g.Round(0.76f, 0.16f, 0.12f, 0.2f, 0.03f);
    }

    private static void Heart(IconCanvas g)
    {
        g.Circle(new Vector2(0.3f, 0.36f), 0.22f, g.Ink);
        g.Circle(new Vector2(0.7f, 0.36f), 0.22f, g.Ink);
        g.Triangle(new Vector2(0.085f, 0.44f), new Vector2(0.915f, 0.44f), new Vector2(0.5f, 0.9f), g.Ink);
        // Its top at 0.3 lies just below the point where the two lobes meet, about 0.27, so the
        // dip in the heart stays visible.
        g.Rect(0.3f, 0.3f, 0.4f, 0.2f, g.Ink);
        g.Circle(new Vector2(0.3f, 0.32f), 0.07f, new Color(255, 255, 255, 90));
    }

    private static void Star(IconCanvas g, Vector2 c, float outer, float inner, Color color)
    {
        // Each point is two triangles split along the line from centre to tip. Tips are 72 degrees
        // apart and inner corners 36 to each side, so neighbouring points share a corner and leave
        // no gap.
        for (int i = 0; i < 5; i++)
        {
            float a0 = i * MathF.Tau / 5f;
            float a1 = a0 + MathF.PI / 5f;
            float a2 = a0 - MathF.PI / 5f;
            Vector2 tip = c + Polar(a0, outer);
            g.Triangle(c, c + Polar(a1, inner), tip, color);
            g.Triangle(c, tip, c + Polar(a2, inner), color);
        }
    }

    private static void Gear(IconCanvas g)
    {
        var c = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            Vector2 d = Polar(a, 1f);
            Vector2 s = new Vector2(-d.Y, d.X) * 0.09f;
            // A tooth runs outward from 0.3 to 0.48, and its half width narrows from 0.09 to
            // 0.072.
            g.Quad(c + d * 0.3f + s, c + d * 0.3f - s, c + d * 0.48f - s * 0.8f, c + d * 0.48f + s * 0.8f, g.Ink);
        }

        // The outer radius of 0.34 overlaps the tooth roots at 0.3 to join them, while the hole
        // inside 0.14 stays open.
        g.Ring(c, 0.14f, 0.34f, g.Ink);
    }

    private static void Speaker(IconCanvas g, bool on)
    {
        g.Rect(0.08f, 0.36f, 0.18f, 0.28f, g.Ink);
        g.Quad(new Vector2(0.24f, 0.36f), new Vector2(0.5f, 0.12f), new Vector2(0.5f, 0.88f), new Vector2(0.24f, 0.64f), g.Ink);
        if (on)
        {
            // Angles either side of 0 open the arcs to the right, away from the cone.
            g.Ring(new Vector2(0.5f, 0.5f), 0.16f, 0.22f, g.Ink, -40f, 40f);
            g.Ring(new Vector2(0.5f, 0.5f), 0.3f, 0.36f, g.Ink, -45f, 45f);
            return;
        }

        g.Line(new Vector2(0.62f, 0.34f), new Vector2(0.92f, 0.66f), 0.08f);
        g.Line(new Vector2(0.62f, 0.66f), new Vector2(0.92f, 0.34f), 0.08f);
    }

    private static void CameraIcon(IconCanvas g)
    {
        g.Round(0.32f, 0.14f, 0.36f, 0.2f, 0.05f);
        g.Round(0.06f, 0.26f, 0.88f, 0.62f, 0.1f);
        g.Circle(new Vector2(0.5f, 0.57f), 0.22f, g.Detail);
        // Covers the middle of the darker disc, leaving a ring 0.08 wide around the lens.
        g.Circle(new Vector2(0.5f, 0.57f), 0.14f, g.Ink);
        g.Circle(new Vector2(0.8f, 0.38f), 0.04f, g.Detail);
    }

    /// <summary>A direction at angle <paramref name="a"/> clockwise from up (screen y down).</summary>
    private static Vector2 Polar(float a, float r) => new(MathF.Sin(a) * r, -MathF.Cos(a) * r);
}
