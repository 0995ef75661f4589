using Furrow.Content.Templates.Guidance;
using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;
using Furrow.Game.Navigation;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Env2;

/// <summary>The guidance arrow rides clear above whatever the player drives, the tall machines included, so the chase view keeps it in sight.</summary>
public class Env2ArrowOverMachineTests
{
    [Theory]
    [InlineData(2)]  // the tractor
    [InlineData(7)]  // the fork-lifter
    [InlineData(9)]  // the wheel loader
    [InlineData(11)] // the grain truck
    [InlineData(12)] // the harvester, whose tank hid the arrow
    public void The_arrow_floats_above_the_roof_of_the_vehicle_it_rides_on(int level)
    {
        using FarmRun run = FarmRun.Level(level, bot: false, scene: SceneNames.Env2);
        run.RunUntil(() => VehicleRegistry.Of(run.Host).PlayerVehicle is { CanControl: true } &&
            run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>() is { target: not null }, 10, "the vehicle and the arrow's goal");
        run.Step(2);

        VehicleController vehicle = run.Tractor;
        float roof = vehicle.SceneObject.GetComponentsInChildren<MeshRenderer>().Max(m => m.WorldBounds.Max.Y);
        SceneObject model = run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()!.GetComponent<FollowPlayer>()!.Shown!;
        Assert.True(model.ActiveInHierarchy, "the arrow is hidden");
        float arrow = model.Transform.Position.Y;
        Assert.True(arrow > roof + 0.3f, $"the arrow rides at {arrow:0.00} m, the vehicle's roof stands at {roof:0.00} m");
    }
}
