using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Env1;

/// <summary>Colours of the farm's own surfaces, picked to sit with the model kit's palette.</summary>
internal static class FarmColors
{
    public static readonly Color32 Verge = Color32.Lerp(Palette.Grass, Palette.Hay, 0.25f);
    public static readonly Color32 Gravel = Color32.FromHex(0xB8A888);
    public static readonly Color32 Yard = Color32.FromHex(0xA99A7E);
    public static readonly Color32 Pad = Palette.Concrete;
    public static readonly Color32 FieldEdge = Color32.FromHex(0x6E5236);
    public static readonly Color32 Stubble = Color32.FromHex(0xC8B27A);
    public static readonly Color32 Wall = Palette.Plaster;
}
