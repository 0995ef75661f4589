using System.Numerics;

namespace Furrow.Content.Templates.Tools;

/// <summary>
/// The six tools by tool number (Hull 0, cutter 1, Planer 2, Seeder 3, Watering 4, SprayMachine 5): the kit model, whether
/// it hangs at the front, the collider tag it works with and the size of its working area.
/// </summary>
internal static class ToolKinds
{
    public const int Count = 6;
    public const int Hull = 0;
    public const int Cutter = 1;
    public const int Planer = 2;
    public const int Seeder = 3;
    public const int Watering = 4;
    public const int SprayMachine = 5;

    private static readonly string[] Models = ["Hull", "Cutter", "Planer", "Seeder", "Watering", "SprayMachine"];

    public static string ModelName(int tool) => Models[tool];

    /// <summary>The cutter mows ahead of the tractor; every other tool trails behind it.</summary>
    public static bool IsFront(int tool) => tool == Cutter;

    /// <summary>The tag of the tool's own working collider: "Cutter" counts cut patches, "planer" gathers clods.</summary>
    public static string? WorkTag(int tool) => tool switch
    {
        Cutter => "Cutter",
        Planer => "planer",
        _ => null,
    };

    /// <summary>Width and reach of the worked strip behind (or before) the hitch, metres.</summary>
    public static Vector2 WorkArea(int tool) => tool switch
    {
        Hull => new Vector2(1.8f, 2.4f),
        Cutter => new Vector2(2.5f, 1.6f),
        Planer => new Vector2(2.8f, 2.2f),
        Seeder => new Vector2(2.7f, 1.6f),
        Watering => new Vector2(3.0f, 2.2f),
        _ => new Vector2(6.6f, 1.4f),
    };
}
