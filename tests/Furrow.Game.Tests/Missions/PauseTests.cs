/*
 * Drives the pause panel through button clicks and checks the time scale, the ad overlay and the
 * scene that follow. Paused builds a level 2 world with the ad manager and both panel buttons;
 * each test then clicks PauseButton and runs 2.05 s, enough for the ad sequence to give way to the
 * panel. Those seconds must count on while the time scale is 0, or the panel would never come up.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Missions;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Missions;

/// <summary>
/// The pause panel as the gameplay screen binds it: the pause button stops time at once, then runs the ad sequence in
/// real time and the level manager's pause; the panel's show step binds nothing to time; Resume clicks, then the level manager resumes (time 1);
/// Main Menu restores time through <see cref="PauseMenuScript.HandleTime"/> before it loads.
/// </summary>
public class PauseTests
{
    /// <summary>
    /// Returns a world that is ready to be paused but still running, so the caller clicks
    /// PauseButton itself. The caller also disposes the world.
    /// </summary>
    private static MissionWorld Paused(out AdsManagerWrapper ads)
    {
        // A lambda cannot assign an out parameter, so the ad manager passes through this local.
        // The scene is built inside the MissionWorld constructor, which is why it can be handed
        // out right after it.
        AdsManagerWrapper made = null!;
        var world = new MissionWorld(2, farm =>
        {
            made = TestScenes.AddAdsManager(farm.Scene);
            PauseMenuScript menu = farm.Manager.pauseScreen!.AddComponent<PauseMenuScript>();
            Button resume = UiObjects.CreateButton(farm.Manager.pauseScreen.Transform, "Resume", new Vector2(0.5f), Vector2.Zero, new Vector2(300, 100));
            resume.OnClick.BindMessage(menu, nameof(PauseMenuScript.Resume));
            resume.OnClick.BindMessage(farm.Manager, nameof(LevelManager.ButtonPressed), "Resume");
            Button toMenu = UiObjects.CreateButton(farm.Manager.pauseScreen.Transform, "MainMenu", new Vector2(0.5f), new Vector2(0f, -200f), new Vector2(300, 100));
            toMenu.OnClick.BindMessage(menu, nameof(PauseMenuScript.HandleTime), false);
            toMenu.OnClick.BindMessage(menu, nameof(PauseMenuScript.OpenScene), "Main Menu");
        });
        ads = made;
        world.Run(2.5);
        return world;
    }

    [Fact]
    public void The_pause_button_freezes_the_world_at_once_under_the_ad_overlay_then_the_pause_panel()
    {
        using MissionWorld world = Paused(out AdsManagerWrapper ads);

        world.Click("PauseButton");
        Assert.True(ads.ADLoadingScrren!.ActiveSelf);
        Assert.Equal(0f, world.TimeScale);
        world.Run(2.05);

        Assert.False(ads.ADLoadingScrren.ActiveSelf);
        Assert.True(world.Manager.pauseScreen!.ActiveSelf);
        Assert.Equal(0f, world.TimeScale);
        // The step count is compared as well as the position, because a tractor that happens to
        // stand still would look frozen even if physics ran on.
        long steps = world.Host.Clock.PhysicsStepCount;
        Vector3 at = world.Farm.Tractor.Transform.Position;
        world.Run(3);
        Assert.Equal(steps, world.Host.Clock.PhysicsStepCount);
        Assert.Equal(at, world.Farm.Tractor.Transform.Position);
    }

    [Fact]
    public void Resume_restores_full_time_and_hides_the_panel()
    {
        using MissionWorld world = Paused(out _);
        world.Click("PauseButton");
        world.Run(2.05);

        world.Click("Resume");
        world.Step();

        Assert.Equal(1f, world.TimeScale);
        Assert.False(world.Manager.pauseScreen!.ActiveSelf);
    }

    [Fact]
    public void Leaving_for_the_menu_from_the_pause_panel_restores_time_first()
    {
        using MissionWorld world = Paused(out _);
        world.Click("PauseButton");
        world.Run(2.05);

        world.Click("MainMenu");
        world.Step();

        Assert.Equal("Main Menu", world.SceneName);
        Assert.Equal(1f, world.TimeScale);
    }
}
