using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Loading;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// The level's wheel loader: drivable, its arm raised and lowered by the arm keys (up to 50 degrees, 16 below the
/// rest) and its bucket curled and tipped by the bucket keys; the bucket volume (tag "Bucket") scoops a load onto its
/// "LoadPlace". Built inactive.
/// </summary>
internal static class WheelLoaderRig
{
    /// <summary>Where a scooped load sits in the bucket, in the bucket's frame.</summary>
    public static readonly Vector3 LoadSeat = new(0f, -0.15f, 0.55f);

    public sealed record Parts(VehicleController Controller, LoaderControl Control, SceneObject Bucket, SceneObject LoadPlace);

    public static Parts Build(Scene scene, Transform? parent, string name = "Loader")
    {
        (VehicleController controller, SceneObject model) = LoaderMachine.Build(
            scene, VehicleCatalog.WheelLoader, "WheelLoader", name, parent, 11f, "VhcTruck", "Player");
        SceneObject root = controller.SceneObject;
        root.Tag = "VhcTruck";
        Transform arm = model.Transform.Find("Arm")!;
        Transform bucket = arm.Find("Bucket")!;
        SceneObject scoop = LoaderMachine.Sensor(scene, bucket.SceneObject, "Bucket", new Vector3(0f, 0.2f, 0.6f), new Vector3(2.4f, 0.7f, 1.1f));
        scoop.Name = "Scoop";
        SceneObject place = scene.CreateObject("LoadPlace", bucket);
        place.Transform.LocalPosition = LoadSeat * 0.5f;
        scoop.AddComponent<LoadOnLoader>().LoadPlace = place;

        LoaderControl control = root.AddComponent<LoaderControl>();
        control.Arm = arm;
        control.Bucket = bucket;
        control.joyStickArm = root.AddComponent<LoaderStick>();
        SceneObject bucketStick = scene.CreateObject("Bucket Stick", root.Transform);
        control.joyStickBucket = bucketStick.AddComponent<LoaderStick>();
        control.joyStickBucket.UpButton = LoaderKeys.BucketUp;
        control.joyStickBucket.DownButton = LoaderKeys.BucketDown;
        control.angle_Arm = 50f;
        control.angle_Bucket = 60f;
        control.Speed = 3f;
        root.SetActive(false);
        return new Parts(controller, control, scoop, place);
    }
}
