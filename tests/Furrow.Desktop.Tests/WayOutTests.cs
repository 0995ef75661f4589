using Furrow.Desktop.Fuzz;
using Furrow.Desktop.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Desktop.Tests;

/// <summary>
/// The way back to "Main Menu" after random input presses only what a click would reach, and never answers its own
/// Esc: the level list's Esc asks "quit?", whose "No" would close it for the next Esc to ask again.
/// </summary>
public sealed class WayOutTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_level_list_leads_back_through_its_Main_Menu_button_and_a_dialog_through_its_own()
    {
        var input = new ScriptedInputSource();
        using HeadlessSession session = HeadlessSession.Start(new StartOptions(null, null, SceneNames.Mode1LevelSelection), new MemoryPreferenceStore(), input);
        void Step() => session.Frame(Frame, input.WindowWidth, input.WindowHeight);
        for (int i = 0; i < 30; i++)
        {
            Step();
        }

        Assert.Equal("Start Main Menu", WayOut.Find(session.Host)?.SceneObject.Name);
        input.Tap(Key.Escape);
        Step();
        Step();
        Assert.Equal("Exit No", WayOut.Find(session.Host)?.SceneObject.Name);

        Assert.NotNull(WayOut.Take(Step, session.Host, input, FuzzRun.WayOutLimitFrames));
    }

    [Fact]
    public void Seed_53_from_the_splash_finds_its_way_back_after_the_showroom_run_in_the_same_process()
    {
        IReadOnlyList<FuzzTarget> targets = FuzzTarget.All(GameCatalog.Create(development: true));

        FuzzResult showroom = FuzzRun.Run(targets.Single(t => t.Name == "Showroom"), 53, 20);
        FuzzResult splash = FuzzRun.Run(targets.Single(t => t.Name == "Splash"), 53, 20);

        Assert.True(showroom.Passed, showroom.Describe());
        Assert.True(splash.Passed, splash.Describe());
    }
}
