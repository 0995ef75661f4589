using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// A spot marking's looks: children named for each look ("ParkingYellow", "ParkingGreen"); showing one hides the others.
/// </summary>
internal static class ParkingMarking
{
    public const string Prefix = "Parking";

    public static void Show(SceneObject spot, string? look)
    {
        if (look is null || spot.Transform.Find(look) is null)
        {
            return;
        }

        foreach (Transform child in spot.Transform.Children)
        {
            if (child.SceneObject.Name.StartsWith(Prefix, StringComparison.Ordinal))
            {
                child.SceneObject.SetActive(child.SceneObject.Name == look);
            }
        }
    }
}
