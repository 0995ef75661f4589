namespace Furrow.Content.Scenes.MainMenu;

/// <summary>What the vehicle selection shows and charges for one tractor.</summary>
internal sealed record TractorFigure(string Name, string Model, float TopSpeedKmh, float PowerHp, float FuelTankLitres, int Price);
