/*
 * Runs each tool level without the bot and checks that one tool station is active, the one for the
 * tool the level asks for. The check is made at the start and again after the tool has been
 * hitched and dropped, because dropping it must bring back its own station and no other.
 */
using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Content.Tests.Traditional;

/// <summary>A tool level leaves only the asked tool's station in the yard, so Mount cannot hitch the wrong tool.</summary>
public class AskedStationTests
{
    [Theory]
    [InlineData(2, MachineType.Plaining_Machine)]
    [InlineData(3, MachineType.Plowing_Machine)]
    [InlineData(4, MachineType.Seeding_Machine)]
    [InlineData(5, MachineType.Watering_Machine)]
    [InlineData(6, MachineType.Spraying_Machine)]
    public void Only_the_asked_tools_station_is_out_and_dropping_the_tool_brings_back_that_station_only(int level, MachineType tool)
    {
        using TraditionalRun run = TraditionalRun.Level(level, bot: false);
        run.Step(3);
        SceneObject?[] stations = run.Manager.playerTools;
        Assert.Equal(6, stations.Length);
        // Stations follow the machine types with an offset of two: a type with the value 3 has
        // station 1.
        int asked = (int)tool - 2;
        AssertOnlyOut(stations, asked);

        var tractor = run.Manager.playerVehicles[0]!.GetComponent<FarmingMachinery>()!;
        // Puts the station away by hand and switches the tool on, so the tractor has something to
        // drop and the station something to come back from.
        stations[asked]!.SetActive(false);
        tractor.SwitchMachines(tool);
        run.Step(2);
        tractor.Dismount_Machine();
        run.Step(2);
        AssertOnlyOut(stations, asked);
    }

    private static void AssertOnlyOut(SceneObject?[] stations, int asked)
    {
        for (int i = 0; i < stations.Length; i++)
        {
            // Comparing the two booleans catches both errors: the asked station missing and
            // another one standing out.
            Assert.True((i == asked) == stations[i]!.ActiveSelf, $"station {i} is {(stations[i]!.ActiveSelf ? "out" : "away")} in a level asking for station {asked}");
        }
    }
}
