/*
 * Builds the leveller as a frame and a separate blade, both hung from the lift node of
 * ToolKit.Start. The blade is modelled around its own origin with height 0 as its lower edge, then
 * placed at Ground, so it can be moved without the frame.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Tools;

/// <summary>The planer (leveller): a wide curved "Blade" on a frame, riding on two gauge wheels.</summary>
internal static class PlanerModel
{
    public static Model Build()
    {
        const string Name = "Planer";
        var (root, lift) = ToolKit.Start(Name);
        Color32 paint = Palette.TractorYellow;
        float g = ToolKit.Ground;
        var b = new MeshBuilder(94);
        ToolKit.Headstock(b, paint);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * 0.45f, 0.0f, -0.8f), new Vector3(0.1f, 0.1f, 1.5f), paint);
            b.Box(new Vector3(side * 1.1f, g + 0.55f, -1.9f), new Vector3(0.08f, 0.08f, 0.9f), paint);
            // Centre height above Ground equals the radius, so the wheel just touches it.
            ToolKit.GaugeWheel(b, new Vector3(side * 1.1f, g + 0.22f, -2.3f), 0.22f);
            b.Box(new Vector3(side * 1.1f, g + 0.4f, -2.3f), new Vector3(0.05f, 0.3f, 0.05f), paint);
        }

        b.Box(new Vector3(0f, 0.0f, -1.5f), new Vector3(2.4f, 0.1f, 0.12f), paint);
        lift.Add("Frame", b.Build(Name + "/Frame"));
        var blade = new MeshBuilder(95);
        var arc = new Vector2[12];
        for (int i = 0; i < 6; i++)
        {
            // Dividing by 5 makes the six samples span the full quarter turn, from (0.22, 0) at
            // the foot to (0, 0.5) at the top.
            float a = i / 5f * MathF.PI * 0.5f;
            var p = new Vector2(-MathF.Sin(a) * 0.22f + 0.22f, (1f - MathF.Cos(a)) * 0.5f);
            arc[i] = p;
            // Filling the back from the far end keeps the outline one unbroken loop; the 11 and
            // the array's 12 go with the six samples.
            arc[11 - i] = p + new Vector2(-0.05f, 0f);
        }

        blade.ExtrudeX(arc, -1.45f, 1.45f, paint, Palette.DarkSteel);
        blade.Box(new Vector3(0f, 0.02f, 0.19f), new Vector3(2.9f, 0.04f, 0.08f), Palette.Chrome);
        for (int side = -1; side <= 1; side += 2)
        {
            blade.Box(new Vector3(side * 0.5f, 0.4f, -0.1f), new Vector3(0.08f, 0.55f, 0.08f), Palette.DarkSteel);
        }

        lift.Add("Blade", blade.Build(Name + "/Blade"), new Vector3(0f, g, -1.4f));
        return ToolKit.Finish(Name, root);
    }
}
