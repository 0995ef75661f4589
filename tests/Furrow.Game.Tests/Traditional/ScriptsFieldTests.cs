/*
 * Checks how level scripts turn the mounted tool and the progress of the fields into objectives,
 * pay, wins and dropped produce. Each test gives ScriptsWorld a callback that puts one script on
 * the level's Env and hands it its fields, with a mode or level number to play in. Mount and Work
 * write the tool and the progress straight into the objects and run a frame, so nothing has to be
 * driven. Longer waits go through Run, for hints and other effects that come later.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class ScriptsFieldTests
{
    /// <summary>
    /// Entry 0 belongs to the mounting of the tool and the later ones to the fields, in the order
    /// wheat, corn.
    /// </summary>
    private static readonly string[] Texts = ["Mount the plough", "Plow the wheat", "Plow the corn"];

    /// <summary>
    /// The wanted crop states differ between the two fields, so a script that gave both the same
    /// state would be noticed.
    /// </summary>
    private static ScriptsWorld TractorTutorial() => new(l =>
    {
        Tractor_Tutorial_Script script = l.Env.AddComponent<Tractor_Tutorial_Script>();
        script._machineType = MachineType.Plowing_Machine;
        (script.checkWheat, script._wheatField, script._wheatCropStatus) = (true, l.Wheat, CropStatus.Plained);
        (script.checkCorn, script._cornField, script._cornCropStatus) = (true, l.Corn, CropStatus.Waterd);
        script.Objectives_Text = Texts;
    }, level: 3);

    private static void Mount(ScriptsWorld world, MachineType tool)
    {
        // Only the first tractor gets the tool, written directly instead of picked up at a
        // station. The frame after it lets the script react.
        world.Level.Vehicles[0].SceneObject.GetComponent<FarmingMachinery>()!._machineType = tool;
        world.Step();
    }

    /// <summary>
    /// Both fields are written on each call, so leaving out the corn sets it to 0 and does not keep
    /// its earlier progress.
    /// </summary>
    private static void Work(ScriptsWorld world, float wheat, float corn = 0f)
    {
        (world.Level.Wheat.CurrentProgress, world.Level.Corn.CurrentProgress) = (wheat, corn);
        world.Step();
    }

    [Fact]
    public void The_tool_tutorial_stages_both_fields_and_asks_for_the_tool_first()
    {
        using ScriptsWorld world = TractorTutorial();
        Tractor_Tutorial_Script script = world.Scene.FindFirst<Tractor_Tutorial_Script>()!;
        world.Run(1.1);
        Assert.Equal("Go And Attached the Required Machinery Part", world.Slot(0));
        Assert.Equal((CropStatus.Plained, CropStatus.Waterd), (world.Level.Wheat.cropStatus, world.Level.Corn.cropStatus));

        // Finished fields do not count while the tool is missing. Their progress stays at 100, so
        // mounting the plough is later enough to complete the level without more work.
        Work(world, 100f, 100f);
        Assert.False(script.levelComplete);
        Mount(world, MachineType.Plowing_Machine);
        Assert.True(script.Objectives[0]);
        world.Run(1.1);
        Assert.Equal((Texts[0], Texts[1]), (world.Slot(0), world.Slot(1)));
        Assert.True(script.levelComplete);
    }

    // wheat %, corn %, whether the level ends.
    [Theory]
    [InlineData(95f, 94.9f, false)]
    [InlineData(94.9f, 95f, false)]
    [InlineData(0f, 100f, false)]
    [InlineData(95f, 95f, true)]
    public void The_tool_tutorial_with_both_fields_ends_only_when_both_are_at_95(float wheat, float corn, bool ends)
    {
        using ScriptsWorld world = TractorTutorial();
        // Each field has to reach 95 by itself: 95 with 94.9 fails in either order, and 0 with 100
        // shows that one field cannot make up for the other.
        Tractor_Tutorial_Script script = world.Scene.FindFirst<Tractor_Tutorial_Script>()!;
        Mount(world, MachineType.Plowing_Machine);
        Work(world, wheat, corn);
        Assert.Equal(ends, script.levelComplete);
        // This tutorial pays nothing for the tool or the fields, unlike level 1, which pays 100
        // for each.
        Assert.Equal(0, world.Cash);
    }

    [Fact]
    public void Level_1_highlights_the_station_of_its_tool_pays_for_the_mount_and_the_field_then_wins()
    {
        using ScriptsWorld world = new(l =>
        {
            L1_Script script = l.Env.AddComponent<L1_Script>();
            script._machineType = MachineType.Plaining_Machine;
            (script.checkWheat, script._wheatField) = (true, l.Wheat);
            script.Objectives_Text = Texts;
            script.indications = [l.Inactive("To the station", l.Env.Transform), l.Inactive("To the field", l.Env.Transform)];
        }, level: 2);
        L1_Script script = world.Scene.FindFirst<L1_Script>()!;
        // Stations carry the machine type of their index plus 2, so the lit station 3 is the one
        // with value 5, the plaining machine. The count below makes sure that no other station is
        // lit.
        Assert.True(world.Level.Stations[3]._particle!.ActiveSelf);
        Assert.Equal(1, world.Level.Stations.Count(s => s._particle!.ActiveSelf));
        Assert.Equal([true, false], script.indications.Select(i => i!.ActiveSelf));
        Assert.True(world.Level.Changer.ControllerImageBlocker!.ActiveSelf);

        // The wrong tool comes first, to show that having just any machine mounted does not meet
        // the objective.
        Mount(world, MachineType.Plowing_Machine);
        Assert.False(script.Objectives[0]);
        Mount(world, MachineType.Plaining_Machine);
        Assert.Equal(100, world.Cash);
        Assert.Equal([false, true], script.indications.Select(i => i!.ActiveSelf));
        world.Run(1.1);
        Assert.Equal(Texts[1], world.Slot(0));

        Work(world, 95f);
        // The 100 from the mount is still there, and reaching 95 on the field adds another 100.
        Assert.Equal(200, world.Cash);
        Assert.True(script.levelComplete);
        world.Run(2.1);
        Assert.True(world.Level.Changer.i);
    }

    [Fact]
    public void Level_1_in_the_drone_mode_never_asks_for_a_tool_and_wins_once_at_90_percent()
    {
        using ScriptsWorld world = new(l =>
        {
            L1_Script script = l.Env.AddComponent<L1_Script>();
            script._machineType = MachineType.Drone;
            (script.checkWheat, script._wheatField) = (true, l.Wheat);
        }, mode: 3);
        L1_Script script = world.Scene.FindFirst<L1_Script>()!;
        Mount(world, MachineType.Drone);
        // The limit here is 90 and not the 95 of the traditional levels, so 89.9 must leave the
        // win screen closed.
        Work(world, 89.9f);
        Assert.False(script.Objectives[0]);
        Assert.False(world.WinScreen!.ActiveSelf);

        Work(world, 90f);
        Assert.True(script.LevelDone);
        Assert.True(world.WinScreen.ActiveSelf);

        // The screen is closed by hand so that a second win at 100 would show by opening it again.
        world.WinScreen.SetActive(false);
        Work(world, 100f);
        Assert.False(world.WinScreen.ActiveSelf);
        Assert.False(script.Objectives[0]);
        // In this mode the win is recorded in LevelDone alone; the objective and levelComplete
        // both stay false.
        Assert.False(script.levelComplete);
    }

    [Fact]
    public void The_plain_level_ends_through_the_level_manager_in_the_traditional_mode()
    {
        using ScriptsWorld world = new(l =>
        {
            Default_Script script = l.Env.AddComponent<Default_Script>();
            (script.checkWheat, script._wheatField) = (true, l.Wheat);
            script.Objectives_Text = Texts;
        }, level: 4);
        Default_Script script = Default_Script.Instance!;
        // The rows of progress close in on the limit: 94 must leave the level open and 95 must end
        // it.
        Work(world, 94f);
        Assert.False(script.levelComplete);
        Work(world, 95f);
        Assert.True(script.levelComplete);
        world.Run(2.1);
        Assert.True(world.Level.Changer.i);
        Assert.Equal(0, world.Cash);
    }

    [Fact]
    public void The_plain_level_on_the_farm_stops_the_vehicle_and_shows_the_farm_win_screen()
    {
        using ScriptsWorld world = new(l =>
        {
            Default_Script script = l.Env.AddComponent<Default_Script>();
            (script.checkWheat, script._wheatField) = (true, l.Wheat);
        }, mode: 2);
        // The tractors are built kinematic, so this is switched off first; otherwise the check
        // below would pass without the script stopping anything.
        world.Level.Vehicles[0].Body!.IsKinematic = false;
        Work(world, 95f);

        Assert.True(world.Level.Vehicles[0].Body!.IsKinematic);
        Assert.True(world.WinScreen!.ActiveSelf);
        Assert.True(Default_Script.Instance!.levelComplete);
    }

    [Fact]
    public void The_farm_field_worked_in_one_percent_steps_drops_produce_at_17_34_51_68_and_85()
    {
        var drops = new List<float>();
        using ScriptsWorld world = Produce();
        for (int percent = 0; percent <= 100; percent++)
        {
            int before = Bundles(world);
            Work(world, percent);
            if (Bundles(world) > before)
            {
                drops.Add(percent);
            }

            // The pause keeps drops apart: 17 steps of 0.25 seconds make over 4 seconds, longer
            // than the two-second wait, so no drop is held back. A single percent lasts far less
            // than two seconds, so it cannot drop twice.
            world.Run(0.25);
        }

        Assert.Equal([17f, 34f, 51f, 68f, 85f], drops);
        Assert.All(world.Scene.Roots.Where(r => r.CompareTag("Bundle")), b => Assert.Equal(new Vector3(5f, 0f, 5f), b.Transform.Position));
    }

    // progress %, whether produce drops: halves round to the even whole number.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(16.5f, false)]
    [InlineData(16.6f, false)]
    [InlineData(17f, true)]
    [InlineData(17.5f, true)]
    [InlineData(18.5f, false)]
    [InlineData(50.5f, false)]
    [InlineData(51.5f, true)]
    public void Produce_drops_where_the_progress_rounds_to_a_multiple_of_17(float progress, bool drops)
    {
        using ScriptsWorld world = Produce();
        // A new world for each row means that no earlier drop is still holding back the next.
        // Progress 0 must give nothing, although 0 is a multiple of 17.
        Work(world, progress);
        Assert.Equal(drops ? 1 : 0, Bundles(world));
    }

    [Fact]
    public void Produce_waits_two_seconds_before_it_can_drop_again()
    {
        using ScriptsWorld world = Produce();
        // The progress is left at 17 from here on, so the second drop, due between 1.9 and 2.1
        // seconds, comes from time passing and not from new work.
        Work(world, 17f);
        world.Run(1.9);
        Assert.Equal(1, Bundles(world));
        world.Run(0.2);
        Assert.Equal(2, Bundles(world));
    }

    /// <summary>
    /// Sets up the farm mode with a wheat field, a drop point away from the origin, so that a
    /// bundle left at a default position would be noticed, and a template that makes the bundle.
    /// </summary>
    private static ScriptsWorld Produce() => new(l =>
    {
        Default_Script script = l.Env.AddComponent<Default_Script>();
        (script.checkWheat, script._wheatField) = (true, l.Wheat);
        script.instantiate_point = l.Scene.CreateObject("Drop point");
        script.instantiate_point.Transform.Position = new Vector3(5f, 0f, 5f);
        script.bundle_instantiate = new Template("Bundle", s =>
        {
            SceneObject bundle = s.CreateObject("Bundle");
            bundle.Tag = "Bundle";
            return bundle;
        });
    }, mode: 2);

    /// <summary>
    /// Looks at root objects only, which fits the template above: it creates the bundle without a
    /// parent and tags it.
    /// </summary>
    private static int Bundles(ScriptsWorld world) => world.Scene.Roots.Count(r => r.CompareTag("Bundle"));
}
