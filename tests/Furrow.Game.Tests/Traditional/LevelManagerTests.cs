/*
 * Tests the level manager inside a complete TraditionalWorld: choosing the environment and its
 * time, handing control between machines, typing banners and playing fades. The selected machine
 * is a static index, and the chase camera's target and the vehicles' control flags have to follow
 * it. Banner tests call ShowUI_Banners with an objective, a tutorial and a message, where nulls
 * decide which stages appear, and then check the texts at chosen moments. FaderStates supplies the
 * animator layers that the fade test needs.
 */
using Furrow.Engine.Audio;
using Furrow.Game.Traditional;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Tests.Traditional;

/// <summary>The Traditional level manager: the level's environment, the driven machine, the typed banners, the fades.</summary>
public class LevelManagerTests
{
    [Fact]
    public void The_selected_level_activates_only_its_environment_and_gives_its_time_to_the_clock()
    {
        // Seven different times make a wrong index visible: level 3 must give 130.
        using var world = new TraditionalWorld(3, levelTimes: [100, 110, 120, 130, 140, 150, 160]);

        for (int i = 0; i < Level_Manager.Total_Levels; i++)
        {
            Assert.Equal(i == 3, world.Level.Manager.env_Objects[i].EnvObject!.ActiveSelf);
        }

        Assert.Equal(130f, world.Level.Changer.levelTime);
        // Both static instances must point at the objects of this world, not at those left by an
        // earlier one.
        Assert.Same(world.Level.Manager, Level_Manager.instance);
        Assert.Same(world.Level.Changer, Level_Changer.instance);
    }

    [Fact]
    public void The_first_machine_is_driven_with_the_camera_on_it()
    {
        using var world = new TraditionalWorld();
        Level_Manager manager = world.Level.Manager;
        VehicleController first = manager.playerVehicles[0]!.GetComponent<VehicleController>()!;
        VehicleController second = manager.playerVehicles[1]!.GetComponent<VehicleController>()!;

        Assert.Equal(0, Level_Manager.vehicle);
        Assert.Same(manager.playerVehicles[0], manager.player);
        Assert.Same(manager.playerVehicles[0]!.Transform, world.Level.Chase.Target);
        Assert.True(first.CanControl);
        Assert.False(second.CanControl);
        Assert.True(first.IsPlayerVehicle);
        Assert.NotNull(manager._playerCamera);
    }

    /// <summary>
    /// Control has to leave machine 0 as well as reach machine 1; otherwise one input would drive
    /// both.
    /// </summary>
    [Fact]
    public void Cycling_to_another_machine_moves_control_camera_and_the_player_registration()
    {
        using var world = new TraditionalWorld();
        world.Run(0.5);
        Level_Manager manager = world.Level.Manager;
        manager.CycleVehicles(1);

        Assert.Equal(1, Level_Manager.vehicle);
        Assert.Same(manager.playerVehicles[1]!.Transform, world.Level.Chase.Target);
        Assert.False(manager.playerVehicles[0]!.GetComponent<VehicleController>()!.CanControl);
        Assert.True(manager.playerVehicles[1]!.GetComponent<VehicleController>()!.IsPlayerVehicle);
    }

    /// <summary>
    /// Called without a number, the method also switches the objects themselves on and off, and the
    /// second call wraps from 1 back to 0.
    /// </summary>
    [Fact]
    public void Cycling_without_a_number_shows_only_the_next_machine()
    {
        using var world = new TraditionalWorld();
        world.Level.Manager.CycleVehicles();
        Assert.Equal(1, Level_Manager.vehicle);
        Assert.False(world.Level.Manager.playerVehicles[0]!.ActiveSelf);
        Assert.True(world.Level.Manager.playerVehicles[1]!.ActiveSelf);

        world.Level.Manager.CycleVehicles();
        Assert.Equal(0, Level_Manager.vehicle);
        Assert.True(world.Level.Manager.playerVehicles[0]!.ActiveSelf);
    }

    /// <summary>
    /// The first letter appears within the call and the others at 0.09, 0.18 and 0.27 s, so 0.2 s
    /// shows "Plo". With no tutorial or message to follow, the banner remains after 10 s and keeps
    /// the driving HUD hidden, although UI_updated is already true.
    /// </summary>
    [Fact]
    public void The_objective_is_typed_a_character_every_0_09_s_and_stays_with_the_driving_HUD_hidden()
    {
        using var world = new TraditionalWorld();
        world.Start();
        Level_Manager manager = world.Level.Manager;
        manager.ShowUI_Banners("Plow", null, null);

        Assert.Equal("P", manager.ObjBanner.msg!.Value);
        Assert.False(world.Level.Hud.ActiveSelf);
        world.Run(0.2);
        Assert.Equal("Plo", manager.ObjBanner.msg.Value);
        world.Run(10);

        Assert.Equal("Plow", manager.ObjBanner.msg.Value);
        Assert.True(manager.ObjBanner.banner!.ActiveSelf);
        Assert.False(world.Level.Hud.ActiveSelf);
        Assert.True(manager.UI_updated);
    }

    /// <summary>
    /// By 0.3 s the first text has four letters typed. The second must both empty the banner and
    /// end the earlier typing, or leftover letters would mix into "Go".
    /// </summary>
    [Fact]
    public void A_new_banner_while_one_is_typing_starts_from_an_empty_banner()
    {
        using var world = new TraditionalWorld();
        world.Start();
        Level_Manager manager = world.Level.Manager;
        manager.ShowUI_Banners("Harvest the wheat", null, null);
        world.Run(0.3);
        manager.ShowUI_Banners("Go", null, null);

        Assert.Equal("G", manager.ObjBanner.msg!.Value);
        world.Run(3);
        Assert.Equal("Go", manager.ObjBanner.msg.Value);
    }

    /// <summary>
    /// The objective is still up at 3.0 s and replaced by 3.4 s; the tutorial is open at 5.1 s and
    /// closed by 5.3 s. The driving HUD returns with the tutorial, not after it.
    /// </summary>
    [Fact]
    public void The_tutorial_follows_the_objective_and_a_message_closes_both()
    {
        using var world = new TraditionalWorld();
        world.Start();
        Level_Manager manager = world.Level.Manager;
        manager.ShowUI_Banners("Go", "Press Mount", "done");
        world.Run(3);
        Assert.True(manager.ObjBanner.banner!.ActiveSelf);
        Assert.False(manager.TutorialBanner.banner!.ActiveSelf);

        world.Run(0.4);
        Assert.False(manager.ObjBanner.banner.ActiveSelf);
        Assert.True(manager.TutorialBanner.banner.ActiveSelf);
        // The full text is there within 0.4 s of the previous check. Typing eleven letters at 0.09
        // s apiece would take 0.9 s, so the tutorial is set in one go.
        Assert.Equal("Press Mount", manager.TutorialBanner.msg!.Value);
        Assert.True(world.Level.Hud.ActiveSelf);

        world.Run(1.7);
        Assert.True(manager.TutorialBanner.banner.ActiveSelf);
        world.Run(0.2);
        Assert.False(manager.TutorialBanner.banner.ActiveSelf);
        Assert.True(world.Level.Hud.ActiveSelf);
        Assert.True(manager.UI_updated);
    }

    /// <summary>
    /// Setting 0 means audible. Typing and the task sound share one AudioSource, so the check after
    /// 1 s proves that the typing sound has ended before the message alone starts the source again.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Typing_and_task_sounds_follow_the_sound_setting(int soundStatus, bool heard)
    {
        using var world = new TraditionalWorld(prefs: p => p.SetInt("soundStatus", soundStatus));
        world.Start();
        AudioSource source = world.Level.Sound.GetComponent<AudioSource>()!;
        world.Level.Manager.ShowUI_Banners("Go", null, null);
        Assert.Equal(heard, source.IsPlaying);
        world.Run(1);
        Assert.False(source.IsPlaying);

        world.Level.Manager.ShowUI_Banners(null, null, "done");
        Assert.Equal(heard, source.IsPlaying);
    }

    [Theory]
    [InlineData("FadeIn")]
    [InlineData("FadeOut")]
    [InlineData("FadeInOut.FadeIn")]
    public void Fades_show_the_image_and_blend_to_their_state(string state)
    {
        // The controller is replaced during setup so that the manager finds the states it blends
        // to.
        using var world = new TraditionalWorld(author: level => level.Fader.anim!.Controller = FaderStates());
        Level_Manager manager = world.Level.Manager;
        (state switch
        {
            "FadeIn" => (Action)manager.FadeIn,
            "FadeOut" => manager.FadeOut,
            _ => manager.FadeInOut,
        })();
        // The blend is not instant; the state name is read only after it has had 0.2 s to finish.
        world.Run(0.2);

        Assert.True(world.Level.Fader.img!.Enabled);
        // A dotted name means layer 1 and its last part is the state: "FadeInOut.FadeIn" becomes
        // "FadeIn" on layer 1, while "FadeOut" is looked up on layer 0.
        Assert.Equal(state.Split('.')[^1], world.Level.Fader.anim!.GetCurrentStateName(state.Contains('.') ? 1 : 0));
    }

    /// <summary>
    /// Layer order sets the index, Base being 0 and FadeInOut 1. FadeIn exists on both, so only the
    /// layer tells the combined fade from the plain one.
    /// </summary>
    private static Engine.Animation.AnimatorController FaderStates()
    {
        var controller = new Engine.Animation.AnimatorController("Fader");
        Engine.Animation.AnimatorLayer fades = controller.AddLayer("Base");
        fades.AddState("Idle", null);
        fades.AddState("FadeIn", null);
        fades.AddState("FadeOut", null);
        Engine.Animation.AnimatorLayer both = controller.AddLayer("FadeInOut");
        both.AddState("Idle", null);
        both.AddState("FadeIn", null);
        return controller;
    }
}
