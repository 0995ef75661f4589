namespace Furrow.Packages.Advertising;

/// <summary>
/// A banner at a screen position. Once loaded the network displays it until it is hidden or destroyed; banners never
/// cover or pause the game.
/// </summary>
public sealed class BannerView : AdUnit
{
    internal BannerView(AdNetwork network, string unitId, AdSize size, AdPosition position)
        : base(network, unitId, AdKind.Banner)
    {
        Size = size;
        Position = position;
    }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    /// <summary>Loaded, not hidden and not destroyed: on screen.</summary>
    public bool IsVisible => IsLoaded && !IsHidden;

    public bool IsHidden { get; private set; }

    /// <summary>What the banner shows; set by the network when it fills the banner.</summary>
    public HouseAdCreative? Creative { get; internal set; }

    public void Hide() => IsHidden = true;

    public void Show() => IsHidden = false;
}
