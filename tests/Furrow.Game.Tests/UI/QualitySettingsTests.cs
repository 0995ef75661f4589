/*
 * Checks how QualitySettingsAdjusterScript lowers the 3D view's scale on a slow machine and what
 * it writes to the preference store. Start builds a world with a single scene holding only that
 * script, and the tests feed it frames of a chosen length, so elapsed time is the frame count
 * times the frame length. Results are read from ViewScale, the stored keys and the requested
 * screen. Two mechanisms are covered: the stages taken after a lasting low rate, and the starting
 * scale picked from the first measured second. Reduced supplies a store that already carries a
 * stage.
 */
using Furrow.Engine.Device;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Settings;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class QualitySettingsTests
{
    /// <summary>
    /// At 0.1 s a frame ten steps make a second, so 20 steps fill the 2 s low-rate timer that Start
    /// sets.
    /// </summary>
    private const double SlowFrame = 0.1;

    // Reductions so far, the resolution then stored, the 3D view's scale, the stored counter.
    public static readonly TheoryData<int, int, int, float, int> Stages = new()
    {
        { 1, 1728, 972, 0.9f, 1 },
        { 2, 1536, 864, 0.8f, 1 },
        { 3, 1344, 756, 0.7f, 2 },
        { 4, 1152, 648, 0.6f, 3 },
        // With the counter at 4 nothing more happens, however slow.
        { 6, 1152, 648, 0.6f, 3 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_slow_gameplay_scene_steps_the_3d_view_down_and_stores_each_stage_leaving_the_window_alone(
        int reductions, int width, int height, float scale, int counter)
    {
        using GameWorld world = Start(QualitySettingsAdjusterScript.SceneType.Gameplay);

        // 10 frames a second: the first second is measured first, then each 2 s of low rate is one reduction.
        world.StepAt(SlowFrame, 10 + reductions * 20 + 1);

        ScreenSettings screen = world.Host.Device.Screen;
        // The stored resolution shrinks while the requested window must not: a reduction touches
        // the 3D view only.
        Assert.Equal((1920, 1080, false), (screen.RequestedWidth, screen.RequestedHeight, screen.RequestedFullScreen));
        Assert.Equal(scale, ViewScale.Of(world.Host).Scale, 3);
        Assert.Equal(scale, world.Prefs.GetFloat(QualitySettingsAdjusterScript.ViewScaleKey), 3);
        Assert.Equal(width, world.Prefs.GetInt("ScreenResolutionWidth"));
        Assert.Equal(height, world.Prefs.GetInt("ScreenResolutionHeight"));
        // The counter is not the number of reductions: one and two reductions both leave 1, and
        // four leave 3.
        Assert.Equal(counter, world.Prefs.GetInt("ScreenResolutionCounter"));
        Assert.Equal(0, world.Host.Device.Quality.Level);
        Assert.Equal(0.0334f, world.Host.Clock.FixedDeltaTime);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.001f)]
    [InlineData(0f)]
    public void The_rate_is_measured_on_real_time_so_a_paused_world_is_not_slow(float timeScale)
    {
        using GameWorld world = Start(QualitySettingsAdjusterScript.SceneType.Gameplay);
        // Set before the test steps any frame, so the whole measurement runs under it. At 0 no
        // game time passes at all.
        world.Host.Clock.TimeScale = timeScale;

        world.Run(30);
        // A reduction writes the width, so a missing key shows that none happened in these 30 s.
        Assert.False(world.Prefs.HasKey("ScreenResolutionWidth"));
        // The interval under way ends, a slow second is measured, then 2 s of low rate.
        world.StepAt(SlowFrame, 45);
        // 45 frames are 4.5 s. The first reduction falls between 3 and 4 s, depending on the
        // interval under way, and a second needs 2 s more, so exactly one is stored: 1920 × 0.9 =
        // 1728.
        Assert.Equal(1728, world.Prefs.GetInt("ScreenResolutionWidth"));
    }

    [Fact]
    public void A_menu_scene_never_reduces_and_draws_at_full_scale_in_the_window_it_was_given()
    {
        // The store holds a 0.7 stage, and the window below matches neither its 1344 × 756 nor the
        // native size, so applying either one would show.
        var prefs = Reduced();

        using GameWorld world = Start(QualitySettingsAdjusterScript.SceneType.Mainmenu, prefs, 1152, 648);
        // These 10 s would be enough for several reductions in a gameplay scene.
        world.StepAt(SlowFrame, 100);

        Assert.Equal(1344, world.Prefs.GetInt("ScreenResolutionWidth"));
        Assert.Equal(1f, ViewScale.Of(world.Host).Scale);
        Assert.Equal((1152, 648), (world.Host.Device.Screen.RequestedWidth, world.Host.Device.Screen.RequestedHeight));
    }

    // With and without the view scale stored: a store from before it says the stage by the reduced width.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gameplay_scene_reapplies_the_stored_stage_to_the_3d_view_and_resumes_after_it(bool scaleStored)
    {
        MemoryPreferenceStore prefs = Reduced();
        if (!scaleStored)
        {
            // Without this key the stage has to come from the widths: 1344 / 1920 = 0.7, the same
            // scale as the stored one.
            prefs.DeleteKey(QualitySettingsAdjusterScript.ViewScaleKey);
        }

        using GameWorld world = Start(QualitySettingsAdjusterScript.SceneType.Gameplay, prefs, 1280, 720);
        // Read before the test steps a slow frame, so the value comes from the store and not from
        // a new reduction.
        Assert.Equal(0.7f, ViewScale.Of(world.Host).Scale, 3);

        // 10 frames to measure, 20 of low rate and one to spare give one reduction, from 0.7 to
        // 0.6.
        world.StepAt(SlowFrame, 31);

        Assert.Equal(0.6f, ViewScale.Of(world.Host).Scale, 3);
        Assert.Equal((1152, 648), (world.Prefs.GetInt("ScreenResolutionWidth"), world.Prefs.GetInt("ScreenResolutionHeight")));
        Assert.Equal(3, world.Prefs.GetInt("ScreenResolutionCounter"));
        Assert.Equal((1280, 720), (world.Host.Device.Screen.RequestedWidth, world.Host.Device.Screen.RequestedHeight));
    }

    [Fact]
    public void A_quality_change_by_hand_returns_to_native_and_starts_over()
    {
        using GameWorld world = Start(QualitySettingsAdjusterScript.SceneType.Gameplay, Reduced(), 1344, 756, fullScreen: true);
        var quality = world.Scene.FindFirst<QualitySettingsAdjusterScript>()!;

        quality.QualityChange();

        ScreenSettings screen = world.Host.Device.Screen;
        // Only the view goes back to full scale; the window keeps the size and mode it was started
        // with.
        Assert.Equal((1344, 756, true), (screen.RequestedWidth, screen.RequestedHeight, screen.RequestedFullScreen));
        Assert.Equal(1f, ViewScale.Of(world.Host).Scale);
        Assert.False(world.Prefs.HasKey("ScreenResolutionWidth"));
        Assert.False(world.Prefs.HasKey("ScreenResolutionCounter"));
        Assert.False(world.Prefs.HasKey(QualitySettingsAdjusterScript.ViewScaleKey));
        // The height key stays behind, so it can't be used to tell whether a reduction is in
        // force; the width key can.
        Assert.True(world.Prefs.HasKey("ScreenResolutionHeight"));
        // One reduction's worth of slow frames. Landing on 0.9 and not on 0.6 proves that the
        // stages begin again from the first.
        world.StepAt(SlowFrame, 31);
        Assert.Equal(1728, world.Prefs.GetInt("ScreenResolutionWidth"));
        Assert.Equal(0.9f, ViewScale.Of(world.Host).Scale, 3);
    }

    // Frames a second the machine runs at, the frame cap (0 none), the starting scale then drawn and remembered.
    public static readonly TheoryData<int, int, float> StartScales = new()
    {
        { 60, 60, 1f },
        // Capped at 60 or a little under it: nothing says the machine is slow.
        { 55, 60, 1f },
        { 50, 60, 0.7f },
        { 40, 0, 0.6f },
        { 30, 60, 0.5f },
        { 20, 60, 0.5f },
        // The player's own cap of 30 is held: no reason to draw smaller.
        { 30, 30, 1f },
    };

    [Theory]
    [MemberData(nameof(StartScales))]
    public void The_first_whole_second_picks_a_starting_scale_that_holds_sixty_and_remembers_it(int rate, int cap, float scale)
    {
        using GameWorld world = Start(QualitySettingsAdjusterScript.SceneType.Gameplay);
        // The cap has to be known before the first second is measured, because 30 frames a second
        // means 0.5 under a cap of 60 but 1 under a cap of 30.
        world.Host.SetService(new DisplayOptions { FrameCap = cap });

        // Two frames more than a second, so that the first whole second is surely complete: at 40
        // a second, 42 frames are 1.05 s.
        world.StepAt(1.0 / rate, rate + 2);

        Assert.Equal(scale, ViewScale.Of(world.Host).Scale, 3);
        Assert.Equal(scale, world.Prefs.GetFloat(QualitySettingsAdjusterScript.StartScaleKey), 3);
        // Picked once: a later faster second does not raise it back.
        world.StepAt(1.0 / 60, 130);
        Assert.Equal(scale, ViewScale.Of(world.Host).Scale, 3);
        // The starting scale has its own key and doesn't count as a stage, so no reduced width
        // appears.
        Assert.False(world.Prefs.HasKey("ScreenResolutionWidth"));
    }

    [Fact]
    public void A_machine_under_the_low_rate_is_left_to_the_stages_and_the_player_s_scale_wins_over_the_start()
    {
        using GameWorld slow = Start(QualitySettingsAdjusterScript.SceneType.Gameplay);
        // 1.2 s is enough to measure the first second but not for 2 s of low rate, so neither a
        // starting scale nor a stage is due yet.
        slow.StepAt(SlowFrame, 12);
        Assert.False(slow.Prefs.HasKey(QualitySettingsAdjusterScript.StartScaleKey));
        Assert.Equal(1f, ViewScale.Of(slow.Host).Scale);

        using GameWorld chosen = Start(QualitySettingsAdjusterScript.SceneType.Gameplay);
        ViewScale view = ViewScale.Of(chosen.Host);
        view.PlayerScale = 0.9f;
        chosen.StepAt(1.0 / 40, 42);
        // The player's value is what gets drawn, yet the automatic one is still worked out beside
        // it.
        Assert.Equal(0.9f, view.Scale, 3);
        // 40 a second measured at 90 % is slower than at full (there 60 %): the start is lower still.
        Assert.Equal(0.5f, view.Automatic, 3);
    }

    [Fact]
    public void A_remembered_start_applies_in_gameplay_from_the_first_frame_caps_the_stages_and_a_hand_change_forgets_it()
    {
        // One store serves both worlds, so the menu must also leave the remembered start in place
        // for the gameplay scene.
        MemoryPreferenceStore prefs = new();
        prefs.SetFloat(QualitySettingsAdjusterScript.StartScaleKey, 0.6f);
        using (GameWorld menu = Start(QualitySettingsAdjusterScript.SceneType.Mainmenu, prefs))
        {
            Assert.Equal(1f, ViewScale.Of(menu.Host).Scale);
        }

        using GameWorld world = Start(QualitySettingsAdjusterScript.SceneType.Gameplay, prefs);
        Assert.Equal(0.6f, ViewScale.Of(world.Host).Scale, 3);
        // The first stage (90 %) would raise it: the view stays at the start.
        world.StepAt(SlowFrame, 31);
        // The stage is stored as usual, 90 % of 1920, though the smaller of 0.9 and 0.6 is what
        // gets drawn.
        Assert.Equal(1728, world.Prefs.GetInt("ScreenResolutionWidth"));
        Assert.Equal(0.6f, ViewScale.Of(world.Host).Scale, 3);

        world.Scene.FindFirst<QualitySettingsAdjusterScript>()!.QualityChange();
        Assert.False(world.Prefs.HasKey(QualitySettingsAdjusterScript.StartScaleKey));
        // A little over 2 s at 60 a second, which leaves room for a fresh whole second after the
        // change by hand.
        world.StepAt(1.0 / 60, 130);
        Assert.Equal(1f, ViewScale.Of(world.Host).Scale);
        // Full scale is remembered as a value too, so a present key doesn't mean that the view is
        // reduced.
        Assert.Equal(1f, world.Prefs.GetFloat(QualitySettingsAdjusterScript.StartScaleKey));
    }

    // A store after three reductions on a 1920 × 1080 screen.
    private static MemoryPreferenceStore Reduced()
    {
        // The values must agree: 1344 of 1920 and 756 of 1080 are both 0.7, the stored scale.
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("GotOriginals", 1);
        prefs.SetInt("OriginalResolutionWidth", 1920);
        prefs.SetInt("OriginalResolutionHeight", 1080);
        prefs.SetInt("ScreenResolutionWidth", 1344);
        prefs.SetInt("ScreenResolutionHeight", 756);
        prefs.SetInt("ScreenResolutionCounter", 3);
        prefs.SetFloat(QualitySettingsAdjusterScript.ViewScaleKey, 0.7f);
        return prefs;
    }

    /// <summary>
    /// The defaults stand for a native 1920 × 1080 window. Pass a store to begin from an earlier
    /// run's values.
    /// </summary>
    private static GameWorld Start(QualitySettingsAdjusterScript.SceneType type, IPreferenceStore? prefs = null,
        int width = 1920, int height = 1080, bool fullScreen = false)
    {
        var scene = new SceneDefinition("Quality", s =>
        {
            var quality = s.CreateObject("Quality").AddComponent<QualitySettingsAdjusterScript>();
            quality.thisSceneType = type;
            // The frame counts in the tests rest on these 2 s; change them together.
            quality.timerForFPS_Low = 2f;
        });
        return new GameWorld([scene], prefs: prefs, screenWidth: width, screenHeight: height, fullScreen: fullScreen);
    }
}
