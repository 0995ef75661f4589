using System.Numerics;
using Furrow.Content.Templates.Loaders;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.LoadingYard;

/// <summary>The yard's staged start, for screenshots: the pallet riding on the raised forks, the loader's bucket up and full.</summary>
internal static class YardStaging
{
    public static void Stage(ForkLifterRig.Parts fork, WheelLoaderRig.Parts loader, SceneObject pallet, SceneObject sand, SceneObject camera, Transform machine)
    {
        // A side view instead of the chase camera, so the load is seen on the fork or in the bucket.
        camera.GetComponent<ChaseCamera>()!.Enabled = false;
        camera.AddComponent<YardViewpoint>().Target = machine;
        fork.Carriage.Transform.LocalPosition += new Vector3(0f, 1.1f, 0f);
        pallet.Transform.SetParent(fork.Lift.Transform, keepWorldPose: false);
        pallet.Transform.LocalPosition = fork.Lift.Transform.LocalPosition;
        pallet.Transform.LocalRotation = Quaternion.Identity;
        pallet.GetComponent<Rigidbody>()!.IsKinematic = true;
        sand.Transform.SetParent(loader.LoadPlace.Transform, keepWorldPose: false);
        sand.Transform.LocalPosition = loader.LoadPlace.Transform.LocalPosition;
        sand.Transform.LocalRotation = Quaternion.Identity;
        loader.Control.Arm!.LocalEulerAngles = new Vector3(-35f, 0f, 0f);
        loader.Control.Bucket!.LocalEulerAngles = new Vector3(-15f, 0f, 0f);
    }
}
