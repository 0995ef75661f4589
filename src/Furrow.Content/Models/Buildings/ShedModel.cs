/*
 * Builds the shed twice from the same routine, once in full and once without its thin strips, and
 * hangs the reduced mesh on the full one as its far version. Posts, walls and roof are shared by
 * both, so the silhouette does not change when one replaces the other.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Buildings;

/// <summary>
/// An open-fronted machine shed: timber posts, plank back and sides, a sloping tin roof; open towards +Z. Far off the
/// plank lines and the roof's ribs (a few centimetres) are left off.
/// </summary>
internal static class ShedModel
{
    public static Model Build()
    {
        Mesh body = Body(false);
        body.Far = Body(true);
        return Model.FromMesh("Shed", body);
    }

    private static Mesh Body(bool far)
    {
        var b = new MeshBuilder(160);
        const float W = 4.5f;
        const float D = 3f;
        b.Box(new Vector3(0f, 0.08f, 0f), new Vector3(W * 2f, 0.16f, D * 2f), Palette.Concrete);
        for (int i = -2; i <= 2; i++)
        {
            // Five posts, 2.16 apart; the 0.96 factor pulls the outer ones in so their sides meet
            // the inner faces of the side walls at ±4.42.
            b.Box(new Vector3(i * W / 2f * 0.96f, 1.9f, D - 0.12f), new Vector3(0.2f, 3.8f, 0.2f), Palette.DarkWood);
        }

        b.Box(new Vector3(0f, 1.6f, -D + 0.08f), new Vector3(W * 2f, 3.2f, 0.16f), Palette.Wood);
        for (int side = -1; side <= 1; side += 2)
        {
            // Profile points are (z, y): the wall's top climbs from 3.2 at the back to 3.8 at the
            // front.
            b.ExtrudeX([new(-D, 0.16f), new(D - 0.25f, 0.16f), new(D - 0.25f, 3.8f), new(-D, 3.2f)], side * W - 0.08f, side * W + 0.08f, Palette.Wood);
        }

        for (int i = 0; i < 6 && !far; i++)
        {
            b.Box(new Vector3(0f, 0.5f + i * 0.5f, -D - 0.005f), new Vector3(W * 2f, 0.04f, 0.02f), Palette.DarkWood);
        }

        b.Box(new Vector3(0f, 3.85f, D - 0.12f), new Vector3(W * 2f, 0.2f, 0.2f), Palette.DarkWood);
        // A rise of 0.75 over the 6 m depth gives about 7.1 degrees; the negative sign lifts the
        // open front.
        using (b.Place(new Vector3(0f, 3.55f, 0.1f), Euler.Degrees(-MathF.Atan2(0.75f, D * 2f) * 180f / MathF.PI, 0f, 0f)))
        {
            b.Box(Vector3.Zero, new Vector3(W * 2f + 0.6f, 0.1f, D * 2f + 0.9f), Palette.RoofTin);
            for (int i = 0; i < 10 && !far; i++)
            {
                b.Box(new Vector3(-W - 0.2f + i * (W * 2f + 0.4f) / 9f, 0.07f, 0f), new Vector3(0.06f, 0.04f, D * 2f + 0.9f), Palette.Steel);
            }
        }

        return b.Build(far ? "Shed/Far" : "Shed/Body");
    }
}
