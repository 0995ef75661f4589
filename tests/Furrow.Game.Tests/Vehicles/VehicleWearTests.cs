/*
 * Follows tractor wear from the stored preferences through a level and into the repair panel.
 * Finishing a level adds one to the selected tractor's counter, up to a limit of 4, and a tractor
 * at or above that value opens the panel when the next level starts. From the panel the player can
 * pay 500 for a repair, which clears the wear and reloads the level, be refused for lack of cash,
 * or return to the menu. Tests seed the preferences before the world is built, since the level
 * reads them as it starts, and compare the stored value with the copy in Game_Controller.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class VehicleWearTests
{
    // selected tractor, its stored wear before, how the level ends, its wear after.
    [Theory]
    [InlineData(0, 0, "win", 1)]
    [InlineData(0, 3, "loss", 4)]
    [InlineData(0, 4, "win", 4)]
    [InlineData(2, 1, "win", 2)]
    [InlineData(0, 2, "none", 2)]
    public void Each_finished_level_wears_the_selected_tractor_once_up_to_the_limit(int selected, int before, string end, int after)
    {
        string key = PrefKeys.TractorUsed[selected];
        using var world = new MissionWorld(2, prefs: p =>
        {
            p.SetInt(PrefKeys.TruckSelected, selected);
            p.SetInt(key, before);
        });
        world.Run(1);

        // The end is simulated by switching a result screen on, which is enough for the wear to be
        // counted. With "none" no screen opens, and the wear must stay at 2.
        SceneObject? screen = end switch
        {
            "win" => world.Manager.gameWinScreen,
            "loss" => world.Manager.gameOverScreen,
            _ => null,
        };
        screen?.SetActive(true);
        world.Run(1);

        Assert.Equal(after, world.Prefs.GetInt(key));
        Assert.Equal(after, Game_Controller.Instance.CurrentTractorUsed);
        // Only one counter was seeded, so a nonzero value under another key would mean the wear
        // went to the wrong tractor.
        Assert.All(PrefKeys.TractorUsed.Where(k => k != key), k => Assert.Equal(0, world.Prefs.GetInt(k)));
        if (screen is not null)
        {
            // A lost level that shows the win screen too (or the other way round) is still one level.
            world.Manager.gameWinScreen!.SetActive(true);
            world.Manager.gameOverScreen!.SetActive(true);
            world.Step();
            Assert.Equal(after, world.Prefs.GetInt(key));
        }
    }

    /// <summary>
    /// The limit itself, 4, already opens the panel, and 3 does not. A stored 6, above the limit,
    /// also opens it and is kept as it is rather than cut down to 4.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    public void A_worn_out_tractor_opens_the_repair_panel_at_level_start_with_time_running(int wear, bool shown)
    {
        using var world = new MissionWorld(2, prefs: p => p.SetInt("1stTractorUsed", wear));

        Assert.Equal(shown, world.Manager.vehicleDamagedPanel!.ActiveSelf);
        Assert.Equal(1f, world.TimeScale);
        Assert.Equal(wear, Game_Controller.Instance.CurrentTractorUsed);
    }

    /// <summary>
    /// Starts level 2 with a worn-out tractor and the given cash, so the panel is open when the
    /// method returns. The two buttons call the same handler and differ only in the string they
    /// pass, "Repair" or "MainMenu".
    /// </summary>
    private static MissionWorld WithRepairPanel(int cash, out Vehicle_Damaged panel)
    {
        Vehicle_Damaged made = null!;
        var world = new MissionWorld(2, farm =>
        {
            SceneObject root = farm.Manager.vehicleDamagedPanel!;
            made = root.AddComponent<Vehicle_Damaged>();
            made.repairCostText = UiObjects.CreateText(root.Transform, "Cost", "", new Vector2(0.5f), new Vector2(0f, 200f), new Vector2(300, 80));
            made.lowCoinMessage = farm.Inactive("Low coins", root.Transform);
            made.buttonclick = farm.Manager.buttonclick;
            UiObjects.CreateButton(root.Transform, "Repair", new Vector2(0.5f), Vector2.Zero, new Vector2(300, 100))
                .OnClick.BindMessage(made, nameof(Vehicle_Damaged.ButtonClicked), "Repair");
            UiObjects.CreateButton(root.Transform, "BackToMenu", new Vector2(0.5f), new Vector2(0f, -200f), new Vector2(300, 100))
                .OnClick.BindMessage(made, nameof(Vehicle_Damaged.ButtonClicked), "MainMenu");
        }, prefs: p =>
        {
            p.SetInt("1stTractorUsed", 4);
            p.SetInt(PrefKeys.Cash, cash);
        });
        panel = made;
        world.Run(2.2);
        return world;
    }

    /// <summary>
    /// 500 is exactly the price and must be enough, leaving 0; 1200 leaves 700.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(1200, 700)]
    public void Repairing_pays_resets_the_wear_and_plays_the_level_again(int cash, int left)
    {
        using MissionWorld world = WithRepairPanel(cash, out Vehicle_Damaged panel);
        Assert.Equal("500", panel.repairCostText!.Value);
        MissionScene before = world.Farm;

        world.Click("Repair");
        // The click itself takes nothing; the payment comes a moment later, within the quarter
        // second run next.
        Assert.Equal(cash, world.Prefs.GetInt(PrefKeys.Cash));
        world.Run(0.25);

        Assert.Equal(left, world.Prefs.GetInt(PrefKeys.Cash));
        Assert.Equal(0, world.Prefs.GetInt("1stTractorUsed"));
        Assert.Equal(0, Game_Controller.Instance.CurrentTractorUsed);
        // A different MissionScene object shows the level was loaded afresh, and with the wear at
        // 0 its panel stays closed.
        Assert.NotSame(before, world.Farm);
        Assert.False(world.Manager.vehicleDamagedPanel!.ActiveSelf);
    }

    [Fact]
    public void Too_few_coins_refuse_the_repair_and_show_the_message_for_two_seconds()
    {
        using MissionWorld world = WithRepairPanel(499, out Vehicle_Damaged panel);

        world.Click("Repair");
        world.Run(0.25);
        Assert.True(panel.lowCoinMessage!.ActiveSelf);
        Assert.Equal((499, 4), (world.Prefs.GetInt(PrefKeys.Cash), world.Prefs.GetInt("1stTractorUsed")));

        // By now 2.25 seconds have passed since the click, so the two-second message must be gone.
        world.Run(2);
        Assert.False(panel.lowCoinMessage.ActiveSelf);
    }

    [Fact]
    public void The_menu_button_goes_back_for_maintenance()
    {
        using MissionWorld world = WithRepairPanel(0, out _);

        world.Click("BackToMenu");
        world.Run(0.25);

        // Cash is 0 here, so leaving for the menu does not depend on being able to pay.
        Assert.Equal(SceneNames.MainMenu, world.SceneName);
        Assert.True(Game_Controller.Instance.backForTractorMaintance);
    }
}
