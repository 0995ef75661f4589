/*
 * Checks the slider that carries FuelConsumption in a running mission: what it shows of the
 * tractor's tank, and how it ends the mission when the tank is low. WithFuelBar builds level 2
 * with the bar and a revive screen and runs one second, so a test changes the tank only after the
 * scene is under way. The tests then set FuelLevel directly, step a few frames and read the
 * outcome from the manager's flags and screens. One test builds its own level 1 world, because
 * there the bar has to start while the tractor is still inactive.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Missions;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using Furrow.Packages.Controls;

namespace Furrow.Game.Tests.Vehicles;

public class FuelConsumptionTests
{
    /// <summary>Level 2 with the fuel bar on the driving controls and the revive screen's countdown on its panel.</summary>
    private static MissionWorld WithFuelBar(out Slider bar)
    {
        // A lambda cannot capture an out parameter, so the slider goes through this local and is
        // handed to the caller after the constructor has run the callback.
        Slider made = null!;
        var world = new MissionWorld(2, farm =>
        {
            made = UiObjects.CreateRect(farm.Manager.vehicleControl!.Transform, "Fuel", new Vector2(0f, 1f), new Vector2(200f, -60f), new Vector2(300, 30))
                .SceneObject.AddComponent<Slider>();
            made.MinValue = 0f;
            made.MaxValue = farm.Tractor.FuelCapacity;
            made.SceneObject.AddComponent<FuelConsumption>();
            ReviveScreen revive = farm.Manager.reviveScreen!.AddComponent<ReviveScreen>();
            revive.fillImage = UiObjects.CreateImage(farm.Manager.reviveScreen.Transform, "Countdown", new Vector2(0.5f), Vector2.Zero, new Vector2(200, 200));
            revive.fillImage.Type = ImageType.Filled;
            revive.fillImage.FillAmount = 0f;
        }, development: true);
        bar = made;
        world.Run(1);
        return world;
    }

    [Fact]
    public void An_empty_tank_loses_the_mission_on_fuel_and_opens_the_revive_screen()
    {
        using MissionWorld world = WithFuelBar(out Slider bar);
        // Only 0.3 above the limit of 5, so full throttle burns through it well within the ten
        // seconds allowed below.
        world.Farm.Tractor.FuelLevel = 5.3f;
        world.Driver.Input().SetVirtualAxis(ControlNames.Vertical, 1f);

        world.RunUntil(() => world.Manager.gameOver, 10, "the tank to run dry");

        Assert.Equal(LevelManager.GameOverScenario.FuelEnd, world.Manager.gameOverScenario);
        Assert.True(world.Manager.reviveScreen!.ActiveSelf);
        // The bar is expected full while the tank holds 5 or less, so after the loss it does not
        // mirror the tank.
        Assert.Equal(bar.MaxValue, bar.Value);
        Assert.True(world.Farm.Tractor.FuelLevel <= 5f);
    }

    [Fact]
    public void A_revive_fills_the_tank_and_the_bar_follows_it_again()
    {
        using MissionWorld world = WithFuelBar(out Slider bar);
        // Already under the limit of 5, so the mission is lost within two frames without any
        // driving.
        world.Farm.Tractor.FuelLevel = 4f;
        world.Step(2);
        Assert.True(world.Manager.reviveScreen!.ActiveSelf);

        world.Scene.FindFirst<ReviveScreen>()!.ReviveByRewardedVideo();
        world.Step(2);

        Assert.Equal((false, false), (world.Manager.gameOver, world.Manager.reviveScreen.ActiveSelf));
        // Compared to one decimal place, which leaves room for a little fuel used in the frames
        // since the revive.
        Assert.Equal(world.Farm.Tractor.FuelCapacity, bar.Value, 1);
    }

    [Fact]
    public void A_countdown_left_to_run_out_ends_on_the_game_over_screen()
    {
        using MissionWorld world = WithFuelBar(out _);
        world.Farm.Tractor.FuelLevel = 1f;
        world.Step(2);

        // Just longer than the countdown; the game over screen must then have replaced the revive
        // screen and the tractor must be switched off.
        world.Run(10.1);

        Assert.True(world.Manager.gameOverScreen!.ActiveSelf);
        Assert.False(world.Manager.reviveScreen!.ActiveSelf);
        Assert.False(world.Farm.Tractor.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_bar_that_starts_before_the_tractor_is_on_the_road_follows_it_once_it_is()
    {
        Slider bar = null!;
        using var world = new MissionWorld(1, farm =>
        {
            farm.Meta(1).controlType = Furrow.Game.Missions.LevelMeta.ControlType.TP_Control;
            bar = UiObjects.CreateRect(farm.Canvas.Transform, "Fuel", new Vector2(0f, 1f), new Vector2(200f, -60f), new Vector2(300, 30))
                .SceneObject.AddComponent<Slider>();
            bar.MaxValue = farm.Tractor.FuelCapacity;
            bar.SceneObject.AddComponent<FuelConsumption>();
        });
        world.Run(1);
        Assert.False(world.Farm.Tractor.SceneObject.ActiveSelf);

        // Only now does the tractor become active. The 3 litres set next are under the limit, so
        // the loss proves that the bar found the tank after its own start.
        world.Manager.InitilizeTractor(world.Farm.Meta(1).truckPos);
        world.Farm.Tractor.FuelLevel = 3f;
        world.Step(2);

        Assert.True(world.Manager.gameOver);
        Assert.Equal(LevelManager.GameOverScenario.FuelEnd, world.Manager.gameOverScenario);
    }

    /// <summary>
    /// The limit itself counts as empty: 5 ends the mission, 5.01 does not.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(5.01f, false)]
    [InlineData(0f, true)]
    public void The_mission_ends_at_five_litres_or_less(float litres, bool ends)
    {
        using MissionWorld world = WithFuelBar(out _);
        // With consumption off, the 5.01 case cannot sink to the limit during the two frames.
        world.Farm.Tractor.UseFuel = false;
        world.Farm.Tractor.FuelLevel = litres;
        world.Step(2);

        Assert.Equal(ends, world.Manager.gameOver);
        Assert.Equal(ends, world.Manager.reviveScreen!.ActiveSelf);
    }

    [Fact]
    public void Once_the_level_is_won_the_bar_stops_following_the_tank()
    {
        using MissionWorld world = WithFuelBar(out Slider bar);
        float shown = bar.Value;
        world.Manager.gameWin = true;

        // Two litres would lose a mission still in play; after the win neither the bar nor the
        // revive screen may react.
        world.Farm.Tractor.FuelLevel = 2f;
        world.Step(2);

        Assert.Equal(shown, bar.Value);
        Assert.False(world.Manager.reviveScreen!.ActiveSelf);
    }
}
