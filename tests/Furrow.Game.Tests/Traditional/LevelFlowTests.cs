/*
 * Covers the ways out of a level and the state carried into the next scene: the static level
 * index, the selected mode and the time scale. Each test calls a button handler or manager method
 * directly and then steps the world before reading SceneName, since a requested scene is checked
 * only after a step. Level 1 belongs to the city scene, while the other levels tried here use
 * Gameplay. The remaining tests cover the help toggle and the volume applied at level start.
 */
using Furrow.Game.Traditional;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Traditional;

/// <summary>Leaving a level: restart in its own scene, Next to the level list or the main menu, the loading screen.</summary>
public class LevelFlowTests
{
    [Theory]
    [InlineData(0, "Gameplay")]
    [InlineData(1, "Gameplay_city")]
    [InlineData(5, "Gameplay")]
    public void Restart_plays_the_same_level_again_in_its_own_scene(int level, string scene)
    {
        using var world = new TraditionalWorld(level);
        world.Start();
        world.Level.Changer.OnRestartClick(true);
        world.Step();

        Assert.Equal(scene, world.SceneName);
        Assert.Equal(level, Level_Manager.levels);
        Assert.True(world.Level.Manager.env_Objects[level].EnvObject!.ActiveSelf);
    }

    /// <summary>
    /// The index wraps after the seventh level, so 6 leads to 0. Start is not called, so the change
    /// is made from the frozen mission panel.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Gameplay_city")]
    [InlineData(4, 5, "Gameplay")]
    [InlineData(5, 6, "Gameplay")]
    [InlineData(6, 0, "Gameplay")]
    public void Next_on_the_level_manager_moves_on_over_all_seven_levels(int level, int next, string scene)
    {
        using var world = new TraditionalWorld(level);
        world.Level.Manager.Next();
        world.Step();

        Assert.Equal(next, Level_Manager.levels);
        Assert.Equal(scene, world.SceneName);
    }

    [Fact]
    public void Load_level_plays_the_given_level_in_the_city()
    {
        using var world = new TraditionalWorld();
        world.Level.Manager.Load_level(1);
        world.Step();

        Assert.Equal(1, Level_Manager.levels);
        Assert.Equal("Gameplay_city", world.SceneName);
    }

    /// <summary>
    /// Unlike Next on the manager, the win panel's button does not wrap after level 6. It leaves
    /// for the menu with mode 2 selected and with time running.
    /// </summary>
    [Fact]
    public void Next_after_the_last_level_goes_to_the_main_menu_with_the_Rododi_Zizi_mode()
    {
        using var world = new TraditionalWorld(6);
        world.Start();
        world.Win();
        world.Level.Changer.OnNextCLilck();
        world.Step();

        Assert.Equal("Main Menu", world.SceneName);
        Assert.Equal(2, MainMenuScript.CurrentSelectedMode);
        Assert.Equal(1f, world.TimeScale);
    }

    /// <summary>
    /// The level index has already moved on after one step, but the scene changes only between 3.5
    /// s and 4.5 s. Until then the bar is still filling, and its value counts well beyond 1.
    /// </summary>
    [Fact]
    public void Next_shows_the_loading_screen_then_the_level_list_with_the_next_level_selected()
    {
        using var world = new TraditionalWorld(0);
        world.Start();
        world.Win();
        world.Level.Changer.OnNextCLilck();
        world.Step();

        Assert.Equal(1, Level_Manager.levels);
        Assert.True(world.Level.Changer.loadingImage!.ActiveSelf);
        world.Run(3.5);
        Assert.Equal("Gameplay", world.SceneName);
        Assert.InRange(world.Level.Changer.loadingSlider[0]!.Value, 80f, 95f);

        world.Run(1);
        Assert.Equal("Mode1LevelSelection", world.SceneName);
    }

    /// <summary>
    /// Going from level 1 to 2 skips the seconds of bar filling seen after level 0: a single step
    /// reaches the list. The loading image is checked before that step, because the step replaces
    /// the scene.
    /// </summary>
    [Fact]
    public void Next_into_the_third_level_loads_the_level_list_at_once()
    {
        using var world = new TraditionalWorld(1);
        world.Start();
        world.Win();
        world.Level.Changer.OnNextCLilck();
        Assert.True(world.Level.Changer.loadingImage!.ActiveSelf);
        world.Step();

        Assert.Equal(2, Level_Manager.levels);
        Assert.Equal("Mode1LevelSelection", world.SceneName);
    }

    [Fact]
    public void The_level_list_loads_even_without_a_loading_bar()
    {
        // The author callback changes the level while the world is being set up. An empty slider
        // array means LoadLevel must not depend on a first element to reach the scene change.
        using var world = new TraditionalWorld(author: level => level.Changer.loadingSlider = []);
        world.Level.Changer.LoadLevel();
        world.Step(3);

        Assert.Equal("Mode1LevelSelection", world.SceneName);
    }

    /// <summary>
    /// The time scale belongs to the world and not to the scene, so a pause that was not undone
    /// would leave the menu frozen.
    /// </summary>
    [Fact]
    public void The_main_menu_button_leaves_a_paused_level_with_time_running()
    {
        using var world = new TraditionalWorld();
        world.Start();
        world.Level.Changer.OnPauseClick();
        world.Level.Changer.OnMainMenuClick(false);
        world.Step();

        Assert.Equal("Main Menu", world.SceneName);
        Assert.Equal(1f, world.TimeScale);
    }

    /// <summary>
    /// The setting is inverted: 0 means sound on at full volume, and 1 means silence.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0f)]
    public void The_level_starts_with_the_master_volume_of_the_sound_setting(int soundStatus, float volume)
    {
        using var world = new TraditionalWorld(prefs: p => p.SetInt("soundStatus", soundStatus));

        Assert.Equal(volume, Engine.Audio.AudioSystem.Of(world.Game.Host).MasterVolume);
    }

    /// <summary>
    /// One handler both opens and closes, so Start has to come first: the mission panel is up at
    /// level start, and the first click must find it closed.
    /// </summary>
    [Fact]
    public void Help_toggles_the_mission_panel_and_the_frozen_time()
    {
        using var world = new TraditionalWorld();
        world.Start();
        world.Level.Changer.OnHelpClick();
        Assert.True(world.Level.MissionPanel.ActiveSelf);
        Assert.True(world.Level.Changer.mask!.ActiveSelf);
        Assert.Equal(0f, world.TimeScale);

        world.Level.Changer.OnHelpClick();
        Assert.False(world.Level.MissionPanel.ActiveSelf);
        Assert.False(world.Level.Changer.mask.ActiveSelf);
        Assert.Equal(1f, world.TimeScale);
    }
}
