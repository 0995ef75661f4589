namespace Furrow.Game.Farming;

/// <summary>The look of each field stage, shared by reference between fields.</summary>
public sealed class Field_Properties
{
    public CropProperty clearedLand = new();
    public CropProperty plowedLand = new();
    public CropProperty seededLand = new();
    public CropProperty wateredLand = new();
    public CropProperty sprayedLand = new();
    public CropProperty ripedLand = new();
    public CropProperty cultivatedLand = new();
}
