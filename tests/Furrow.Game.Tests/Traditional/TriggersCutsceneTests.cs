/*
 * Tests the script that plays named animator states for a cut scene. Controller supplies an
 * animator with two layers, and WithCutscene places it in a world with the chosen start flags and
 * runs it briefly. States then reads the current state name of both layers, so a test can tell
 * "Idle"/"Still" (nothing played) from "Open"/"Pulse" (played).
 */
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class TriggersCutsceneTests
{
    /// <summary>
    /// The first state added to a layer is the one it rests in, so the order matters: Idle and
    /// Still are the defaults. The states have no clip, because the tests look at names alone.
    /// </summary>
    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Gate").AddBool("ScaleInOut");
        AnimatorLayer body = controller.AddLayer("Base Layer");
        body.AddState("Idle", null);
        body.AddState("Open", null);
        AnimatorLayer glow = controller.AddLayer("Glow");
        glow.AddState("Still", null);
        glow.AddState("Pulse", null);
        return controller;
    }

    /// <summary>
    /// The caller owns the returned world and must dispose of it, which is why the tests wrap it in
    /// a using block.
    /// </summary>
    private static (ScriptsWorld World, CutsceneActivity Cutscene) WithCutscene(bool atStart, bool atOnEnable)
    {
        CutsceneActivity cutscene = null!;
        ScriptsWorld world = new(l =>
        {
            SceneObject gate = l.Scene.CreateObject("Gate", l.Env.Transform);
            gate.AddComponent<Animator>().Controller = Controller();
            cutscene = gate.AddComponent<CutsceneActivity>();
            (cutscene.atStart, cutscene.atOnEnable) = (atStart, atOnEnable);
            // Names are matched to layers by index: "Open" for layer 0 and "Pulse" for layer 1.
            // The third has no layer, so the script must cope with a list longer than the
            // animator.
            cutscene.Animation_Name = ["Open", "Pulse", "No such layer"];
        });
        // Gives the start-up code and any fade time to finish before states are read.
        world.Run(0.2);
        return (world, cutscene);
    }

    private static (string, string) States(CutsceneActivity cutscene) => (cutscene.anim!.GetCurrentStateName(0), cutscene.anim.GetCurrentStateName(1));

    [Theory]
    [InlineData(true, false, "Open", "Pulse")]
    [InlineData(false, false, "Idle", "Still")]
    [InlineData(false, true, "Open", "Pulse")]
    public void A_cut_scene_starts_its_state_on_every_layer_it_names_when_asked(bool atStart, bool atOnEnable, string body, string glow)
    {
        (ScriptsWorld world, CutsceneActivity cutscene) = WithCutscene(atStart, atOnEnable);
        using (world)
        {
            Assert.Equal((body, glow), States(cutscene));
        }
    }

    [Fact]
    public void Showing_the_cut_scene_again_restarts_it_only_when_it_plays_on_enable()
    {
        (ScriptsWorld world, CutsceneActivity cutscene) = WithCutscene(atStart: true, atOnEnable: false);
        using (world)
        {
            cutscene.SceneObject.SetActive(false);
            // Hiding and showing puts the animator back in its default states. The start flag does
            // not fire a second time, so they remain.
            cutscene.SceneObject.SetActive(true);
            world.Run(0.2);
            Assert.Equal(("Idle", "Still"), States(cutscene));

            // With this flag set, the same hide and show plays the states again.
            cutscene.atOnEnable = true;
            cutscene.SceneObject.SetActive(false);
            cutscene.SceneObject.SetActive(true);
            world.Run(0.2);
            Assert.Equal(("Open", "Pulse"), States(cutscene));
        }
    }

    [Fact]
    public void Playing_by_name_only_fades_in_what_layer_0_already_plays_and_stopping_goes_back_to_the_defaults()
    {
        (ScriptsWorld world, CutsceneActivity cutscene) = WithCutscene(atStart: false, atOnEnable: false);
        using (world)
        {
            // Layer 0 is still in Idle, so neither the named call nor the null one may change
            // anything.
            cutscene.PlayAnimation("Open");
            cutscene.PlayAnimation(null);
            world.Run(0.2);
            Assert.Equal(("Idle", "Still"), States(cutscene));

            // Puts layer 0 into Open by hand. The following call then has a playing state to act
            // on and brings Pulse in on layer 1.
            cutscene.anim!.Play("Open", 0);
            cutscene.PlayAnimation(null);
            world.Run(0.2);
            Assert.Equal(("Open", "Pulse"), States(cutscene));

            cutscene.StopAnimation();
            // Read with no frame in between, so stopping must take effect at once.
            Assert.Equal(("Idle", "Still"), States(cutscene));
        }
    }

    [Fact]
    public void The_highlight_flag_is_set_and_cleared()
    {
        (ScriptsWorld world, CutsceneActivity cutscene) = WithCutscene(atStart: false, atOnEnable: false);
        using (world)
        {
            cutscene.SetBool("ScaleInOut");
            Assert.True(cutscene.anim!.GetBool("ScaleInOut"));
            cutscene.ResetBool("ScaleInOut");
            Assert.False(cutscene.anim.GetBool("ScaleInOut"));
        }
    }
}
