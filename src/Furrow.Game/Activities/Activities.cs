namespace Furrow.Game.Activities;

/// <summary>The farm work an animated tractor stages.</summary>
public enum Activities
{
    doNothing = 0,
    parking = 1,
    plowing = 2,
    seeding = 3,
    watering = 4,
    harvesting = 5,
}
