using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// The effect parameters of a material as the lit shader takes them. Names are the ones effects write:
/// "_SliceAmount" (dissolve threshold 0..1), "_RimColor" (rim light colour), "Hitpoint" (ground paint point),
/// with "_PaintRadius" and "_PaintColor" shaping the paint, "_MainTex" the texture offset, and "_Sway" the metres a
/// stalk's top leans at one metre up.
/// </summary>
internal readonly record struct MaterialUniforms(Vector4 Surface, Vector4 Rim, Vector4 HitPoint, Vector4 Paint, float Sway = 0f)
{
    public const string SliceAmount = "_SliceAmount";
    public const string RimColor = "_RimColor";
    public const string Hitpoint = "Hitpoint";
    public const string PaintRadius = "_PaintRadius";
    public const string PaintColor = "_PaintColor";
    public const string MainTexture = "_MainTex";
    public const string SwayAmount = "_Sway";

    private static readonly Vector4 DefaultPaint = new(0.24f, 0.17f, 0.11f, 0.65f);

    /// <summary>The effects these values switch on, for choosing a shader variant.</summary>
    public LitFeatures Features
    {
        get
        {
            if (Surface.X >= 0.5f)
            {
                return LitFeatures.Unlit | (Surface.Y > 0f ? LitFeatures.Dissolve : 0) | (HitPoint.W > 0f ? LitFeatures.Paint : 0);
            }

            LitFeatures f = LitFeatures.None;
            f |= Surface.Y > 0f ? LitFeatures.Dissolve : 0;
            f |= Rim.X > 0f || Rim.Y > 0f || Rim.Z > 0f ? LitFeatures.Rim : 0;
            f |= HitPoint.W > 0f ? LitFeatures.Paint : 0;
            f |= Sway > 0f ? LitFeatures.Sway : 0;
            return f;
        }
    }

    public static MaterialUniforms Of(Material m)
    {
        Vector2 offset = m.GetTextureOffset(MainTexture);
        var surface = new Vector4(m.Unlit ? 1f : 0f, Math.Clamp(m.GetFloat(SliceAmount), 0f, 1.01f), offset.X, offset.Y);
        Vector4 rim = m.HasVector(RimColor) ? m.GetVector(RimColor) : Vector4.Zero;
        Vector4 hit = Vector4.Zero;
        if (m.HasVector(Hitpoint))
        {
            Vector4 p = m.GetVector(Hitpoint);
            float radius = m.HasFloat(PaintRadius) ? m.GetFloat(PaintRadius) : 1.6f;
            hit = new Vector4(p.X, p.Y, p.Z, radius);
        }

        Vector4 paint = m.HasVector(PaintColor) ? m.GetVector(PaintColor) : DefaultPaint;
        return new MaterialUniforms(surface, rim, hit, paint, m.HasFloat(SwayAmount) ? m.GetFloat(SwayAmount) : 0f);
    }
}
