/*
 * Generates the two ground meshes of the menu farm and holds the row measurements the tractor's
 * loop shares with them. Meadow is a large chequered plane, and Field lies just above it, split
 * along z by a line worked out from FirstRow and RowSpacing. Changing a row constant therefore
 * moves both the tractor and the edge of the ploughing.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>The menu farm's ground: a wide meadow and one field, ploughed in ridges on one half, levelled on the other.</summary>
internal static class FarmMeshes
{
    /// <summary>
    /// With rows from x = -15 to 15 and turns of radius 3, the tractor's origin stays within 18,
    /// inside the field's half width of 20.
    /// </summary>
    public const float RowLength = 30f;
    public const float RowSpacing = 6f;

    private const float FieldHalfX = 20f;
    private const float FieldNear = -12f;
    private const float FieldFar = 20f;

    /// <summary>Where the tractor's first row starts; its loop covers the boundary of the ploughed half.</summary>
    public static readonly Vector3 FirstRow = new(-RowLength / 2f, 0f, 1f);

    public static Mesh Meadow()
    {
        var b = new MeshBuilder(920, 0.02f);
        const int N = 16;
        const float Size = 480f;
        float step = Size / N;
        for (int i = 0; i < N; i++)
        {
            for (int j = 0; j < N; j++)
            {
                // Squares are 480 / 16 = 30 wide. They lie 0.02 below zero so that the field, at
                // height 0, does not flicker against them.
                var a = new Vector3(-Size / 2f + i * step, -0.02f, -Size / 2f + j * step);
                b.QuadFacing(a, a + new Vector3(step, 0f, 0f), a + new Vector3(step, 0f, step), a + new Vector3(0f, 0f, step), Vector3.UnitY,
                    (i + j) % 2 == 0 ? Palette.Grass : Palette.GrassDark);
            }
        }

        return b.Build("Menu/Meadow");
    }

    public static Mesh Field()
    {
        var b = new MeshBuilder(921, 0.015f);
        // Halfway between the tractor's two rows: 1 + 3 = 4, which splits the field into equal
        // halves of 16.
        float middle = FirstRow.Z + RowSpacing * 0.5f;
        Flat(b, FieldNear, middle, Palette.SoilDark);
        Flat(b, middle, FieldFar, Palette.Soil);
        // Ridge centres run from -11.65 in steps of 0.7. Stopping 0.2 short of the middle keeps
        // the last one, 0.16 to each side of its centre, off the levelled half.
        for (float z = FieldNear + 0.35f; z < middle - 0.2f; z += 0.7f)
        {
            b.Box(new Vector3(0f, 0.06f, z), new Vector3(FieldHalfX * 2f - 0.6f, 0.12f, 0.32f), Palette.Soil, Palette.SoilDark);
        }

        return b.Build("Menu/Field");
    }

    private static void Flat(MeshBuilder b, float z0, float z1, Color32 color)
    {
        var a = new Vector3(-FieldHalfX, 0f, z0);
        b.QuadFacing(a, new Vector3(FieldHalfX, 0f, z0), new Vector3(FieldHalfX, 0f, z1), new Vector3(-FieldHalfX, 0f, z1), Vector3.UnitY, color);
    }
}
