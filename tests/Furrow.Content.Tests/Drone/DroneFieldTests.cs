/*
 * Checks how a drone level's field reacts to being worked: when the level is won, and when the
 * tool's effect and spray stream switch on and off. The tests start a level without the bot, call
 * TakeOff, then Take(0) to pick up the first leg's tool, and only then use the field of step 1.
 * Crops are either changed directly or worked by placing the drone above them.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Game.Farming;

namespace Furrow.Content.Tests.Drone;

/// <summary>Working a drone level's field from the air: the level script's 90 % win, and the tools' own effects.</summary>
public class DroneFieldTests
{
    [Fact]
    public void The_counted_field_wins_at_ninety_percent_once_and_pays_the_reward_once()
    {
        using DroneRun run = DroneRun.Level(0, bot: false);
        run.TakeOff();
        run.Take(0);
        run.Step(40);
        Field_Manager field = run.Route.steps[1].fieldToWork!;
        Crop_Entity[] crops = [.. field.SceneObject.GetComponentsInChildren<Crop_Entity>()];
        // Rounded up to the first whole crop that reaches 90 %. With 11 crops it is 10: nine
        // changed crops (82 %) must not win, and the tenth (91 %) must.
        int ninety = (int)Math.Ceiling(crops.Length * 0.9);
        foreach (Crop_Entity crop in crops.Take(ninety - 1))
        {
            crop.ChangeCondition();
        }

        run.Step(5);
        Assert.False(run.Shows(run.Manager.gameWinScreen));
        Assert.False(run.Manager.gameWin);

        crops[ninety - 1].ChangeCondition();
        run.Step(5);
        Assert.True(run.Shows(run.Manager.gameWinScreen));
        Assert.True(run.Manager.gameWin);
        // Working the rest after the win takes progress to 100, yet the cash must remain a single
        // reward of 500.
        foreach (Crop_Entity crop in crops.Skip(ninety))
        {
            crop.ChangeCondition();
        }

        run.Run(8);
        Assert.Equal(100f, field.CurrentProgress, 3);
        Assert.Equal(500, run.Prefs.GetInt("Cash"));
        Assert.Equal(1, run.Prefs.GetInt("UnlockedDroneModeLevels"));
        Assert.False(Game.Missions.LevelMeta.instance!.GetComponent<Game.Traditional.L1_Script>()!.Objectives[0]);
    }

    /// <summary>
    /// Levels are 0-based, so 3 and 4 are the fourth and fifth.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Above_the_third_level_a_tool_effect_once_shown_stays_on_while_its_crops_are_still_worked(int level, bool staysOn)
    {
        using DroneRun run = DroneRun.Level(level, bot: false);
        run.TakeOff();
        run.Take(0);
        run.Run(2.5);
        // The pickup's tag gives the slot of the attached tool, whose trigger holds the particle
        // effect under test.
        int slot = Game.Drone.DroneToolAttacher.SlotOf(run.Route.steps[0].pickup!.Tag);
        FarmingTrigger part = run.Manager.AttachDroneTools[slot]!.GetComponentInChildren<FarmingTrigger>()!;
        Field_Manager field = run.Route.steps[1].fieldToWork!;
        Vector3 centre = field.Transform.GetChild(field.Transform.ChildCount / 2).Position;
        run.Place(centre + new Vector3(0f, 3f, 0f));
        run.Step(10);
        // Shows that the tool really worked crops before the drone is moved away; otherwise an
        // inactive effect below would prove nothing.
        Assert.True(field.CurrentProgress > 0f);
        Assert.True(part.particle!.ActiveSelf);

        run.Place(new Vector3(0f, 3f, 55f));
        run.Run(2);

        Assert.Equal(staysOn, part.particle.ActiveSelf);
    }

    [Fact]
    public void The_work_stream_flows_over_crops_the_tool_works_and_stops_off_the_field()
    {
        using DroneRun run = DroneRun.Level(2, bot: false);
        run.TakeOff();
        run.Take(0);
        run.Run(2.5);
        var stream = run.Manager.Drone_Controller!.GetComponent<Game.Drone.DroneSprayStream>()!;
        Assert.False(stream.Flowing);
        Field_Manager field = run.Route.steps[1].fieldToWork!;
        // Starts four metres to the -X side of the first crop, so that holding D carries the drone
        // over the field.
        Vector3 start = field.Transform.GetChild(0).Position + new Vector3(-4f, 3f, 0f);
        run.Place(start);
        run.Keys.Press(Key.D);
        run.RunUntil(() => stream.Flowing, 5, "the stream");
        Assert.True(stream.Stream!.IsEmitting);
        run.Keys.Release(Key.D);

        // A point off the field, where the stream has to stop.
        run.Place(new Vector3(0f, 3f, 55f));
        run.Run(1);
        Assert.False(stream.Flowing);
        Assert.False(stream.Stream.IsEmitting);
    }
}
