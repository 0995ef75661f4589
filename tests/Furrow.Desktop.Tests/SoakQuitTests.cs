/*
 * Drives a soak and a headless session together, asks the game to quit partway through a target
 * and follows the scenes afterwards. Each frame runs in a fixed order: the soak acts on the host,
 * the session advances, then the soak takes back any quit raised meanwhile.
 */
using Furrow.Desktop.Hosting;
using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Desktop.Tests;

/// <summary>A soak outlives a random click on the game's Exit: it takes the quit back and goes on through the way out.</summary>
public sealed class SoakQuitTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_quit_asked_mid_slice_is_taken_back_and_the_soak_goes_home_and_on_to_the_next_target()
    {
        var said = new List<string>();
        using var soak = new SoakRun(1, GameCatalog.Create(development: true), said.Add);
        using HeadlessSession session = HeadlessSession.Start(new StartOptions(null, null, SceneNames.MainMenu), new MemoryPreferenceStore(), soak.Input);
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                soak.BeforeFrame(session.Host);
                session.Frame(Frame, soak.Input.WindowWidth, soak.Input.WindowHeight);
                soak.TakeBackQuit(session.Host);
            }
        }

        // Two seconds of play, by which time the soak must have left the main menu; the check on
        // fuzzed below confirms it.
        Frames(120);
        string fuzzed = session.Host.Scenes.ActiveSceneName;
        session.Host.Quit();
        // Called by hand because the quit came from outside Frames and must be gone before another
        // frame runs.
        soak.TakeBackQuit(session.Host);

        Assert.False(session.Host.QuitRequested);
        Assert.Equal(1, soak.Quits);
        Assert.Contains(said, line => line.Contains("Exit clicked", StringComparison.Ordinal));
        var seen = new List<string> { fuzzed };
        // Ends once the main menu has been seen and a different scene follows it, or after 2100
        // frames, 35 seconds of game time.
        for (int frame = 0; frame < 35 * 60 && !(seen.Contains(SceneNames.MainMenu) && seen[^1] != SceneNames.MainMenu); frame++)
        {
            Frames(1);
            // Only changes are added, so seen is the route taken and its last entry is the current
            // scene.
            if (seen[^1] != session.Host.Scenes.ActiveSceneName)
            {
                seen.Add(session.Host.Scenes.ActiveSceneName);
            }
        }

        Assert.NotEqual(SceneNames.MainMenu, fuzzed);
        Assert.Contains(SceneNames.MainMenu, seen);
        Assert.NotEqual(SceneNames.MainMenu, seen[^1]);
        Assert.Equal(0, soak.Errors);
    }
}
