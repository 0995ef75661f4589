/*
 * Starts activity level 10 and writes the follow target's angles, the current activity and the
 * tractor's position to the test output; the only assertion is that "Play" can be clicked.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Xunit.Abstractions;

namespace Furrow.Content.Tests.Activities;

[Collection(Scenes.Startup.GameRunCollection.Name)]
public class ProbeTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        var prefs = new MemoryPreferenceStore();
        using var run = new ActivityRun(prefs);
        GameStart.TryStart(run.Host, new StartOptions(Activity: 10), out _);
        run.Step(3);
        Assert.True(run.Click("Play"));
        // Stops on leaving Env2 or after 2400 steps. Dividing by 60 labels the steps as seconds,
        // so step 120 prints as 2.
        for (int i = 0; i < 60 * 40 && run.SceneName == SceneNames.Env2; i++)
        {
            run.Step();
            if (i % 60 == 0)
            {
                SceneObject t = run.Host.Scenes.FindByName("Follow Target")!;
                
                var m = run.Host.Scenes.ActiveScene.FindFirst<AnimationManager>()!;
                output.WriteLine($"{i / 60.0:0.0}s target {t.Transform.LocalEulerAngles} act {m.getActivityInAction()} tractor {run.Tractor.Transform.Position}");
            }
        }
    }
}
