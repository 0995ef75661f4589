namespace Furrow.Content.Scenes.LoadingYard;

/// <summary>The machine the loading yard hands the player.</summary>
public enum YardMachine
{
    ForkLifter,
    WheelLoader,
    Truck,
}
