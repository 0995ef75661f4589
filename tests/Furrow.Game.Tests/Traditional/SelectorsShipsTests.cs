/*
 * Checks the ship picker, which flies a menu camera to the chosen ship and then hands it to an
 * orbiting rig. NextShip and PrevShip change the index; over the following frames the rig is off
 * while the camera travels, and it comes back on with the new ship as its target. Picker builds
 * the scene with three ships, and RigSwitcher adds a rival that keeps turning the rig on. The
 * picked vehicle is static state in Level_Manager, so the tests set it alongside the picker's own
 * index.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;
using Furrow.Game.Tests.Cameras;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class SelectorsShipsTests
{
    [Fact]
    public void The_camera_flies_to_the_next_ship_with_the_rig_off_and_then_orbits_the_picked_one()
    {
        using var world = new RigWorld(scene => Picker(scene));
        ShipsSelection picker = world.Scene.FindFirst<ShipsSelection>()!;
        CameraController rig = picker.cameraController!;
        Transform camera = picker.cameraTransform!;
        world.Run(1);
        Assert.True(rig.Enabled);
        Assert.Same(picker.shipsPositions[0], rig.target);
        // The camera was placed 8 away, so a distance of 10 shows that the rig has taken hold of
        // it.
        Assert.Equal(10f, Vector3.Distance(camera.Position, Vector3.Zero), 2);

        Level_Manager.vehicle = 1;
        picker.NextShip();
        // Read after NextShip and before the step, so the measured distance is one frame's flight:
        // 200 units a second at 60 frames, about 3.33.
        Vector3 before = camera.Position;
        world.Step();

        Assert.False(rig.Enabled);
        Assert.Equal(200f / 60f, Vector3.Distance(before, camera.Position), 2);
        world.Run(0.5);
        Assert.False(rig.Enabled);
        // A dot product above 0.9 allows roughly 26 degrees of error, since the camera is still
        // turning at this point.
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(picker.shipsPositions[1]!.Position - camera.Position)) > 0.9f,
            "the camera turns toward the ship it flies to");

        // The ships are 300 apart, about 1.5 seconds at 200 a second, so the rig is still off
        // after half a second and two more are enough.
        world.Driver.RunUntil(() => rig.Enabled, 2, "the rig to take over at the second ship");
        Assert.Same(picker.shipsPositions[1], rig.target);
        world.Run(2);
        Assert.Equal(10f, Vector3.Distance(camera.Position, picker.shipsPositions[1]!.Position), 1);
    }

    [Fact]
    public void The_flight_wins_over_a_menu_that_switches_the_rig_back_on_in_every_update()
    {
        using var world = new RigWorld(scene =>
        {
            ShipsSelection picker = Picker(scene);
            scene.CreateObject("Menu").AddComponent<RigSwitcher>().camera = picker.cameraTransform;
        });
        ShipsSelection picker = world.Scene.FindFirst<ShipsSelection>()!;
        world.Run(1);

        Level_Manager.vehicle = 2;
        // Two calls with no frame between them must add up to ship 2 and not stop at ship 1. That
        // flight is about 600 units, or three seconds, which fits in the four that follow.
        picker.NextShip();
        picker.NextShip();
        world.Run(4);

        Assert.Same(picker.shipsPositions[2], picker.cameraController!.target);
        Assert.Equal(10f, Vector3.Distance(picker.cameraTransform!.Position, picker.shipsPositions[2]!.Position), 1);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(0, -1, 2)]
    [InlineData(1, -1, 0)]
    public void The_arrows_step_through_the_ships_and_wrap(int from, int step, int to)
    {
        using var world = new RigWorld(scene => Picker(scene));
        ShipsSelection picker = world.Scene.FindFirst<ShipsSelection>()!;
        picker.index = from;

        if (step > 0)
        {
            picker.NextShip();
        }
        else
        {
            picker.PrevShip();
        }

        Assert.Equal(to, picker.index);
    }

    [Fact]
    public void The_picker_starts_on_the_vehicle_already_picked_whatever_level_is_selected()
    {
        using var world = new RigWorld(scene =>
        {
            // Set before the picker exists, so it finds them when it starts. The level and the
            // vehicle differ on purpose: a picker that read the level would settle on ship 1.
            Level_Manager.levels = 1;
            Level_Manager.vehicle = 2;
            Picker(scene);
        });
        ShipsSelection picker = world.Scene.FindFirst<ShipsSelection>()!;

        world.Run(3);

        Assert.Equal(2, picker.index);
        Assert.True(picker.cameraController!.Enabled);
        Assert.Same(picker.shipsPositions[2], picker.cameraController.target);
    }

    /// <summary>Stands in for the level selection, which switches the menu camera's rig on in each of its updates.</summary>
    private sealed class RigSwitcher : Component
    {
        /// <summary>
        /// Has to be assigned before the first update, which uses it without a null check.
        /// </summary>
        public Transform? camera;

        protected override void OnUpdate() => camera!.SceneObject.GetComponent<CameraController>()!.Enabled = true;
    }

    /// <summary>Three ships 300 apart along +X and a menu camera orbiting 8 behind the first.</summary>
    private static ShipsSelection Picker(Scene scene)
    {
        SceneObject camera = scene.CreateObject("Menu camera");
        camera.Transform.Position = new Vector3(0f, 0f, -8f);
        camera.AddComponent<CameraController>().mode = CameraController.Mode.MouseOrbit;
        // The picker's cameraController is not set here although the tests read it, so the picker
        // has to get it from the camera by itself.
        ShipsSelection picker = scene.CreateObject("Ships").AddComponent<ShipsSelection>();
        picker.cameraTransform = camera.Transform;
        picker.shipsPositions = [.. Enumerable.Range(0, 3).Select(i => RigWorld.Marker(scene, "Ship " + i, new Vector3(300f * i, 0f, 0f)).Transform)];
        return picker;
    }
}
