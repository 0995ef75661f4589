namespace Furrow.Packages.Advertising;

/// <summary>A banner's size in interface units; a full-width banner spans the screen at <see cref="Height"/>.</summary>
public readonly record struct AdSize(int Width, int Height, bool IsFullWidth = false)
{
    /// <summary>Spans the whole screen width, 50 units high.</summary>
    public static AdSize SmartBanner { get; } = new(0, 50, IsFullWidth: true);

    /// <summary>The standard 320 × 50 banner.</summary>
    public static AdSize Banner { get; } = new(320, 50);

    /// <summary>The 300 × 250 medium rectangle.</summary>
    public static AdSize MediumRectangle { get; } = new(300, 250);
}
