namespace Furrow.Packages.Advertising;

/// <summary>Where an ad object is in its life: created, loading, loaded, failed, showing, shown (used up), destroyed.</summary>
public enum AdState
{
    Created,
    Loading,
    Loaded,
    Failed,
    Showing,
    Shown,
    Destroyed,
}
