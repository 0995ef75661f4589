/*
 * Plays three trolley missions without a display and checks their steps, the cash they save and
 * how the level ends. A test hands ScriptsWorld a callback that adds the mission script and its
 * Activities to the scene, then looks the script up once the world has started. From there it
 * changes what the script watches, such as wheat progress, the tractor's machine type or its
 * position, and runs frames so the script can react before the asserts. The tractor has to be
 * hitched before a drive to a goal counts.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class ScriptsTrolleyTests
{
    private static readonly Vector3 Market = new(0f, 1f, -60f);
    private static readonly Vector3 LastStop = new(-60f, 1f, -60f);
    /// <summary>
    /// About 63 units from Market, so the tractor can leave that trigger and enter it afresh.
    /// </summary>
    private static readonly Vector3 Away = new(-20f, 0f, 0f);

    /// <summary>
    /// Indexed by objective: once step 0 is done, the message slot is expected to show entry 1.
    /// </summary>
    private static readonly string[] Texts = ["Harvest", "Hitch the trolley", "Drive to the market", "Drive home"];

    private static T Script<T>(ScriptsWorld world)
        where T : LevelScript => world.Scene.FindFirst<T>()!;

    private static SceneObject Tractor(ScriptsWorld world) => world.Level.Vehicles[0].SceneObject;

    /// <summary>
    /// Fakes the hitching by changing the tractor's machine type; no trolley object is involved.
    /// One frame is enough for the script to react, so callers can assert the cash straight after.
    /// </summary>
    private static void Hitch(ScriptsWorld world)
    {
        Tractor(world).GetComponent<FarmingMachinery>()!._machineType = MachineType.Trolly;
        world.Step();
    }

    [Fact]
    public void Level_7_pays_the_running_total_at_each_of_its_four_steps()
    {
        using ScriptsWorld world = new(l =>
        {
            L7_Script script = l.Env.AddComponent<L7_Script>();
            script.checkWheat = true;
            script._wheatField = l.Wheat;
            script.Objectives_Text = Texts;
            script.Activities = [l.Manager.playerVehicles[0], l.TrolleyGoal("Market", Market).SceneObject, l.TrolleyGoal("Last stop", LastStop).SceneObject, l.Inactive("Gate", l.Env.Transform)];
        }, level: 7);
        L7_Script script = Script<L7_Script>(world);
        Assert.Equal(1, script.count);

        // 95 is enough to finish the harvest step; the field need not reach 100.
        world.Level.Wheat.CurrentProgress = 95f;
        world.Step();
        // The four steps pay 100, 200, 300 and 400, which makes the running total 100, 300, 600
        // and 1000.
        Assert.Equal(100, world.Cash);
        Assert.True(world.Level.Stations[5]._particle!.ActiveSelf);
        // Cash is checked one frame after the harvest, but the message only after 1.1 seconds.
        world.Run(1.1);
        Assert.Equal(Texts[1], world.Slot(0));

        Hitch(world);
        Assert.Equal(300, world.Cash);
        Assert.True(script.Activities[1]!.ActiveSelf);

        world.Put(Tractor(world), Market);
        Assert.Equal(600, world.Cash);
        Assert.True(script.Activities[2]!.ActiveSelf);
        Assert.True(script.Activities[3]!.ActiveSelf);
        Assert.False(script.levelComplete);

        world.Put(Tractor(world), LastStop);
        Assert.Equal(1000, world.Cash);
        Assert.True(script.levelComplete);
        world.Run(2.1);
        Assert.True(world.Level.Changer.i);
    }

    [Fact]
    public void Level_10_pays_three_hundred_and_marks_the_last_objective_done()
    {
        using ScriptsWorld world = new(l =>
        {
            L10_Script script = l.Env.AddComponent<L10_Script>();
            script.Objectives_Text = Texts;
            script.Activities = [l.Manager.playerVehicles[0], l.TrolleyGoal("Market", Market).SceneObject, l.TrolleyGoal("Last stop", LastStop).SceneObject, l.Inactive("Gate", l.Env.Transform)];
        }, level: 9);
        L10_Script script = Script<L10_Script>(world);
        Assert.True(world.Level.Stations[5]._particle!.ActiveSelf);

        Hitch(world);
        world.Put(Tractor(world), Market);
        // Hitching and reaching the market bring 200 together and the last stop adds 100, so the
        // payments do not grow as they do on level 7.
        Assert.Equal(200, world.Cash);
        world.Run(1.1);
        Assert.Equal(Texts[2], world.Slot(0));

        world.Put(Tractor(world), LastStop);
        Assert.Equal(300, world.Cash);
        Assert.Equal("DONE", world.Slot(0));
        Assert.True(script.levelComplete);
    }

    [Fact]
    public void Level_2_wins_once_the_trolley_is_hitched_and_brought_to_its_destination_not_before()
    {
        using ScriptsWorld world = new(l =>
        {
            L2_Script script = l.Env.AddComponent<L2_Script>();
            script.Objectives_Text = Texts;
            script.Activities = [l.Manager.playerVehicles[0], l.TrolleyGoal("Market", Market).SceneObject];
        }, level: 1);
        L2_Script script = Script<L2_Script>(world);

        // Arriving unhitched must not count. Three seconds outlast the 2.1 after which a real win
        // is checked on the changer, so a delayed win would show up here too.
        world.Put(Tractor(world), Market);
        world.Run(3);
        Assert.False(script.levelComplete);
        Assert.False(world.Level.Changer.i);

        // The tractor leaves before it is hitched. If it stayed at the market, hitching and
        // arriving would happen together and the check that hitching alone does not win would
        // prove nothing.
        world.Put(Tractor(world), Away);
        Hitch(world);
        Assert.True(script.Activities[1]!.ActiveSelf);
        world.Run(3);
        Assert.False(script.levelComplete);

        world.Put(Tractor(world), Market);
        Assert.True(script.levelComplete);
        world.Run(2.1);
        Assert.True(world.Level.Changer.i);
    }

    [Fact]
    public void Level_2_with_a_follow_up_shows_it_instead_of_winning()
    {
        using ScriptsWorld world = new(l =>
        {
            L2_Script script = l.Env.AddComponent<L2_Script>();
            script.Activities = [l.Manager.playerVehicles[0], l.TrolleyGoal("Market", Market).SceneObject];
            // With NextCheck set, finishing both objectives turns this object on while
            // levelComplete stays false, so the changer is not told of a win.
            script.NextCheck = l.Inactive("Unload", l.Env.Transform);
        }, level: 1);
        L2_Script script = Script<L2_Script>(world);

        Hitch(world);
        world.Put(Tractor(world), Market);
        Assert.True(script.NextCheck!.ActiveSelf);
        Assert.Equal([true, true], script.Objectives);
        world.Run(2.1);
        Assert.False(script.levelComplete);
        Assert.False(world.Level.Changer.i);
    }
}
