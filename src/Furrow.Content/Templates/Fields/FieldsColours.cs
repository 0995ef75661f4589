using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Fields;

/// <summary>Colours the field templates use beyond the kit's palette.</summary>
internal static class FieldsColours
{
    public static readonly Color32 Straw = Color32.FromHex(0xD9C27E);
}
