namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The four tractors' figures for the vehicle selection's cards, small to large. Read here in one place so the cards switch
/// to the vehicle package's settings catalog, where the drivable tractors keep these figures, without touching the
/// panel.
/// </summary>
internal static class TractorFigures
{
    public static IReadOnlyList<TractorFigure> All { get; } =
    [
        new("Red Runner", "TractorRed", 32f, 75f, 90f, 0),
        new("Green Worker", "TractorGreen", 36f, 110f, 140f, 1500),
        new("Blue Hauler", "TractorBlue", 40f, 160f, 210f, 3000),
        new("Yellow Giant", "TractorYellow", 44f, 240f, 320f, 5000),
    ];
}
