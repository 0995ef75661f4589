/*
 * Drives the tutorial level through its five objectives and checks the hints, payments and ending
 * that go with them. Tutorial builds a ScriptsWorld whose script has a gate, three highlighted
 * objects and a trigger volume as Activities, and the tests then set the state the script polls
 * and run frames. The objectives are normally met in order, but a worked wheat field ends the
 * level even when the earlier ones are still open. Other tests cover the pop-up's close button and
 * a world whose time scale is zero.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class ScriptsTutorialTests
{
    private static readonly Vector3 Goal = new(0f, 1f, -60f);

    private static readonly string[] Texts = ["Open the gate", "Take the harvester", "Start the harvester", "Drive to the field", "Harvest the wheat"];

    /// <summary>
    /// The caller owns the returned world and has to dispose it. The level number matters to the
    /// tests because closing the pop-up behaves differently on level 0.
    /// </summary>
    private static ScriptsWorld Tutorial(int level = 0) => new(l =>
    {
        Tutorial_Script script = l.Env.AddComponent<Tutorial_Script>();
        script.checkWheat = true;
        script._wheatField = l.Wheat;
        script._wheatCropStatus = CropStatus.Riped;
        script.Objectives_Text = Texts;
        script.indications = l.Inactive("Indication", l.Env.Transform);
        // The pop-ups start hidden, so one found active was turned on by the script or by the test
        // itself.
        script.tutorail = [.. Enumerable.Range(0, 3).Select(i => l.Inactive("Pop-up " + i, l.Env.Transform))];
        SceneObject gate = l.Scene.CreateObject("Gate", l.Env.Transform);
        Animated(gate, "open");
        // Order matters. While objective n is open, entry n + 1 is the hint: the harvester is lit
        // while the gate is shut, the start button once it opens, the field sign after that, and
        // the trigger volume is turned on for objective 3.
        script.Activities = [gate, Highlighted(l, "Harvester"), Highlighted(l, "Start button"), Highlighted(l, "Field sign"), Goal4(l)];
    }, level);

    /// <summary>
    /// Gives the object the ScaleInOut flag that Lit reads. The cutscene activity is told not to
    /// run at the start, which leaves the highlight to the tutorial script.
    /// </summary>
    private static SceneObject Highlighted(ScriptsLevel l, string name)
    {
        SceneObject obj = l.Scene.CreateObject(name, l.Env.Transform);
        Animated(obj, "ScaleInOut");
        obj.AddComponent<CutsceneActivity>().atStart = false;
        return obj;
    }

    /// <summary>
    /// The controller has one state and no transitions, so setting the flag changes nothing but the
    /// value that the script and the tests read back.
    /// </summary>
    private static void Animated(SceneObject obj, string flag)
    {
        var controller = new AnimatorController(obj.Name).AddBool(flag);
        controller.AddLayer("Base Layer").AddState("Idle", null);
        obj.AddComponent<Animator>().Controller = controller;
    }

    /// <summary>
    /// Wants both the Tractor tag and the wheat harvester type, so a vehicle whose machine type was
    /// not set first does not match. It starts switched off and the script turns it on after the
    /// third objective.
    /// </summary>
    private static SceneObject Goal4(ScriptsLevel l)
    {
        SceneObject volume = l.Volume("Field entry", l.Env.Transform, Goal, new Vector3(6f, 3f, 6f));
        DetectTriggerTag goal = volume.AddComponent<DetectTriggerTag>();
        goal.tagtoDetect = ["Tractor"];
        goal.machineType = MachineType.Harvestor_Wheat;
        volume.SetActive(false);
        return volume;
    }

    private static bool Lit(Tutorial_Script script, int activity) => script.Activities[activity]!.GetComponent<Animator>()!.GetBool("ScaleInOut");

    [Fact]
    public void The_tutorial_walks_the_gate_the_harvester_its_start_and_the_trigger_then_ends_on_the_worked_field()
    {
        using ScriptsWorld world = Tutorial();
        Tutorial_Script script = world.Scene.FindFirst<Tutorial_Script>()!;
        // Control of the harvester completes the second objective, so it is withheld until the
        // gate step has been checked on its own.
        VehicleControllerOf(world, 1).CanControl = false;
        Assert.Same(script, Tutorial_Script.instance);
        Assert.True(script.tutorail[0]!.ActiveSelf);
        Assert.True(script.indications!.ActiveSelf);
        Assert.True(Lit(script, 1));
        world.Run(1.1);
        Assert.Equal(CropStatus.Riped, world.Level.Wheat.cropStatus);
        Assert.Equal(Texts[0], world.Slot(0));

        script.Activities[0]!.GetComponent<Animator>()!.SetBool("open", true);
        world.Step();
        Assert.Equal([true, false, false, false, false], script.Objectives);
        Assert.Equal(100, world.Cash);
        // Comparing the two lights as a pair shows that the highlight moved on: the old one is off
        // and the next one is on.
        Assert.Equal((false, true), (Lit(script, 1), Lit(script, 2)));
        Assert.Equal([false, true, false], script.tutorail.Select(t => t!.ActiveSelf));

        VehicleControllerOf(world, 1).CanControl = true;
        world.Step();
        Assert.Equal(200, world.Cash);
        Assert.Equal((false, true), (Lit(script, 2), Lit(script, 3)));
        Assert.Equal([false, false, true], script.tutorail.Select(t => t!.ActiveSelf));

        FarmingMachinery harvester = world.Level.Vehicles[1].SceneObject.GetComponent<FarmingMachinery>()!;
        // The third objective is met by the machine type and isReady together. The type also has
        // to match what the trigger volume asks for when the harvester is put there next.
        harvester._machineType = MachineType.Harvestor_Wheat;
        harvester.isReady = true;
        world.Step();
        Assert.Equal(300, world.Cash);
        Assert.False(Lit(script, 3));
        Assert.False(script.tutorail[2]!.ActiveSelf);
        Assert.True(script.Activities[4]!.ActiveSelf);

        world.Put(world.Level.Vehicles[1].SceneObject, Goal);
        Assert.Equal([true, true, true, true, false], script.Objectives);
        Assert.Equal(400, world.Cash);
        world.Run(1.1);
        Assert.Equal(Texts[4], world.Slot(0));
        Assert.False(script.levelComplete);

        // Stopping short of 100 shows that the field counts as worked at 95.
        world.Level.Wheat.CurrentProgress = 95f;
        world.Step();
        Assert.True(script.levelComplete);
        Assert.Equal(500, world.Cash);
        world.Run(2.1);
        Assert.True(world.Level.Changer.i);

        // The done bar fills, then the win panel pays the level's reward whatever the script passed.
        world.Run(4);
        Assert.True(world.Level.Changer.panels[2]!.ActiveSelf);
        // The reward goes to the "money" preference, separate from the 500 of "Cash" that the five
        // objectives added up to.
        Assert.Equal(MissionDescription.rewards[0] + 200, world.Prefs.GetInt("money"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_field_worked_before_the_first_steps_still_ends_the_level(int level)
    {
        using ScriptsWorld world = Tutorial(level);
        Tutorial_Script script = world.Scene.FindFirst<Tutorial_Script>()!;
        world.Level.Wheat.CurrentProgress = 100f;
        world.Step(3);

        Assert.True(script.levelComplete);
        // The skipped objectives stay open and unpaid: the last one alone is marked, which is why
        // the cash is 100 and not 500.
        Assert.Equal([false, false, false, false, true], script.Objectives);
        Assert.Equal(100, world.Cash);
        world.Run(2.1);
        Assert.True(world.Level.Changer.i);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Closing_the_first_pop_up_hides_the_attach_buttons_on_level_0_only(int level, bool stillShown)
    {
        using ScriptsWorld world = Tutorial(level);
        Tutorial_Script script = world.Scene.FindFirst<Tutorial_Script>()!;
        // Entry 1 is the pop-up that appears once the gate is open. The test shows it and the
        // buttons by hand, so on level 0 the call has something to hide.
        script.tutorail[1]!.SetActive(true);
        foreach (SceneObject? button in world.Level.Changer.UI_Attach_DeAttach)
        {
            button!.SetActive(true);
        }

        script.closeLevelOneTutorialImage();

        Assert.Equal(stillShown, script.tutorail[1]!.ActiveSelf);
        Assert.All(world.Level.Changer.UI_Attach_DeAttach, b => Assert.Equal(stillShown, b!.ActiveSelf));
    }

    [Fact]
    public void Nothing_is_checked_while_the_world_is_frozen()
    {
        using ScriptsWorld world = Tutorial();
        Tutorial_Script script = world.Scene.FindFirst<Tutorial_Script>()!;
        // Frames still run at time scale 0, so ten of them would finish the level if the script
        // kept checking.
        world.Host.Clock.TimeScale = 0f;
        world.Level.Wheat.CurrentProgress = 100f;
        world.Step(10);
        Assert.False(script.levelComplete);

        // The progress set during the freeze is not lost: the first frame after it completes the
        // level.
        world.Host.Clock.TimeScale = 1f;
        world.Step();
        Assert.True(script.levelComplete);
    }

    private static Packages.VehiclePhysics.VehicleController VehicleControllerOf(ScriptsWorld world, int index) => world.Level.Vehicles[index];
}
