/*
 * Builds the two meshes the showroom scene adds around the models, both around the origin. The
 * scene makes one stand mesh and shares it between the stands, stretching it by each stand's
 * radius in X and Z only, so StandHeight stays true for whatever is placed on top.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Showroom;

/// <summary>The showroom's own meshes: a wide meadow and a unit-radius wooden stand scaled to each model.</summary>
internal static class ShowroomProps
{
    public const float StandHeight = 0.16f;

    public static Mesh Ground()
    {
        var b = new MeshBuilder(900, 0.05f);
        const int N = 12;
        const float Size = 360f;
        // Twelve tiles of 30 units a side cover -180 to 180 on both axes.
        float step = Size / N;
        for (int i = 0; i < N; i++)
        {
            for (int j = 0; j < N; j++)
            {
                var a = new Vector3(-Size / 2f + i * step, 0f, -Size / 2f + j * step);
                b.QuadFacing(a, a + new Vector3(step, 0f, 0f), a + new Vector3(step, 0f, step), a + new Vector3(0f, 0f, step), Vector3.UnitY,
                    Palette.Grass);
            }
        }

        return b.Build("Showroom/Ground");
    }

    public static Mesh Stand()
    {
        var b = new MeshBuilder(901, 0.02f);
        // The profile runs from the axis out, up and back in to the axis; its five points make
        // four bands, with one colour for each.
        b.Lathe([new(0f, 0f), new(1f, 0f), new(1f, StandHeight * 0.6f), new(0.97f, StandHeight), new(0f, StandHeight)], 24,
            [Palette.DarkWood, Palette.DarkWood, Palette.Wood, Palette.StandTop]);
        return b.Build("Showroom/Stand");
    }
}
