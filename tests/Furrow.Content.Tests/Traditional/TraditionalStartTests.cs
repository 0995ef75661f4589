/*
 * Checks how a start request for mode 1 turns into a Traditional level. TryPrepare maps the
 * 1-based level to a scene and a 0-based index in the static Level_Manager.levels, and stores the
 * unlocked level; a level out of range gives an error instead. The picked machine is checked on a
 * running level, through TraditionalRun.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Traditional;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Traditional;

/// <summary>Starting a Traditional level from the command line, as its level selection would.</summary>
public class TraditionalStartTests
{
    /// <summary>
    /// Level 2 has the city scene while 1 and 7 share Gameplay, so the scene has to follow the
    /// level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, SceneNames.Gameplay)]
    [InlineData(2, 1, SceneNames.GameplayCity)]
    [InlineData(7, 6, SceneNames.Gameplay)]
    public void Mode_one_starts_the_level_in_its_own_scene_with_the_level_index_set(int level, int index, string scene)
    {
        // The level index is static and outlives a host, so it is reset before the start and again
        // after the checks.
        GameStatics.ResetForTests();
        using var host = new GameHost(Content.Scenes.GameCatalog.Create(), new HostServices { Prefs = new MemoryPreferenceStore() });

        Assert.True(GameStart.TryPrepare(host, new StartOptions(1, level), out string? started, out string error), error);

        Assert.Equal(scene, started);
        Assert.Equal(index, Level_Manager.levels);
        Assert.Equal(level, host.Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel));
        GameStatics.ResetForTests();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_picked_machine_is_the_one_the_level_hands_the_player(int picked)
    {
        using TraditionalRun run = TraditionalRun.Level(3, bot: false, prefs => prefs.SetInt(PrefKeys.TraditionalPickedVehicle, picked));

        // The same controller must be both the level's first vehicle and the registry's player
        // vehicle.
        var tractor = run.Manager.playerVehicles[0]!.GetComponent<VehicleController>()!;
        Assert.Equal(VehicleCatalog.Tractors[picked].Name, tractor.Settings.Name);
        Assert.Same(tractor, VehicleRegistry.Of(run.Host).PlayerVehicle);
    }

    [Fact]
    public void A_level_past_the_seventh_is_refused_in_one_line()
    {
        GameStatics.ResetForTests();
        using var host = new GameHost(Content.Scenes.GameCatalog.Create(), new HostServices { Prefs = new MemoryPreferenceStore() });

        Assert.False(GameStart.TryPrepare(host, new StartOptions(1, 8), out _, out string error));

        Assert.Equal("The Traditional mode has levels 1 to 7.", error);
        // A refused start must leave the store as it was, so the unlocked level still reads 0.
        Assert.Equal(0, host.Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel));
    }
}
