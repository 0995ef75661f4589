using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>The proportions that make each selectable tractor its own: size, wheels and cabin.</summary>
internal sealed record TractorDesign(
    string Name,
    Color32 Body,
    Color32 Rim,
    Color32 Roof,
    float RearRadius,
    float FrontRadius,
    float Wheelbase,
    float CabinWidth,
    bool OpenCanopy,
    bool FrontWeights,
    int Seed)
{
    /// <summary>Small and nimble: open canopy, small wheels.</summary>
    public static readonly TractorDesign Red =
        new("TractorRed", Palette.TractorRed, Palette.RimCream, Palette.Cream, 0.62f, 0.38f, 1.8f, 0.5f, true, false, 11);

    /// <summary>The classic farm tractor with a glass cabin.</summary>
    public static readonly TractorDesign Green =
        new("TractorGreen", Palette.TractorGreen, Palette.RimYellow, Palette.TractorGreen, 0.76f, 0.44f, 2.2f, 0.56f, false, false, 12);

    /// <summary>Bigger, with front weights and a roomy cabin.</summary>
    public static readonly TractorDesign Blue =
        new("TractorBlue", Palette.TractorBlue, Palette.Cream, Palette.Trim, 0.88f, 0.56f, 2.55f, 0.62f, false, true, 13);

    /// <summary>The big one: tall cabin, large front wheels, front weights.</summary>
    public static readonly TractorDesign Yellow =
        new("TractorYellow", Palette.TractorYellow, Palette.RimRed, Palette.DarkSteel, 1.0f, 0.74f, 2.9f, 0.66f, false, true, 14);
}
