namespace Furrow.Content.Templates.Crops;

/// <summary>The meshes a crop cell can show: its ground tile and the dressings of the stages.</summary>
public enum CropLook
{
    Tile,
    Furrows,
    SeedRows,
    Puddles,
    Shoots,
    RipeWheat,
    RipeCorn,
    Stubble,
}
