/*
 * Checks that a slow first second of play lowers the view scale, and that the choice outlives the
 * run through the preference store. Each case starts a level, feeds it frames of a fixed length by
 * hand, then starts the same level in a second run built on the same store.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Content.Tests.Scenes;

public sealed class QualityStepTests
{
    // Each mode's gameplay scenes, as the menus start them: mode, level, the scene that plays it.
    public static readonly TheoryData<int, int, string> GameplayScenes = new()
    {
        { GameModes.RododiZizi, 1, SceneNames.Env1 },
        { GameModes.Traditional, 1, SceneNames.Gameplay },
        { GameModes.Traditional, 2, SceneNames.GameplayCity },
        { GameModes.Drone, 1, SceneNames.DroneMode },
    };

    [Theory]
    [MemberData(nameof(GameplayScenes))]
    public void A_slow_machine_s_first_second_picks_the_start_scale_and_the_next_level_starts_there(int mode, int level, string scene)
    {
        var prefs = new MemoryPreferenceStore();
        // This run is disposed at the end of the block, before the next one is built, so the two
        // never overlap.
        using (var run = new GameRun(prefs))
        {
            Assert.True(GameStart.TryStart(run.Host, new StartOptions(mode, level), out string error), error);
            run.Driver.Step();
            Assert.Equal(scene, run.SceneName);

            // Forty frames a second at full scale: 60 % holds sixty.
            for (int i = 0; i < 42; i++)
            {
                // 42 frames of 1/40 s make 1.05 s, just past the first second.
                IFrameGate.RunFrame(run.Host, 1.0 / 40);
            }

            Assert.Equal(0.6f, ViewScale.Of(run.Host).Scale, 3);
            Assert.Equal(0.6f, prefs.GetFloat(QualitySettingsAdjusterScript.StartScaleKey), 3);
        }

        using var next = new GameRun(prefs);
        Assert.True(GameStart.TryStart(next.Host, new StartOptions(mode, level), out string again), again);
        next.Driver.Step();
        // No slow frames were fed to this run, so its scale comes from the start and not from a
        // new measurement.
        Assert.Equal(0.6f, ViewScale.Of(next.Host).Scale, 3);
    }
}
