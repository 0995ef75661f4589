namespace Furrow.Desktop.CommandLine;

/// <summary>A window size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int MinWidth = 320;
    public const int MinHeight = 200;

    /// <summary>Reads "1280x720"; false for anything else or a size below the minimum.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        string[] parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], System.Globalization.NumberStyles.None, null, out int w)
            || !int.TryParse(parts[1], System.Globalization.NumberStyles.None, null, out int h)
            || w < MinWidth || h < MinHeight || w > 16384 || h > 16384)
        {
            return false;
        }

        size = new WindowSize(w, h);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
