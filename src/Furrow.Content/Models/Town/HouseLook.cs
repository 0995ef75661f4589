using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Town;

/// <summary>How one town building looks: its footprint, storeys, colours, roof and whether a shop takes its ground floor.</summary>
internal sealed record HouseLook(
    float Width,
    float Depth,
    int Floors,
    Color32 Wall,
    Color32 Roof,
    bool Gable,
    Color32? Shop,
    int Seed)
{
    public const float FloorHeight = 3.1f;

    public float Height => Floors * FloorHeight + 0.5f;

    /// <summary>A look picked from the town's colours by a seed, so the same street is built the same way every time.</summary>
    public static HouseLook Pick(Random rng, float width, float depth, bool shopStreet)
    {
        int floors = 2 + rng.Next(3);
        Color32 wall = TownPalette.Walls[rng.Next(TownPalette.Walls.Length)];
        Color32 roof = TownPalette.Roofs[rng.Next(TownPalette.Roofs.Length)];
        bool gable = rng.NextDouble() < 0.65;
        Color32? shop = shopStreet && rng.NextDouble() < 0.75 ? TownPalette.Awnings[rng.Next(TownPalette.Awnings.Length)] : null;
        return new HouseLook(width, depth, floors, wall, roof, gable, shop, rng.Next());
    }
}
