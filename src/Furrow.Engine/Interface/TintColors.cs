using Furrow.Engine.Rendering;

namespace Furrow.Engine.Interface;

/// <summary>The tint a selectable multiplies into its target graphic's colour in each state.</summary>
public readonly record struct TintColors(Color32 Normal, Color32 Highlighted, Color32 Pressed, Color32 Disabled)
{
    public static readonly TintColors Default = new(
        Color32.White,
        new Color32(245, 245, 245),
        new Color32(200, 200, 200),
        new Color32(200, 200, 200, 128));

    public Color32 For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
