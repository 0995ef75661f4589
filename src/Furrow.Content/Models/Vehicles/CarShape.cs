namespace Furrow.Content.Models.Vehicles;

/// <summary>The silhouettes of the road cars.</summary>
internal enum CarShape
{
    Hatchback,
    Van,
    Pickup,
}
