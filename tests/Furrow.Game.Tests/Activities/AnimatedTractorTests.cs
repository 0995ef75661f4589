/*
 * Tests the tractor that an animation drives and the manager that sets up its tools and ground.
 * Tractor builds a world with one three-wheeled tractor and hands back the script and the wheel
 * colliders, so that tests can set public fields, step a frame and read the torques. Trigger and
 * collision events are delivered by direct calls, without moving anything. The caller owns the
 * returned world and disposes of it. The manager test builds its own scene, with every tool and
 * ground object switched off.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Tests.Effects;
using Act = Furrow.Game.Activities.Activities;

namespace Furrow.Game.Tests.Activities;

public class AnimatedTractorTests
{
    [Theory]
    [InlineData(0, 30f)]
    [InlineData(1, 45f)]
    [InlineData(2, 40f)]
    [InlineData(3, 45f)]
    [InlineData(4, 40f)]
    [InlineData(5, 30f)]
    public void The_engine_power_follows_the_chosen_truck(int truck, float power)
    {
        var prefs = new Furrow.Engine.Storage.MemoryPreferenceStore();
        // The truck is stored before the world is created, because the power is checked without a
        // single step being run.
        prefs.SetInt(PrefKeys.Truck, truck);
        (GameWorld world, DriveScriptForAnimation drive, WheelCollider[] _) = Tractor(prefs);
        using GameWorld _ = world;

        Assert.Equal(power, drive.enginePower);
    }

    [Fact]
    public void The_animation_drives_the_wheels_brakes_them_with_the_tail_lights_and_starts_the_activity()
    {
        (GameWorld world, DriveScriptForAnimation drive, WheelCollider[] wheels) = Tractor(null);
        using GameWorld _ = world;
        // The flag is static and outlives a world, and other tests raise it through loalevel. The
        // check therefore relies on a new tractor clearing it.
        Assert.False(DriveScriptForAnimation.activity_perform);

        (drive.accelerator, drive.steer) = (0.5f, 12f);
        world.Step();
        // The front wheel takes the steering angle unchanged. The powered wheel gets engine power
        // times accelerator: 30 × 0.5 = 15.
        Assert.Equal((12f, 15f), (wheels[0].SteerAngle, wheels[1].MotorTorque));
        drive.applyBreak();
        world.Step();
        Assert.True(drive.tailLights!.ActiveSelf);
        // The front wheel brakes with the powered wheel's torque divided by 1.5, about 13.33
        // against 20. The quotient is not exact in floating point, hence the comparer with a
        // tolerance.
        Assert.Equal((20f / 1.5f, 20f), (wheels[0].BrakeTorque, wheels[1].BrakeTorque), new FloatPair());
        drive.releaseBreak();
        world.Step();
        Assert.False(drive.tailLights.ActiveSelf);
        // The third wheel belongs to neither the front nor the powered list, so this also covers
        // the general wheel list.
        Assert.Equal((0f, 0f, 0f), (wheels[0].BrakeTorque, wheels[1].BrakeTorque, wheels[2].BrakeTorque));

        drive.loalevel();
        Assert.True(DriveScriptForAnimation.activity_perform);
        // Both states are reversed from the way the scene was built, with the driven tractor off
        // and the intro animation on.
        Assert.Equal((true, false), (drive.tractor!.ActiveSelf, drive.anim!.ActiveSelf));
    }

    [Fact]
    public void Overhead_volumes_add_power_while_inside_and_obstacles_shake_the_device()
    {
        (GameWorld world, DriveScriptForAnimation drive, WheelCollider[] _) = Tractor(null);
        using GameWorld _ = world;
        SceneObject bridge = world.Scene.CreateObject("Bridge");
        bridge.Tag = DriveScriptForAnimation.OverheadTag;
        SceneObject hurdle = world.Scene.CreateObject("Hurdle");
        hurdle.Tag = DriveScriptForAnimation.ObstacleTag;

        drive.DeliverTriggerEnter(bridge.AddComponent<BoxCollider>());
        // Read between enter and exit to catch the raised value: 30 becomes 35 inside the volume
        // and returns to 30 after it.
        float inside = drive.enginePower;
        drive.DeliverTriggerExit(bridge.GetComponent<BoxCollider>()!);
        drive.DeliverCollisionEnter(new Collision(hurdle.AddComponent<BoxCollider>()));
        // The fence has no obstacle tag, so the vibration count must stay at the 1 caused by the
        // hurdle.
        drive.DeliverCollisionEnter(new Collision(world.Scene.CreateObject("Fence").AddComponent<BoxCollider>()));

        Assert.Equal((35f, 30f), (inside, drive.enginePower));
        Assert.Equal(1, world.Device.VibrationCount);
    }

    [Theory]
    [InlineData(Act.plowing, "Plough", false, false)]
    [InlineData(Act.watering, "Water Tank", false, false)]
    [InlineData(Act.seeding, "Seed Thrower", true, false)]
    [InlineData(Act.harvesting, "Cutter", false, true)]
    [InlineData(Act.parking, null, false, false)]
    public void Each_activity_sets_up_its_tool_and_the_ground_once(Act act, string? tool, bool plowed, bool wheat)
    {
        // The scene builder assigns these three while the world is being constructed, so they are
        // set before the first use below.
        AnimationManager manager = null!;
        FarmTractorScript tractor = null!;
        FarmAreaManager farm = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            tractor = scene.CreateObject("Farm Tractor").AddComponent<FarmTractorScript>();
            (tractor.plower, tractor.waterTank, tractor.seedThrower, tractor.cutter) =
                (Off(scene, "Plough"), Off(scene, "Water Tank"), Off(scene, "Seed Thrower"), Off(scene, "Cutter"));
            tractor.SceneObject.SetActive(false);
            farm = scene.CreateObject("Farm").AddComponent<FarmAreaManager>();
            (farm.plowedArea, farm.UnPlowedArea, farm.wheatField) = (Off(scene, "Ploughed"), Off(scene, "Unploughed"), Off(scene, "Wheat"));
            manager = scene.CreateObject("Animations").AddComponent<AnimationManager>();
            (manager.tractor, manager.farmArea) = (tractor, farm);
        })]);
        // For seeding the tank starts switched on, so the expected result, with the seed thrower
        // alone active, also proves that the tank is put away.
        tractor.waterTank!.SetActive(act == Act.seeding);

        manager.RunAnimationForActivity = act;
        world.Step();
        // A second request must change nothing. After plowing, the cutter and the wheat stay off
        // and the manager still reports plowing.
        manager.RunAnimationForActivity = Act.harvesting;
        world.Step();

        string[] tools = ["Plough", "Water Tank", "Seed Thrower", "Cutter"];
        Assert.True(tractor.SceneObject.ActiveSelf);
        // Compares four flags in the order of the tools: "Water Tank" expects false, true, false,
        // false, and a null tool expects four times false.
        Assert.Equal(tools.Select(t => t == tool), tools.Select(t => world.Scene.Roots.First(r => r.Name == t).ActiveSelf));
        bool touched = act != Act.parking;
        // Parking leaves all three ground objects off. Any other activity shows either the
        // ploughed or the unploughed area, and harvesting adds the wheat.
        Assert.Equal((touched && plowed, touched && !plowed, touched && wheat), (farm.plowedArea!.ActiveSelf, farm.UnPlowedArea!.ActiveSelf, farm.wheatField!.ActiveSelf));
        Assert.Equal(act, manager.getActivityInAction());
    }

    /// <summary>
    /// Creates the object at the root of the scene, which is where the tool check above looks for
    /// it by name.
    /// </summary>
    private static SceneObject Off(Furrow.Engine.Scenes.Scene scene, string name)
    {
        SceneObject obj = scene.CreateObject(name);
        obj.SetActive(false);
        return obj;
    }

    private static (GameWorld, DriveScriptForAnimation, WheelCollider[]) Tractor(Furrow.Engine.Storage.IPreferenceStore? prefs)
    {
        DriveScriptForAnimation drive = null!;
        var wheels = new WheelCollider[3];
        var world = new GameWorld([EffectScenes.With(scene =>
        {
            SceneObject body = scene.CreateObject("Tractor_01");
            body.AddComponent<Rigidbody>().Mass = 400f;
            drive = body.AddComponent<DriveScriptForAnimation>();
            // Stores the collider under the wheel's index for the test and returns the transform
            // for the script: 0 is the front wheel, 1 the powered one, 2 the one in the general
            // list.
            Transform Wheel(int i)
            {
                SceneObject w = scene.CreateObject("Wheel " + i, body.Transform);
                wheels[i] = w.AddComponent<WheelCollider>();
                return w.Transform;
            }

            (drive.frontWheels, drive.powerWheels, drive.wheels) = ([Wheel(0)], [Wheel(1)], [Wheel(2)]);
            drive.tailLights = Off(scene, "Tail Lights");
            drive.tractor = Off(scene, "Driven Tractor");
            drive.anim = scene.CreateObject("Intro Animation");
        })], prefs: prefs);
        return (world, drive, wheels);
    }

    private sealed class FloatPair : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Accepts a difference below 0.001 in each part, so 13.3333 and 13.3334 count as equal.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;

        /// <summary>
        /// Pairs that are equal within the tolerance must have equal hash codes, and a constant is
        /// a simple way to guarantee that.
        /// </summary>
        public int GetHashCode((float, float) v) => 0;
    }
}
