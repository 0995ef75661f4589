/*
 * Builds the plough as a frame mesh plus three share parts under the lift node from ToolKit.Start.
 * The beam's two end points drive both the slanted beam and the positions of the shares, so moving
 * an end carries the bodies along. The other frame boxes and the gauge wheel have fixed
 * coordinates and need moving by hand. Share makes one mesh, with its curved plate stitched from
 * the edges that BoardEdge returns.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Tools;

/// <summary>The hull (plough): a diagonal beam carrying three mouldboard bodies, "Share1" to "Share3".</summary>
internal static class HullModel
{
    public static Model Build()
    {
        const string Name = "Hull";
        var (root, lift) = ToolKit.Start(Name);
        Color32 paint = Palette.TractorBlue;
        var frame = new MeshBuilder(90);
        ToolKit.Headstock(frame, paint);
        var beamStart = new Vector3(-0.3f, 0.05f, -0.3f);
        var beamEnd = new Vector3(0.8f, 0.05f, -2.5f);
        Vector3 dir = Vector3.Normalize(beamEnd - beamStart);
        // The placement lasts until the using block ends; boxes added after it are again in the
        // lift's coordinates.
        using (frame.Place((beamStart + beamEnd) * 0.5f, MeshBuilder.FromTo(Vector3.UnitZ, -dir)))
        {
            frame.BevelBox(Vector3.Zero, new Vector3(0.14f, 0.14f, Vector3.Distance(beamStart, beamEnd)), 0.03f, paint);
        }

        frame.Box(new Vector3(-0.15f, 0.05f, -0.25f), new Vector3(0.5f, 0.12f, 0.12f), paint);
        frame.Box(new Vector3(1.0f, -0.05f, -2.45f), new Vector3(0.5f, 0.08f, 0.08f), paint);
        ToolKit.GaugeWheel(frame, new Vector3(1.2f, ToolKit.Ground + 0.28f, -2.45f), 0.28f);
        frame.Box(new Vector3(1.2f, -0.1f, -2.45f), new Vector3(0.06f, 0.35f, 0.06f), paint);
        lift.Add("Frame", frame.Build(Name + "/Frame"));

        Mesh share = Share();
        for (int i = 0; i < 3; i++)
        {
            // Fractions 0.2, 0.53 and 0.86 keep the bodies off the beam's ends. Height is then
            // replaced by Ground, so the first sits at x -0.08, z -0.74.
            Vector3 at = Vector3.Lerp(beamStart, beamEnd, 0.2f + i * 0.33f);
            lift.Add("Share" + (i + 1), share, new Vector3(at.X, ToolKit.Ground, at.Z));
        }

        return ToolKit.Finish(Name, root);
    }

    /// <summary>One plough body: leg up to the beam, a pointed share and a curved mouldboard turning soil to the right.</summary>
    private static Mesh Share()
    {
        var b = new MeshBuilder(91);
        b.Box(new Vector3(0f, 0.35f, 0f), new Vector3(0.07f, 0.5f, 0.1f), Palette.TractorBlue);
        b.Extrude([new(-0.02f, 0f), new(0.3f, 0f), new(-0.02f, 0.06f)], Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -0.05f, 0.38f,
            Palette.Chrome, Palette.Chrome);
        // The mouldboard: a plate that twists from the share's edge up and over to the right, as it turns the soil.
        const int Rows = 4;
        for (int r = 0; r < Rows; r++)
        {
            var (a0, a1) = (BoardEdge(r, Rows), BoardEdge(r + 1, Rows));
            // Two quads, one facing along lean and one against it, let the thin plate show from
            // front and back.
            Vector3 lean = Vector3.Cross(a0.Tip - a0.Root, a1.Root - a0.Root);
            b.QuadFacing(a0.Root, a0.Tip, a1.Tip, a1.Root, lean, Palette.Chrome);
            b.QuadFacing(a0.Root, a0.Tip, a1.Tip, a1.Root, -lean, Palette.DarkSteel);
        }

        return b.Build("Hull/Share");
    }

    private static (Vector3 Root, Vector3 Tip) BoardEdge(int row, int rows)
    {
        // The cast avoids integer division. From first edge to last, the root rises from 0.04 to
        // 0.54, the yaw goes from -35 to -75 degrees and the length from 0.55 to 0.7.
        float k = (float)row / rows;
        float y = 0.04f + k * 0.5f;
        float yaw = (-35f - 40f * k) * MathF.PI / 180f;
        var root = new Vector3(-0.03f, y, 0.32f - k * 0.3f);
        var along = new Vector3(MathF.Sin(-yaw), 0.05f + k * 0.2f, -MathF.Cos(yaw));
        return (root, root + Vector3.Normalize(along) * (0.55f + k * 0.15f));
    }
}
