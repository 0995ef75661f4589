using System.Numerics;
using Furrow.Content.Templates.Guidance;
using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;
using Furrow.Game.Navigation;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Env2;

/// <summary>The guidance arrow stays in the chase view over whatever the player drives, the tall machines included.</summary>
public class Env2ArrowOverMachineTests
{
    [Theory]
    [InlineData(2)]  // the tractor
    [InlineData(7)]  // the fork-lifter
    [InlineData(9)]  // the wheel loader
    [InlineData(11)] // the grain truck
    [InlineData(12)] // the harvester, whose tank hid the arrow
    public void The_chase_camera_sees_the_arrow_clear_of_the_vehicle_and_below_the_guide_line(int level)
    {
        using FarmRun run = FarmRun.Level(level, bot: false, scene: SceneNames.Env2);
        run.RunUntil(() => VehicleRegistry.Of(run.Host).PlayerVehicle is { CanControl: true } &&
            run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>() is { target: not null }, 10, "the vehicle and the arrow's goal");
        run.Step(2);

        VehicleController vehicle = run.Tractor;
        SceneObject model = run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()!.GetComponent<FollowPlayer>()!.Shown!;
        Assert.True(model.ActiveInHierarchy, "the arrow is hidden");
        Camera camera = run.Host.Scenes.ActiveScene.FindFirst<ChaseCamera>()!.GetComponent<Camera>()!;
        Vector3 eye = camera.Transform.Position, arrow = model.Transform.Position;

        // In sight: no part of the vehicle stands between the chase camera and the arrow, and the arrow shows
        // below the guide line rather than under the bars at the top of the screen.
        MeshRenderer? blocking = vehicle.SceneObject.GetComponentsInChildren<MeshRenderer>().FirstOrDefault(m => Crosses(m.WorldBounds, eye, arrow));
        Assert.True(blocking is null, $"the vehicle's {blocking?.SceneObject.Name} hides the arrow from the chase camera");
        Vector3 onScreen = camera.WorldToScreenPoint(arrow);
        UiRect guide = run.Driver.WidgetRect("GuideLine");
        Assert.True(onScreen.Z > 0f && onScreen.Y > guide.Y + guide.Height, $"the arrow shows at {onScreen.Y:0} px, under the guide line that ends at {guide.Y + guide.Height:0} px");
    }

    /// <summary>Whether the segment from one point to another passes through the box (slab test).</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        Vector3 d = to - from;
        float enter = 0f, leave = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = from[axis], v = d[axis], lo = box.Min[axis], hi = box.Max[axis];
            if (MathF.Abs(v) < 1e-6f)
            {
                if (o < lo || o > hi)
                {
                    return false;
                }

                continue;
            }

            (float t0, float t1) = ((lo - o) / v, (hi - o) / v);
            (enter, leave) = (MathF.Max(enter, MathF.Min(t0, t1)), MathF.Min(leave, MathF.Max(t0, t1)));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }
}
