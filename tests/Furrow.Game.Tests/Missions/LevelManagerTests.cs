/*
 * Follows LevelManager from the start of a level to its end: which level, tractor, camera and
 * controls it switches on, and how its buttons, sky choice and game loss change the scene. A
 * MissionWorld is built with a level, and where needed a mode, a scene or extra objects added in
 * the setup callback, before the manager starts. Tests then call the manager's public methods
 * directly and read the objects it controls. Scene loads and the tractor's appearance take time,
 * so those tests step or run the world before checking.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Missions;

public class LevelManagerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(15)]
    public void The_selected_level_and_no_other_is_switched_on(int level)
    {
        using var world = new MissionWorld(level);

        // Lists the numbers of all active levels, counted from 1, so a second active level fails
        // the test just as a missing one does.
        Assert.Equal([level], Enumerable.Range(1, MissionScene.Levels).Where(n => world.Farm.Level(n).ActiveSelf));
        Assert.Same(world.Farm.Level(level), world.Manager.activeLevel);
        Assert.Equal(level, world.Manager.Current_level_No);
        // The manager is reachable through the controller and through its own static Instance;
        // both must lead to the one in this world.
        Assert.Same(world.Manager, Game_Controller.Instance.ref_LevelManager);
        Assert.Same(world.Manager, LevelManager.Instance);
    }

    [Fact]
    public void A_harvester_level_puts_the_selected_tractor_on_the_road_with_its_camera_and_controls()
    {
        using var world = new MissionWorld(2);
        // The tractor, its camera and the first marker are checked only after this short start-up
        // time.
        world.Run(0.6);

        Assert.True(world.Farm.Tractor.SceneObject.ActiveSelf);
        Assert.True(world.Manager.carCamera!.ActiveSelf);
        Assert.True(world.Manager.vehicleControl!.ActiveSelf);
        Assert.False(world.Manager.tpCamera!.ActiveSelf);
        Assert.True(world.Farm.Meta(2).positionParticle[0]!.ActiveSelf);
    }

    [Fact]
    public void The_drone_mode_switches_on_its_level_by_index()
    {
        using var world = new MissionWorld(1, farm =>
        {
            farm.Manager.AllDroneModeData = farm.Inactive("Drone data");
            // The list counts from 0 while levels count from 1, so level 1 switches on "Drone 0"
            // and leaves "Drone 1" off.
            farm.Manager.DroneModeLevels = [farm.Inactive("Drone 0"), farm.Inactive("Drone 1")];
        }, mode: 3);

        Assert.True(world.Manager.AllDroneModeData!.ActiveSelf);
        Assert.Equal([true, false], world.Manager.DroneModeLevels.Select(l => l!.ActiveSelf));
        // Drone levels are separate from the farm's own, so no farm level becomes the active one.
        Assert.Null(world.Manager.activeLevel);
    }

    // input, time scale after, pause screen shown, scene loaded (null: stays).
    public static readonly TheoryData<string, float, bool, string?> Buttons = new()
    {
        { "Pause", 0.01f, true, null },
        { "Resume", 1f, false, null },
        { "Menu", 1f, true, SceneNames.MainMenu },
        { "Nonsense", 0f, true, null },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Gameplay_buttons_on_a_paused_game_set_time_and_screens(string input, float scale, bool paused, string? scene)
    {
        using var world = new MissionWorld(2);
        // Every row starts from a paused game, so Resume has something to undo and an input with
        // no meaning is seen to keep the pause screen.
        world.Manager.OnPauseClick();
        world.Step();

        world.Manager.ButtonPressed(input);
        // A requested scene is loaded by the following steps, not within the button call.
        world.Step(2);

        Assert.Equal(scene ?? SceneNames.Env1, world.SceneName);
        // Time and pause screen are compared only while the scene stays; for Menu the loaded scene
        // is the result.
        if (scene is null)
        {
            Assert.Equal(scale, world.TimeScale);
            Assert.Equal(paused, world.Manager.pauseScreen!.ActiveSelf);
        }
    }

    /// <summary>
    /// The third row separates the two possible sources: Env1 is running, but the role is Tractor2,
    /// so Env2 must load.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Env1, RoleType.Tractor1, SceneNames.Env1)]
    [InlineData(SceneNames.Env2, RoleType.Tractor2, SceneNames.Env2)]
    [InlineData(SceneNames.Env1, RoleType.Tractor2, SceneNames.Env2)]
    public void Restart_loads_the_farm_of_the_role_whatever_scene_runs(string running, RoleType role, string loaded)
    {
        using var world = new MissionWorld(2, sceneName: running);
        // Set after the world is built, so the role can differ from the scene already running.
        Game_Controller.Instance.Role = role;

        world.Manager.ButtonPressed("Restart");
        world.Step(2);

        Assert.Equal(loaded, world.SceneName);
        Assert.Equal(1f, world.TimeScale);
    }

    /// <summary>
    /// AfterNoon keeps the sun on but dims it to 0.3, and Night turns it off with its intensity
    /// still 1. "Dusk" is no known choice: the look is Day and the selection panel stays open.
    /// </summary>
    [Theory]
    [InlineData("Day", SkyLook.Day, true, 1f, false)]
    [InlineData("AfterNoon", SkyLook.AfterNoon, true, 0.3f, false)]
    [InlineData("Night", SkyLook.Night, false, 1f, false)]
    [InlineData("Dusk", SkyLook.Day, true, 1f, true)]
    public void The_environment_choice_sets_sky_and_sun(string choice, SkyLook look, bool sunOn, float intensity, bool panelStays)
    {
        using var world = new MissionWorld(2, farm =>
        {
            farm.Scene.CreateObject("Sky").AddComponent<SceneSky>();
            Light sun = farm.Scene.CreateObject("Sun").AddComponent<Light>();
            // The sun is handed to the manager during setup, since EnvSelectionn changes the light
            // through DirectionalLight.
            sun.Type = LightType.Directional;
            farm.Manager.DirectionalLight = sun;
        });
        // The panel has to be open beforehand, or its closing after a valid choice would prove
        // nothing.
        Assert.True(world.Manager.EnvSelection!.ActiveSelf);

        world.Manager.EnvSelectionn(choice);

        Assert.Equal(look, world.Scene.FindFirst<SceneSky>()!.Look);
        Assert.Equal((sunOn, intensity), (world.Manager.DirectionalLight!.Enabled, world.Manager.DirectionalLight.Intensity));
        Assert.Equal(panelStays, world.Manager.EnvSelection.ActiveSelf);
    }

    [Fact]
    public void Game_loss_hides_the_tractor_and_the_revive_screen_and_shows_game_over()
    {
        using var world = new MissionWorld(2);
        // Lets the tractor appear first, so that its absence after the loss is a real change.
        world.Run(0.6);
        // Opened by hand for the same reason: the loss must close a screen that is showing.
        world.Manager.reviveScreen!.SetActive(true);

        world.Manager.GameLoss();

        Assert.False(world.Farm.Tractor.SceneObject.ActiveSelf);
        Assert.False(world.Manager.reviveScreen.ActiveSelf);
        Assert.True(world.Manager.gameOverScreen!.ActiveSelf);
        // The level itself goes off too, leaving the game over screen without a running level
        // behind it.
        Assert.False(world.Farm.Level(2).ActiveSelf);
    }
}
