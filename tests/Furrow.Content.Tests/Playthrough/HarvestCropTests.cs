/*
 * Lets the bot harvest the wheat field in the preview scene and checks the start, the bales on the
 * way and the ending. The harvester is looked up afresh through the vehicle registry, while bales
 * are counted by name among the scene's roots. The progress at which each bale appears is recorded
 * during the run and compared once the win screen is up.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Navigation;
using Furrow.Game.Traditional;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// The crop-field level on Env1's ground (the harvest preview, level 12), played by the bot through the input layer:
/// the harvester cuts the standing wheat, bales drop by the gate as the crop comes in, and the farm's win screen ends it.
/// </summary>
public class HarvestCropTests
{
    private const string Preview = "FarmJobsPreviewHarvest";
    private const string Guide = "Harvest the wheat of the west field";
    private const string Objective = "Bring the crop in: bales drop by the gate";

    [Fact]
    public void The_harvester_brings_the_wheat_in_with_a_bale_at_every_seventeen_percent_and_the_farm_win_screen_ends_it()
    {
        using FarmRun run = FarmRun.Level(12, scene: Preview);
        Scene scene = run.Host.Scenes.ActiveScene;
        run.RunUntil(() => Harvester(run) is not null, 10, "the harvester");
        run.Run(2);
        Field_Manager field = scene.FindFirst<Field_Manager>()!;

        Assert.Equal(Guide, Game_Controller.Instance.ref_TimeToLive!.messagePrinter!.Value);
        Assert.Equal("Goal", scene.FindFirst<ArrowPointerTarget>()!.target?.SceneObject.Name);
        Message slot = vHUDController.instance!.banners[0];
        Assert.True(slot.used);
        Assert.Equal(Objective, slot.msg!.Value);
        Assert.Equal((100f, CropStatus.Riped), (field.totalChild, field.cropStatus));
        Assert.False(Harvester(run)!.isReady);

        var bales = new List<float>();
        run.RunUntil(() =>
        {
            // Takes at most one entry per frame, with the progress on the frame the new bale is
            // first seen.
            if (Bales(scene) > bales.Count)
            {
                bales.Add(field.CurrentProgress);
            }

            return run.Shows(run.Manager.gameWinScreen);
        }, 600, "the win screen");

        Assert.InRange(field.CurrentProgress, 95f, 100f);
        // Multiples of 17 up to 85 make five bales; a sixth would need 102, beyond the full field.
        Assert.Equal([17f, 34f, 51f, 68f, 85f], bales);
        Assert.True(run.Tractor.Body!.IsKinematic);
        Assert.Equal(HarvestPlanReward, run.Prefs.GetInt(PrefKeys.Cash));
        // Sorted by X, neighbouring bales must lie about 1.5 m apart, so none overlap or leave a
        // gap in the row.
        float[] row = [.. scene.Roots.Where(r => r.Name == "Straw Bale").Select(b => b.Transform.Position.X).Order()];
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1.4f, 1.6f));
    }

    private const int HarvestPlanReward = 2500;

    /// <summary>
    /// Null until the player's vehicle is out and carries a wheat harvester, which lets the test
    /// wait on it without an exception.
    /// </summary>
    private static FarmingMachinery? Harvester(FarmRun run) =>
        VehicleRegistry.Of(run.Host).PlayerVehicle?.GetComponent<FarmingMachinery>() is { _machineType: MachineType.Harvestor_Wheat } machine ? machine : null;

    private static int Bales(Scene scene) => scene.Roots.Count(r => r.Name == "Straw Bale");
}
