namespace Furrow.Engine.Interface;

/// <summary>
/// A label. Font size is in canvas units; the desktop draws it at <see cref="ScreenFontSize"/> pixels. Its value is the
/// English source text; what is drawn is the host's <see cref="StringTable"/> text for it (<see cref="Shown"/>).
/// </summary>
public sealed class Text : Graphic
{
    private string _value = "";
    private string? _shownFor;
    private StringTable? _shownBy;
    private string _shown = "";

    /// <summary>The English source text; null reads as empty.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    /// <summary>What the player sees: the string table's text for <see cref="Value"/>, looked up again only when either changes.</summary>
    public string Shown
    {
        get
        {
            StringTable? table = Host.GetService<StringTable>();
            if (!string.Equals(_shownFor, _value, StringComparison.Ordinal) || !ReferenceEquals(_shownBy, table))
            {
                _shownFor = _value;
                _shownBy = table;
                _shown = table?.Show(_value) ?? _value;
            }

            return _shown;
        }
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
