using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// The level's fixed truck: drivable, with the sensors the delivery and parking volumes look for ("Tractor" for a
/// route's destination, "Player" for a parking finish, "VhcTruck" for a parking spot). Built inactive.
/// </summary>
internal static class CareerTruckRig
{
    public static VehicleController Build(Scene scene, Transform? parent, string name = "Career Truck")
    {
        (VehicleController controller, _) = LoaderMachine.Build(
            scene, VehicleCatalog.Truck, "Truck", name, parent, 12f, "Tractor", "Player", "VhcTruck");
        controller.SceneObject.SetActive(false);
        return controller;
    }
}
