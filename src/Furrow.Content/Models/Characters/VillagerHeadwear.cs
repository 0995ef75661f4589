namespace Furrow.Content.Models.Characters;

/// <summary>What a villager wears on the head.</summary>
public enum VillagerHeadwear
{
    None,
    Cap,
    Scarf,
}
