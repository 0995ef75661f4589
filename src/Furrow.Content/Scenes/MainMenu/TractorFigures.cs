using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The four tractors of the vehicle selection, small to large: the name on the card and the model on the turntable
/// are the menu's, the speed, power, tank and price come from the vehicle package's catalog, which drives them.
/// </summary>
internal static class TractorFigures
{
    private static readonly (string Name, string Model)[] Looks =
    [
        ("Red Runner", "TractorRed"),
        ("Green Worker", "TractorGreen"),
        ("Blue Hauler", "TractorBlue"),
        ("Yellow Giant", "TractorYellow"),
    ];

    public static IReadOnlyList<TractorFigure> All { get; } =
    [
        .. VehicleCatalog.Tractors.Take(Looks.Length).Select((settings, i) =>
            new TractorFigure(Looks[i].Name, Looks[i].Model, settings.TopSpeedKmh, settings.PowerHp, settings.FuelCapacity, settings.Price)),
    ];
}
