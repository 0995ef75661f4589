/*
 * Flies the drone with scripted keys, without the bot, and checks height, camera, rotor sound,
 * crashing and restarting. The tests start a level, call TakeOff to get past the time-of-day
 * choice, and then hold keys for set times. Readings are taken while a key is held or after a
 * pause for the drone to settle, so the order of press, run and read matters.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Game.Cameras;
using Furrow.Game.Drone;
using Furrow.Game.UI;

namespace Furrow.Content.Tests.Drone;

/// <summary>Flying the drone by the keys: climbing and holding height, its views and zoom, its hum, and crashing it.</summary>
public class DroneFlightTests
{
    [Fact]
    public void R_climbs_and_the_drone_holds_the_height_it_was_let_go_at_with_its_disc_on_the_ground_below()
    {
        using DroneRun run = DroneRun.Level(0, bot: false);
        run.TakeOff();
        run.Keys.Press(Key.R);
        run.Run(2);
        run.Keys.Release(Key.R);
        run.Run(1.5);
        // Read 1.5 seconds after R is released, once the climb has died down. Four more seconds
        // may then shift the height by at most 0.3.
        float let = run.Drone.Transform.Position.Y;
        run.Run(4);

        Assert.InRange(let, 4f, 9f);
        Assert.InRange(run.Drone.Transform.Position.Y, let - 0.3f, let + 0.3f);
        DroneShadow shadow = run.Host.Scenes.ActiveScene.FindFirst<DroneShadow>()!;
        // The ground here is near zero, so the disc's measured height should match the drone's own
        // Y within half a metre.
        Assert.True(Math.Abs(shadow.Height - run.Drone.Transform.Position.Y) < 0.5f, $"disc {shadow.Height} m below a drone at {run.Drone.Transform.Position}");
        Assert.InRange(shadow.Transform.Position.Y, 0f, 0.2f);
        Assert.Equal(run.Drone.Transform.Position.X, shadow.Transform.Position.X, 2);
    }

    [Fact]
    public void C_switches_the_camera_to_first_person_and_back_and_the_wheel_zooms_the_chase_view_within_its_bounds()
    {
        using DroneRun run = DroneRun.Level(0, bot: false);
        run.TakeOff();
        DroneCamera camera = run.Manager.Drone_Camera!.GetComponent<DroneCamera>()!;
        Assert.False(camera.FirstPerson);
        float far = camera.Distance;
        run.Keys.Scroll(3);
        run.Step(3);
        Assert.True(camera.Distance < far);
        // Scrolls far beyond the range on purpose, so the distance must stop exactly at
        // MaxDistance.
        run.Keys.Scroll(-100);
        run.Step(3);
        Assert.Equal(camera.MaxDistance, camera.Distance);

        run.PressKeyTwoFrames(Key.C);
        Assert.True(camera.FirstPerson);
        run.PressKeyTwoFrames(Key.C);
        Assert.False(camera.FirstPerson);
    }

    [Fact]
    public void The_rotor_hum_rises_with_a_climb_and_falls_with_a_descent()
    {
        using DroneRun run = DroneRun.Level(0, bot: false);
        run.TakeOff();
        run.Keys.Press(Key.R);
        run.Run(1.5);
        RotorSound hum = run.Drone.GetComponent<RotorSound>()!;
        // The pitch is sampled with R still held. Hovering is read two seconds after release and
        // sinking with F held, and the earlier climb gives the drone height to lose.
        float climbing = hum.Source!.Pitch;
        run.Keys.Release(Key.R);
        run.Run(2);
        float hovering = hum.Source.Pitch;
        run.Keys.Press(Key.F);
        run.Run(0.8);
        float sinking = hum.Source.Pitch;

        Assert.True(climbing > hovering + 0.1f, $"{climbing} climbing against {hovering} hovering");
        Assert.True(sinking < hovering - 0.05f, $"{sinking} sinking against {hovering} hovering");
    }

    [Fact]
    public void Crashing_into_the_trees_fast_enough_costs_the_drone_its_health_then_the_revive_count_ends_the_level_and_restart_flies_it_again()
    {
        using DroneRun run = DroneRun.Level(2, bot: false);
        run.TakeOff();
        HealthSyatem health = run.Drone.SceneObject.GetComponentInChildren<HealthSyatem>()!;
        // Health is cut to 10 so that one crash is enough to use it up.
        health.totalHealth = 10f;

        // A hedgerow tree stands at (15..18, 42); fly at it from the south at two metres.
        run.Place(new Vector3(16.5f, 1.5f, 28f));
        run.Keys.Press(Key.W);
        run.RunUntil(() => run.Manager.gameOver, 8, "the crash");
        run.Keys.Release(Key.W);
        Assert.True(health.totalHealth <= 0f);
        // Nothing is clicked on the revive screen, so its count runs out and leads to game over.
        run.RunUntil(() => run.Shows(run.Manager.reviveScreen), 3, "the revive screen");
        run.RunUntil(() => run.Shows(run.Manager.gameOverScreen), 12, "the game-over screen");

        Assert.True(run.Click("GameOverRestart"));
        // The scene has the same name before and after the restart, so the name alone would pass
        // at once. The hidden game-over screen and the cleared flag show that the new run is in
        // place.
        run.RunUntil(() => run.SceneName == "DroneMode" && run.Manager.gameOverScreen is { ActiveInHierarchy: false } && !run.Manager.gameOver, 3,
            "the drone scene again");
        Assert.Equal(2, Furrow.Game.Core.Game_Controller.Instance.levelNumber);
        // The restarted scene asks for the time of day again, so TakeOff is needed before the
        // level object is checked.
        run.TakeOff();
        Assert.True(run.Shows(run.Manager.DroneModeLevels[2]));
    }

    /// <summary>
    /// Restarts from a paused game after the first pickup. The level number must survive the
    /// reload, and the machine type must be Drone once the drone is out again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Restart_from_the_pause_panel_flies_the_same_drone_level_again(int level)
    {
        using DroneRun run = DroneRun.Level(level, bot: false);
        run.TakeOff();
        run.Take(0);
        run.Manager.ButtonPressed("Pause");
        run.Step(5);
        Assert.True(run.Click("PauseRestart"));
        run.Step(5);

        Assert.Equal("DroneMode", run.SceneName);
        Assert.Equal(level, Furrow.Game.Core.Game_Controller.Instance.levelNumber);
        run.TakeOff();
        Assert.True(run.Shows(run.Manager.DroneModeLevels[level]));
        Assert.Equal(Furrow.Game.Farming.MachineType.Drone, Furrow.Game.Farming.FarmingMachinery.Instance!._machineType);
    }
}
