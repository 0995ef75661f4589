using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Machines;

/// <summary>A machine's kit model riding on its controller, each wheel mesh moved onto the wheel holder that spins and steers it.</summary>
internal static class MachineModel
{
    public static SceneObject Spawn(Scene scene, VehicleController controller, string modelName)
    {
        SceneObject model = ModelSpawner.Spawn(scene, modelName, controller.SceneObject.Transform);
        model.Name = "Model";
        foreach (VehicleWheel wheel in controller.Wheels)
        {
            string part = (wheel.Axle == 0 ? "FrontWheel" : "RearWheel") + (wheel.IsLeft ? "Left" : "Right");
            if (model.Transform.Find(part) is { } visual && wheel.Visual is { } holder)
            {
                visual.SetParent(holder, keepWorldPose: false);
                visual.LocalPosition = Vector3.Zero;
                visual.LocalRotation = Quaternion.Identity;
            }
        }

        return model;
    }
}
