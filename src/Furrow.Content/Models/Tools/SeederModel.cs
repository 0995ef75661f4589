/*
 * Builds the seeder as three parts, frame, hopper and tubes, each with its own MeshBuilder. They
 * join lift without an offset, so the three are drawn in the same coordinates and must be moved
 * together. RowX gives the sideways position of a row to both the openers and the tubes, which
 * keeps them lined up.
 */
using System.Numerics;

namespace Furrow.Content.Models.Tools;

/// <summary>The seeder: a "Hopper" on a wide frame feeding six "Tubes" down to disc openers.</summary>
internal static class SeederModel
{
    public const int Rows = 6;

    public static Model Build()
    {
        const string Name = "Seeder";
        var (root, lift) = ToolKit.Start(Name);
        float g = ToolKit.Ground;
        var frame = new MeshBuilder(96);
        ToolKit.Headstock(frame, Palette.TractorGreen);
        frame.Box(new Vector3(0f, -0.05f, -0.4f), new Vector3(2.8f, 0.12f, 0.12f), Palette.TractorGreen);
        frame.Box(new Vector3(0f, -0.05f, -1.4f), new Vector3(2.8f, 0.12f, 0.12f), Palette.TractorGreen);
        for (int side = -1; side <= 1; side += 2)
        {
            frame.Box(new Vector3(side * 1.35f, -0.05f, -0.9f), new Vector3(0.1f, 0.1f, 1.1f), Palette.TractorGreen);
        }

        for (int i = 0; i < Rows; i++)
        {
            float x = RowX(i);
            // Turns the lathe's Y axis onto X so the disc stands upright. Its radius of 0.2
            // matches the centre height above Ground, so the rim reaches down to it.
            using (frame.Place(new Vector3(x, g + 0.2f, -0.8f), MeshBuilder.FromTo(Vector3.UnitY, Vector3.UnitX)))
            {
                frame.Lathe([new(0f, -0.02f), new(0.2f, -0.02f), new(0.2f, 0.02f), new(0f, 0.02f)], 8, Palette.Steel);
            }

            frame.Box(new Vector3(x, g + 0.45f, -0.8f), new Vector3(0.05f, 0.45f, 0.08f), Palette.DarkSteel);
            frame.Cylinder(new Vector3(x - 0.05f, g + 0.14f, -1.55f), new Vector3(x + 0.05f, g + 0.14f, -1.55f), 0.14f, 8, Palette.DarkSteel, Palette.Steel);
        }

        lift.Add("Frame", frame.Build(Name + "/Frame"));
        var hopper = new MeshBuilder(97);
        hopper.ExtrudeX([new(-0.75f, 0.1f), new(-1.05f, 0.1f), new(-1.35f, 0.75f), new(-0.45f, 0.75f)], -1.3f, 1.3f, Palette.TractorGreen, Palette.TractorGreen);
        hopper.BevelBox(new Vector3(0f, 0.78f, -0.9f), new Vector3(2.66f, 0.08f, 0.96f), 0.03f, Palette.TractorYellow);
        hopper.Box(new Vector3(0f, 0.45f, -0.44f), new Vector3(1.2f, 0.25f, 0.02f), Palette.Trim);
        lift.Add("Hopper", hopper.Build(Name + "/Hopper"));
        var tubes = new MeshBuilder(98);
        for (int i = 0; i < Rows; i++)
        {
            float x = RowX(i);
            // The top end is drawn in to 0.8 of the row's x, so the outer tubes run from 0.96 at
            // the hopper to 1.2 below.
            tubes.Cylinder(new Vector3(x * 0.8f, 0.1f, -0.9f), new Vector3(x, g + 0.35f, -0.85f), 0.03f, 5, Palette.Orange);
        }

        lift.Add("Tubes", tubes.Build(Name + "/Tubes"));
        return ToolKit.Finish(Name, root);
    }

    /// <summary>
    /// Spreads the rows from -1.2 to 1.2, 0.48 apart when there are six. Rows must be at least 2,
    /// as the divisor is Rows - 1.
    /// </summary>
    private static float RowX(int i) => -1.2f + i * 2.4f / (Rows - 1);
}
