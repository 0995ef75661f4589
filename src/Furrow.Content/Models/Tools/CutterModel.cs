/*
 * Builds the mower as two parts under the lift node that ToolKit.Start returns: a fixed frame and
 * a disc. The frame's coordinates are relative to lift, with most heights counted from
 * ToolKit.Ground, while the disc has its own builder and is centred on its own origin so that it
 * can spin there. ToolKit.Finish closes the model once both are added.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Tools;

/// <summary>The cutter: a rotary mower deck on skids; "Disc" spins about its local Y under the deck.</summary>
internal static class CutterModel
{
    public static Model Build()
    {
        const string Name = "Cutter";
        var (root, lift) = ToolKit.Start(Name);
        Color32 paint = Palette.TractorRed;
        var b = new MeshBuilder(92);
        ToolKit.Headstock(b, paint);
        float g = ToolKit.Ground;
        b.Extrude([new(-0.3f, g + 0.1f), new(-2.0f, g + 0.1f), new(-2.0f, g + 0.35f), new(-1.7f, g + 0.45f), new(-0.45f, g + 0.45f)],
            Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, -1.25f, 1.25f, paint, paint);
        b.BevelBox(new Vector3(0f, g + 0.45f, -1.15f), new Vector3(2.44f, 0.06f, 1.6f), 0.02f, paint);
        b.Box(new Vector3(0f, g + 0.485f, -1.95f), new Vector3(2.3f, 0.02f, 0.12f), Palette.Cream);
        b.BevelBox(new Vector3(0f, g + 0.6f, -1.0f), new Vector3(0.4f, 0.3f, 0.4f), 0.05f, Palette.DarkSteel);
        b.Cylinder(new Vector3(0f, -0.1f, -0.15f), new Vector3(0f, g + 0.65f, -0.85f), 0.05f, 6, Palette.Steel);
        for (int side = -1; side <= 1; side += 2)
        {
            // Centre height 0.06 with a height of 0.12 puts the skid's underside right at Ground.
            b.Box(new Vector3(side * 1.26f, g + 0.06f, -1.15f), new Vector3(0.06f, 0.12f, 1.7f), Palette.Steel);
            b.Box(new Vector3(side * 1.0f, g + 0.35f, -2.02f), new Vector3(0.4f, 0.25f, 0.04f), Palette.Trim);
        }

        lift.Add("Frame", b.Build(Name + "/Frame"));
        var blade = new MeshBuilder(93);
        blade.Lathe([new(0f, 0f), new(0.45f, 0f), new(0.45f, 0.05f), new(0f, 0.05f)], 10, Palette.DarkSteel);
        for (int i = 0; i < 3; i++)
        {
            // The bars cross the centre, so three of them at 0, 60 and 120 degrees make six evenly
            // spaced arms.
            blade.Box(Vector3.Zero, new Vector3(1.0f, 0.02f, 0.08f), Euler.Degrees(0f, i * 60f, 0f), Palette.Chrome);
        }

        lift.Add("Disc", blade.Build(Name + "/Disc"), new Vector3(0f, g + 0.14f, -1.15f));
        return ToolKit.Finish(Name, root);
    }
}
