/*
 * Checks the repair panel, which shows the wear of the selected vehicle and sells a repair for 500
 * coins. Start stores cash, selection and wear in preferences before building the scene, since the
 * panel takes its values from there. Tests read the panel at once or send it a button name through
 * ButtonClicked, then run past a short delay before the action takes effect. Results are read from
 * the preferences, the panel's texts and bar, the current scene and the shared Game_Controller.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Tests.UI;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class CurrentVehicleHealthTests
{
    // Wear count (of 4), text, bar fill and colour; a ratio off the steps shows itself and leaves the bar alone.
    public static readonly TheoryData<int, string, float, string> Steps = new()
    {
        { 0, "100 %", 1f, "green" },
        { 1, "80 %", 0.8f, "green" },
        { 2, "60 %", 0.6f, "yellow" },
        { 3, "40 %", 0.4f, "yellow" },
        { 4, "10 %", 0.1f, "red" },
        { 5, "1.25 %", 0.5f, "grey" },
    };

    /// <summary>
    /// The selection counts from 0 while the wear keys count from 1, so selection 1 goes with
    /// "2ndTractorUsed". A wear of 5 gives 5 / 4 = 1.25, which matches no step and is printed as it
    /// is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void The_bar_shows_the_wear_of_the_selected_vehicle(int wear, string text, float fill, string colour)
    {
        using GameWorld world = Start(0, ("TruckSelected", 1), ("2ndTractorUsed", wear));
        CurrentVehicleHealth panel = world.Find<CurrentVehicleHealth>();

        Assert.Equal(text, panel.HealthPercentage!.Value);
        Assert.Equal(fill, panel.HealthBar!.FillAmount, 3);
        // The last arm is the grey that Start gives the bar, so it stands for a colour left
        // untouched.
        Color32 expected = colour switch
        {
            "green" => CurrentVehicleHealth.Green,
            "yellow" => CurrentVehicleHealth.Yellow,
            "red" => CurrentVehicleHealth.Red,
            _ => new Color32(128, 128, 128, 255),
        };
        Assert.Equal(expected, panel.HealthBar.Color);
        Assert.Equal("500", panel.repairCostText!.Value);
        // Every model starts switched off, so model 1 being on is the panel's doing.
        Assert.True(world.Object("Model 1").ActiveSelf);
        Assert.False(world.Object("Model 0").ActiveSelf);
    }

    [Fact]
    public void Exactly_the_repair_cost_pays_for_the_repair_and_reloads_the_scene()
    {
        using GameWorld world = Start(500, ("TruckSelected", 2), ("3rdTractorUsed", 3));
        CurrentVehicleHealth panel = world.Find<CurrentVehicleHealth>();

        panel.ButtonClicked("Repair");
        // The press acts after a delay: nothing is paid at 0.15 s, and by 0.25 s the coins are
        // gone and the wear is back to 0.
        world.Run(0.15);
        Assert.Equal(500, world.Prefs.GetInt("Cash"));
        world.Run(0.1);

        Assert.Equal(0, world.Prefs.GetInt("Cash"));
        Assert.Equal(0, world.Prefs.GetInt("3rdTractorUsed"));
        Assert.Equal(0, Game_Controller.Instance.CurrentTractorUsed);
        // A different panel instance shows that the scene was loaded again; the old one must not
        // be used from here on.
        Assert.NotSame(panel, world.Find<CurrentVehicleHealth>());
    }

    /// <summary>
    /// 499 is one coin short of the cost, the closest case that must be refused.
    /// </summary>
    [Fact]
    public void Too_few_coins_show_the_notice_for_2_s_and_a_second_press_restarts_it()
    {
        using GameWorld world = Start(499, ("2ndTractorUsed", 3));
        CurrentVehicleHealth panel = world.Find<CurrentVehicleHealth>();

        panel.ButtonClicked("Repair");
        world.Run(0.25);
        Assert.True(panel.lowCoinMessage!.ActiveSelf);
        world.Run(1.5);
        panel.ButtonClicked("Repair");
        // The second press shows the notice from about 0.2 s to 2.2 s after it. At 2.15 it is
        // still up, though the first press's two seconds ran out long before; at 2.35 it is gone.
        world.Run(0.25 + 1.9);
        Assert.True(panel.lowCoinMessage.ActiveSelf);
        world.Run(0.2);

        Assert.False(panel.lowCoinMessage.ActiveSelf);
        Assert.Equal(499, world.Prefs.GetInt("Cash"));
        // The same instance is still there, so a refused repair does not reload the scene.
        Assert.Same(panel, world.Find<CurrentVehicleHealth>());
    }

    [Fact]
    public void Main_menu_marks_the_way_back_and_loads_the_menu()
    {
        using GameWorld world = Start(0);

        world.Find<CurrentVehicleHealth>().ButtonClicked("MainMenu");
        world.Run(0.3);

        Assert.Equal("Main Menu", world.SceneName);
        // The flag sits on the shared controller, not on the panel, which is how it outlives the
        // change of scene.
        Assert.True(Game_Controller.Instance.backForTractorMaintance);
    }

    /// <summary>
    /// Selection 7 has no wear key to reset, so the stored wear stays 2 while the cost is still
    /// deducted: 800 - 500 = 300.
    /// </summary>
    [Fact]
    public void A_selection_outside_the_four_vehicles_repairs_nothing_but_still_takes_the_coins()
    {
        using GameWorld world = Start(800, ("TruckSelected", 7), ("1stTractorUsed", 2));

        world.Find<CurrentVehicleHealth>().ButtonClicked("Repair");
        world.Run(0.3);

        Assert.Equal(300, world.Prefs.GetInt("Cash"));
        Assert.Equal(2, world.Prefs.GetInt("1stTractorUsed"));
    }

    /// <summary>
    /// Each stored pair is a preference key and its value; keys left out are simply absent, as with
    /// a fresh profile.
    /// </summary>
    private static GameWorld Start(int cash, params (string Key, int Value)[] stored)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("Cash", cash);
        foreach ((string key, int value) in stored)
        {
            prefs.SetInt(key, value);
        }

        var scene = MenuParts.Menu("Env1", (s, canvas) =>
        {
            var panel = MenuParts.Panel(canvas.Transform, "Repair panel").AddComponent<CurrentVehicleHealth>();
            // ToArray runs the lazy query once; without it, each pass over the sequence would
            // create four more models.
            panel.vehicleModel = Enumerable.Range(0, 4).Select(i =>
            {
                SceneObject model = s.CreateObject($"Model {i}");
                model.SetActive(false);
                return model;
            }).ToArray();
            // Grey and the half fill set below match none of the wear steps, so a bar the panel
            // has not changed can be recognised.
            panel.HealthBar = UiObjects.CreateImage(panel.Transform, "Bar", MenuParts.Centre, Vector2.Zero, new Vector2(400, 40), new Color32(128, 128, 128, 255));
            panel.HealthBar.Type = ImageType.Filled;
            panel.HealthBar.FillAmount = 0.5f;
            panel.HealthPercentage = UiObjects.CreateText(panel.Transform, "Percent", "", MenuParts.Centre, new Vector2(0, 60), new Vector2(200, 40));
            panel.repairCostText = UiObjects.CreateText(panel.Transform, "Cost", "", MenuParts.Centre, new Vector2(0, -60), new Vector2(200, 40));
            panel.lowCoinMessage = MenuParts.Overlay(panel.Transform, "Low coins");
        });
        // The empty "Main Menu" scene has to be registered for the menu button to have something
        // to load.
        var world = new GameWorld([scene, TestScenes.Empty("Main Menu")], prefs: prefs);
        // One frame lets the panel fill in its texts, bar and model before a test reads them.
        world.Step();
        return world;
    }
}
