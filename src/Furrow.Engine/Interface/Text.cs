namespace Furrow.Engine.Interface;

/// <summary>A label. Font size is in canvas units; the desktop draws it at <see cref="ScreenFontSize"/> pixels.</summary>
public sealed class Text : Graphic
{
    private string _value = "";

    /// <summary>The string shown; null reads as empty.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    public float FontSize { get; set; } = 36f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Bold { get; set; }

    /// <summary>Break lines at the rectangle's width; off, the text runs on past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>A font the desktop ships by this name; null for the game's title font.</summary>
    public string? FontName { get; set; }

    /// <summary>The font size in window pixels.</summary>
    public float ScreenFontSize => FontSize * PixelsPerUnit;

    public override string ToString() => $"{base.ToString()} \"{_value}\"";
}
