/*
 * Builds the silo as a turned profile with a ladder in front, in a full and a reduced version; the
 * reduced mesh is attached as the full one's far version.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Buildings;

/// <summary>A tall grain silo with a domed cap, steel bands and a ladder on its +Z side; far off, without the bands and rungs (under a pixel from there).</summary>
internal static class SiloModel
{
    public static Model Build()
    {
        Mesh body = Body(false);
        body.Far = Body(true);
        return Model.FromMesh("Silo", body);
    }

    private static Mesh Body(bool far)
    {
        var b = new MeshBuilder(150);
        const float R = 2.0f;
        const float H = 9f;
        // Ten profile points of (radius, height) make nine segments, and the colours go one to a
        // segment, so a point added here needs a colour at the same position.
        b.Lathe(
            [new(0f, 0f), new(R + 0.15f, 0f), new(R + 0.15f, 0.4f), new(R, 0.4f), new(R, H), new(R * 0.8f, H + 1.0f), new(R * 0.35f, H + 1.6f),
             new(0.3f, H + 1.7f), new(0.3f, H + 2.0f), new(0f, H + 2.05f)],
            14, [Palette.Concrete, Palette.Concrete, Palette.Concrete, Palette.Plaster, Palette.RoofTin, Palette.RoofTin, Palette.RoofTin, Palette.BarnRed, Palette.BarnRed]);
        for (int i = 1; i < 5 && !far; i++)
        {
            // Divides the wall into five equal sections, with bands at 1.8, 3.6, 5.4 and 7.2.
            float y = i * H / 5f;
            b.Lathe([new(R, y - 0.08f), new(R + 0.05f, y - 0.06f), new(R + 0.05f, y + 0.06f), new(R, y + 0.08f)], 14, Palette.BarnRed);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            // The rails stay in the far mesh. They span 0.7 to 9.3, which takes in the rungs from
            // 1.2 to 9.0.
            b.Box(new Vector3(side * 0.25f, H * 0.5f + 0.5f, R + 0.2f), new Vector3(0.06f, H - 0.4f, 0.06f), Palette.DarkSteel);
        }

        for (int i = 0; i < 14 && !far; i++)
        {
            b.Box(new Vector3(0f, 1.2f + i * 0.6f, R + 0.2f), new Vector3(0.5f, 0.04f, 0.04f), Palette.DarkSteel);
        }

        return b.Build(far ? "Silo/Far" : "Silo/Body");
    }
}
