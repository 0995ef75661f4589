using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A tyre with a bevelled shoulder, a coloured rim, a hub and optional tread lugs (chevrons on big tractor wheels),
    /// with its axle along local X through <paramref name="center"/>, so a wheel part spins about X.
    /// </summary>
    public void Wheel(Vector3 center, WheelStyle style)
    {
        float r = style.Radius;
        float w = style.Width * 0.5f;
        float b = MathF.Min(r * 0.12f, w * 0.45f);
        float rimR = r * style.RimFraction;
        using (Place(center, FromTo(Vector3.UnitY, Vector3.UnitX)))
        {
            Lathe(
                [new(rimR, -w), new(r - b, -w), new(r, -w + b), new(r, w - b), new(r - b, w), new(rimR, w), new(rimR, -w)],
                style.Sides, style.Tyre);
            float inset = w * 0.25f;
            Lathe([new(0f, -w + inset), new(rimR, -w + inset), new(rimR, w - inset), new(0f, w - inset)], style.Sides, style.Rim);
            float hub = rimR * 0.38f;
            Lathe([new(0f, -w), new(hub, -w), new(hub, w), new(0f, w)], 6, style.Hub, 0.3f);
            for (int k = 0; k < style.Lugs; k++)
            {
                float angle = MathF.Tau * k / style.Lugs;
                float side = k % 2 == 0 ? 1f : -1f;
                float h = r * 0.07f;
                using (Place(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle)))
                {
                    Box(new Vector3(r + h * 0.4f, side * w * 0.45f, 0f), new Vector3(h * 2f, w * 0.9f, r * 0.16f), style.Tyre);
                }
            }
        }
    }
}
