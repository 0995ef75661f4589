using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// A truck's parking finish with its tolerance drawn on the ground: the lines frame every place the truck may stand
/// (its middle anywhere in the finish volume, <paramref name="tolerance"/> metres each way), yellow until the truck
/// is in, green while it is; held 3 s inside, it wins the level.
/// </summary>
internal static class TruckParkingSpot
{
    /// <summary>The lines of the kit's parking spot model, for scaling it.</summary>
    private static readonly Vector2 MarkingSize = new(3.2f, 5.6f);

    public static Level_End_Parking Build(Scene scene, Transform parent, Vector3 position, float yawDegrees, Vector2 truck, float tolerance)
    {
        Vector3 inside = new(tolerance * 2f + LoaderMachine.CentreSensor.X, 4f, tolerance * 2f + LoaderMachine.CentreSensor.Z);
        SceneObject spot = Volume.Build(scene, parent, "Truck Parking", position, yawDegrees, inside);
        Vector3 scale = new((truck.X + (tolerance * 2f)) / MarkingSize.X, 1f, (truck.Y + (tolerance * 2f)) / MarkingSize.Y);
        SceneObject yellow = Marking(scene, spot, "ParkingYellow", scale);
        SceneObject green = Marking(scene, spot, "ParkingGreen", scale);
        foreach (var renderer in green.GetComponentsInChildren<Engine.Rendering.MeshRenderer>(includeInactive: true))
        {
            renderer.Material!.Color = Palette.ParkingGreen;
        }

        green.SetActive(false);
        var shows = spot.AddComponent<ParkingTolerance>();
        shows.Outside = yellow;
        shows.Inside = green;
        return spot.AddComponent<Level_End_Parking>();
    }

    private static SceneObject Marking(Scene scene, SceneObject spot, string name, Vector3 scale)
    {
        SceneObject marking = ModelSpawner.Spawn(scene, "ParkingSpot", spot.Transform);
        marking.Name = name;
        marking.Transform.LocalScale = scale;
        return marking;
    }
}
