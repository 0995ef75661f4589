using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Characters;

/// <summary>
/// How one villager looks: the clothes' colours, what they wear on the head, a skirt or trousers, and their height
/// against the farmer's (1).
/// </summary>
public sealed record VillagerDesign(string Name, Color32 Shirt, Color32 Legs, Color32 Skin, Color32 Hair, VillagerHeadwear Headwear)
{
    public bool Skirt { get; init; }

    public float Height { get; init; } = 1f;

    /// <summary>An apron over the front, or none.</summary>
    public Color32? Apron { get; init; }

    public Color32 Hat { get; init; } = Color32.FromHex(0x4B4A3F);

    public static readonly Color32 Boots = Color32.FromHex(0x3E2B1F);

    /// <summary>The village people of the second farm and its farmhand, in autumn wear.</summary>
    public static IReadOnlyList<VillagerDesign> All { get; } =
    [
        new("VillagerMiller", Color32.FromHex(0xE9DFC8), Color32.FromHex(0x6B4E35), Color32.FromHex(0xE3A987), Color32.FromHex(0x8A6A48), VillagerHeadwear.Cap)
        {
            Apron = Color32.FromHex(0xF4F0E4), Hat = Color32.FromHex(0xD9D2BF),
        },
        new("VillagerWoman", Color32.FromHex(0xA4462E), Color32.FromHex(0x7D3324), Color32.FromHex(0xD89A72), Color32.FromHex(0x3B2A1E), VillagerHeadwear.Scarf)
        {
            Skirt = true, Height = 0.94f, Hat = Color32.FromHex(0xD39B36),
        },
        new("VillagerElder", Color32.FromHex(0x3F5A3A), Color32.FromHex(0x5E5A55), Color32.FromHex(0xE6B898), Color32.FromHex(0xC9C6BE), VillagerHeadwear.Cap)
        {
            Height = 0.92f, Hat = Color32.FromHex(0x5A4634),
        },
        new("VillagerGirl", Color32.FromHex(0xD39B36), Color32.FromHex(0x5C3B6B), Color32.FromHex(0xC98A63), Color32.FromHex(0x6B3A22), VillagerHeadwear.None)
        {
            Skirt = true, Height = 0.8f,
        },
        new("Farmhand", Color32.FromHex(0xB5652F), Color32.FromHex(0x4A4036), Color32.FromHex(0xE0A27C), Color32.FromHex(0x2F2219), VillagerHeadwear.Cap)
        {
            Hat = Color32.FromHex(0x35502F),
        },
    ];
}
