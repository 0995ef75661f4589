/*
 * Turns a stepped profile round an upright axis, then lays the result on its side with a placement
 * that covers both the bale and its twine.
 */
using System.Numerics;

namespace Furrow.Content.Models.Buildings;

/// <summary>A round hay bale lying with its axis along X, resting on the ground.</summary>
internal static class HayBaleModel
{
    public static Model Build()
    {
        var b = new MeshBuilder(180, 0.06f);
        const float R = 0.75f;
        const float W = 0.6f;
        // Lifting by the radius puts the lowest point on the ground; the rotation carries the
        // lathe's Y axis onto X.
        using (b.Place(new Vector3(0f, R, 0f), MeshBuilder.FromTo(Vector3.UnitY, Vector3.UnitX)))
        {
            b.Lathe(
                [new(0f, -W), new(R * 0.8f, -W), new(R, -W + 0.12f), new(R, W - 0.12f), new(R * 0.8f, W), new(0f, W)],
                12, [Palette.WheatDark, Palette.Hay, Palette.Hay, Palette.Hay, Palette.WheatDark]);
            foreach (float y in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            {
                // Twine rings stand 0.015 proud of the hay so they stay visible.
                b.Lathe([new(R, y - 0.03f), new(R + 0.015f, y - 0.02f), new(R + 0.015f, y + 0.02f), new(R, y + 0.03f)], 12, Palette.Trim);
            }
        }

        return Model.FromMesh("HayBale", b.Build("HayBale/Body"));
    }
}
