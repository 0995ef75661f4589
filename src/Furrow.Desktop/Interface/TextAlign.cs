namespace Furrow.Desktop.Interface;

/// <summary>Where text sits horizontally in its box; vertically it is always centred.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
