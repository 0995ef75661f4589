
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Xunit.Abstractions;

namespace Furrow.Content.Tests.Activities;

[Collection(Scenes.Startup.GameRunCollection.Name)]
public class ProbeTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
        public void Probe(int level)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.TermsShown, 1);
        prefs.SetInt(PrefKeys.ActivityUnlockedLevel, 10);
        using var run = new ActivityRun(prefs);
        ActivityEntry.Choose(prefs, level);
        ActivityState.Current.Entered = true;
        run.Host.Scenes.LoadScene(SceneNames.Env2);
        run.Step(3);
        Assert.True(run.Click("Play"));
        for (int i = 0; i < 60 * 90 && run.SceneName == SceneNames.Env2; i++)
        {
            run.Step();
            if (i % 30 == 0)
            {
                SceneObject t = run.Host.Scenes.FindByName("Tractor_01")!;
                var act = run.Host.Scenes.ActiveScene.FindFirst<activity>()!;
                var d = t.GetComponent<DriveScriptForAnimation>()!;
                output.WriteLine($"{i / 60.0:0.0}s pos {t.Transform.LocalPosition} acc {d.accelerator:0} steer {d.steer:0.0} brake {d.brake:0} tasks {act.Transform.ChildCount} first {(act.Transform.ChildCount > 0 ? act.Transform.GetChild(0).SceneObject.Name + act.Transform.GetChild(0).LocalScale + act.Transform.GetChild(0).Position : "")} v {t.GetComponent<Furrow.Engine.Physics.Rigidbody>()!.Velocity.Length():0.00}");
            }
        }

        output.WriteLine(run.SceneName + " " + prefs.GetString(PrefKeys.GameOver));
    }
}
