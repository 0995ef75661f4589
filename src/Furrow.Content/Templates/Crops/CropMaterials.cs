using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// The ground tile's material per stage, each a small striped soil texture whose rows run along the field: pale
/// levelled soil, dark furrows, sown rows, dark wet soil, and yellow cut straw.
/// </summary>
internal static class CropMaterials
{
    private const int Size = 16;

    public static readonly Lazy<Material> Levelled = new(() => Striped("Crop Levelled", [Palette.Soil, Light(Palette.Soil), Palette.Soil, Palette.Soil]));

    public static readonly Lazy<Material> Ploughed = new(() =>
        Striped("Crop Ploughed", [Palette.SoilDark, Dark(Palette.SoilDark), Palette.Soil, Dark(Palette.SoilDark)]));

    public static readonly Lazy<Material> Sown = new(() => Striped("Crop Sown", [Light(Palette.Soil), Palette.SoilDark, Light(Palette.Soil), Palette.Seed]));

    public static readonly Lazy<Material> Wet = new(() => Striped("Crop Wet", [Palette.SoilWet, Dark(Palette.SoilWet), Palette.SoilWet, Dark(Palette.SoilWet)]));

    public static readonly Lazy<Material> Grown = new(() =>
        Striped("Crop Grown", [Palette.SoilDark, Color32.Lerp(Palette.SoilDark, Palette.GrassDark, 0.3f), Palette.SoilDark, Palette.Soil]));

    public static readonly Lazy<Material> Straw = new(() =>
        Striped("Crop Straw", [Palette.Stubble, Dark(Palette.Stubble), Light(Palette.Stubble), Color32.Lerp(Palette.Stubble, Palette.Soil, 0.4f)]));

    /// <summary>A material for a stage's dressing: vertex colours, shared by every crop so they batch.</summary>
    public static Material Dressing => MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);

    private static Material Striped(string name, Color32[] stripes)
    {
        var texture = new Texture(name, Size, Size) { Repeat = true };
        for (int x = 0; x < Size; x++)
        {
            Color32 c = stripes[x * stripes.Length / Size];
            for (int y = 0; y < Size; y++)
            {
                texture.SetPixel(x, y, (x * 5 + y * 7) % 13 == 0 ? Dark(c) : c);
            }
        }

        texture.MarkChanged();
        return new Material(name) { Texture = texture };
    }

    private static Color32 Dark(Color32 c) => Color32.Lerp(c, new Color32(0, 0, 0, c.A), 0.22f);

    private static Color32 Light(Color32 c) => Color32.Lerp(c, new Color32(255, 255, 255, c.A), 0.16f);
}
