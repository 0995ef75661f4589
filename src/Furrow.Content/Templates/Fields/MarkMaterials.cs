using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// The ground-mark band's look per tool: furrows behind the plough, smooth soil behind the planer, sown rows, wet
/// soil, a green film of spray, cut straw. Textures run across the band (u) and repeat along it (v), so the stripes
/// follow the way the tractor drove.
/// </summary>
internal static class MarkMaterials
{
    private static readonly Lazy<Material[]> ByTool = new(Build);

    /// <summary>A farm's looks per level (level n uses entry n - 1): the look of the tool the level hitches, furrows where it hitches none.</summary>
    public static Material[] ForLevels(Levels.LevelTable table) =>
    [
        .. Enumerable.Range(1, Levels.LevelTable.LevelCount)
            .Select(n => ByTool.Value[table.Find(n)?.Step<Levels.Steps.AttachTool>()?.Tool ?? Tools.ToolKinds.Hull]),
    ];

    /// <summary>The looks in tool-number order.</summary>
    private static Material[] Build()
    {
        Material plough = Striped("Marks Plough", [Palette.SoilDark, Dark(Palette.SoilDark), Palette.Soil, Dark(Palette.SoilDark)]);
        Material planer = Striped("Marks Planer", [Palette.Soil, Light(Palette.Soil), Palette.Soil, Light(Palette.Soil)]);
        Material seeder = Striped("Marks Seeder", [Light(Palette.Soil), Dark(Palette.SoilWet), Light(Palette.Soil), Palette.Seed]);
        Material water = Striped("Marks Water", [Palette.SoilWet, Dark(Palette.SoilWet), Palette.SoilWet, Color32.Lerp(Palette.SoilWet, Palette.Water, 0.4f)]);
        Material spray = Striped("Marks Spray", [Palette.YoungCrop.WithAlpha(0.5f), Palette.Chemical.WithAlpha(0.45f)]);
        spray.IsTransparent = true;
        Material cut = Striped("Marks Cut", [FieldsColours.Straw, Dark(FieldsColours.Straw), FieldsColours.Straw, Light(FieldsColours.Straw)]);
        return [plough, cut, planer, seeder, water, spray];
    }

    private static Material Striped(string name, Color32[] stripes)
    {
        const int Size = 16;
        var texture = new Texture(name, Size, Size) { Repeat = true };
        for (int x = 0; x < Size; x++)
        {
            Color32 c = stripes[x * stripes.Length / Size];
            for (int y = 0; y < Size; y++)
            {
                texture.SetPixel(x, y, (x + y * 7) % 11 == 0 ? Dark(c) : c);
            }
        }

        texture.MarkChanged();
        return new Material(name) { Texture = texture };
    }

    private static Color32 Dark(Color32 c) => Color32.Lerp(c, new Color32(0, 0, 0, c.A), 0.22f);

    private static Color32 Light(Color32 c) => Color32.Lerp(c, new Color32(255, 255, 255, c.A), 0.18f);
}
