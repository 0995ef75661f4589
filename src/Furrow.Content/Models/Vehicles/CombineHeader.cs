/*
 * Builds the harvesting head as a "Header" part that carries no mesh itself and groups the pieces
 * below it. Add collects the frame, and for corn the snouts, in one builder, and only for wheat
 * calls AddReel for the fixed arms and the turning reel. Coordinates are relative to the header's
 * own origin, and the returned part is left for the caller to position, so raising or lowering it
 * carries everything along.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>The combine's wide header: a cutter bar, auger and dividers, with a spinning reel or corn snouts.</summary>
internal static class CombineHeader
{
    private const float HalfWidth = 3.0f;

    public static ModelPart Add(ModelPart root, string name, Color32 body, bool corn)
    {
        var b = new MeshBuilder(36);
        b.Box(new Vector3(0f, -0.55f, 0.7f), new Vector3(HalfWidth * 2f, 0.1f, 1.5f), Palette.DarkSteel);
        b.Box(new Vector3(0f, 0.05f, 0.0f), new Vector3(HalfWidth * 2f, 1.3f, 0.12f), body);
        b.Box(new Vector3(0f, -0.58f, 1.48f), new Vector3(HalfWidth * 2f, 0.06f, 0.1f), Palette.Steel);
        b.Cylinder(new Vector3(-HalfWidth + 0.1f, -0.25f, 0.45f), new Vector3(HalfWidth - 0.1f, -0.25f, 0.45f), 0.22f, 8, Palette.Steel);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (HalfWidth + 0.02f);
            // End plate and pointed divider on each side. The divider's base is the lowest point,
            // at about -0.64, which limits how far the header can be lowered.
            b.ExtrudeX([new(0f, -0.6f), new(1.5f, -0.6f), new(1.9f, -0.45f), new(0.1f, 0.7f)], x - 0.04f, x + 0.04f, body);
            b.Frustum(new Vector3(x, -0.5f, 1.5f), new Vector3(x, -0.5f, 2.1f), 0.14f, 0.01f, 5, Palette.Cream);
        }

        ModelPart header = root.Add("Header", null);
        if (corn)
        {
            for (int i = 0; i < 8; i++)
            {
                // Spreads eight snouts evenly between X -2.62 and 2.62, about 0.75 apart; dividing
                // by 7 counts the gaps, not the snouts.
                float x = -HalfWidth + 0.38f + i * (HalfWidth * 2f - 0.76f) / 7f;
                // Shifts the shapes added inside the block, so each snout is drawn round its own
                // centre line.
                using (b.Place(new Vector3(x, -0.55f, 0f)))
                {
                    b.Extrude([new(-0.16f, 0f), new(0.16f, 0f), new(0f, 0.28f)], Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 0.1f, 1.45f, body, Palette.Cream);
                    b.Cone(new Vector3(0f, 0.12f, 1.45f), new Vector3(0f, 0.02f, 2.2f), 0.17f, 5, Palette.Cream);
                }
            }
        }

        // Builds the mesh only after the snouts are in, since they belong to the frame.
        header.Add("HeaderFrame", b.Build(name + "/Header"));
        if (!corn)
        {
            AddReel(header, name, body);
        }

        return header;
    }

    /// <summary>The reel turns about its local X; its supports stay on the header.</summary>
    private static void AddReel(ModelPart header, string name, Color32 body)
    {
        var arms = new MeshBuilder(37);
        for (int side = -1; side <= 1; side += 2)
        {
            // Arms reach from Z -0.1 to 1.2 at height 0.55, past the reel's axle at Z 1.15.
            arms.Box(new Vector3(side * (HalfWidth - 0.08f), 0.55f, 0.55f), new Vector3(0.08f, 0.08f, 1.3f), body);
        }

        header.Add("ReelArms", arms.Build(name + "/ReelArms"));
        // Modelled round its own origin and placed on the axle afterwards, so that turning the
        // part spins it in place.
        var reel = new MeshBuilder(38);
        reel.Cylinder(new Vector3(-HalfWidth + 0.1f, 0f, 0f), new Vector3(HalfWidth - 0.1f, 0f, 0f), 0.07f, 6, Palette.Steel);
        const int Bats = 6;
        for (int i = 0; i < Bats; i++)
        {
            // Six bats at 60 degree steps in the YZ plane, starting straight ahead at +Z. Their
            // ends at X 2.85 stay 0.03 clear of the arms.
            float a = MathF.Tau * i / Bats;
            var dir = new Vector3(0f, MathF.Sin(a), MathF.Cos(a));
            reel.Box(dir * 0.55f, new Vector3(HalfWidth * 2f - 0.3f, 0.05f, 0.05f), Palette.Cream);
            foreach (float x in (ReadOnlySpan<float>)[-HalfWidth + 0.2f, 0f, HalfWidth - 0.2f])
            {
                // Turns a vertical bar to point along dir and centres it at 0.28, so its 0.56
                // length runs from the axle to the bat.
                using (reel.Place(new Vector3(x, 0f, 0f) + dir * 0.28f, MeshBuilder.FromTo(Vector3.UnitY, dir)))
                {
                    reel.Box(Vector3.Zero, new Vector3(0.04f, 0.56f, 0.04f), body);
                }
            }
        }

        header.Add("Reel", reel.Build(name + "/Reel"), new Vector3(0f, 0.55f, 1.15f));
    }
}
