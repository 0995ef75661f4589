/*
 * Tests the tractor shop: paging, buying, repairing, the health card and the way on to a farm.
 * Shop lays out a menu scene with the TractorContainer and everything it refers to, and Open
 * starts a world on a prepared store, shows the panel and runs one frame. Tests press buttons by
 * name through the world's click, so a button that is disabled or covered fails to respond. They
 * then compare the objects on show, the texts and the stored values. Tractors are numbered from 0
 * in code, while the stored keys count from 1.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.UI;

public class TractorContainerTests
{
    /// <summary>
    /// Indexed by tractor. The purchase tests page to tractor 2, so 2500 is the price behind their
    /// numbers.
    /// </summary>
    private static readonly int[] Prices = [0, 1000, 2500, 5000];

    /// <summary>
    /// One definition serves all the tests; its objects are made inside the callback, not held
    /// here.
    /// </summary>
    private static readonly SceneDefinition Shop = MenuParts.Menu("Main Menu", (scene, canvas) =>
    {
        SceneObject levels = MenuParts.Panel(canvas.Transform, "Levels", active: false);
        // Both panels start hidden. Open switches this one on, after the store is ready.
        SceneObject panel = MenuParts.Panel(canvas.Transform, "Tractors", active: false);
        var shop = panel.AddComponent<TractorContainer>();
        shop.levelSelectionScreen = levels;
        shop.tractorSelection = panel;
        shop.ref_LoadingScreen = MenuParts.LoadingScreen(canvas.Transform);
        shop.loadingImg = shop.ref_LoadingScreen.SceneObject;
        shop.canvasObj = canvas.SceneObject;
        shop.tractorPrice = Prices;
        // The keys go by position like the prices, so tractor 0 is stored as TractorOwned1 and
        // tractor 2 as TractorOwned3.
        shop.tractorStatusPref = [.. PrefKeys.TractorOwned];
        shop.tractors = Enumerable.Range(0, 4).Select(i => scene.CreateObject($"Tractor model {i}")).ToArray();
        // The models, cards, prices and keys all have four entries in the same order, and must be
        // extended together.
        shop.spec = Enumerable.Range(0, 4).Select(i => UiObjects.CreateRect(panel.Transform, $"Card {i}", MenuParts.Centre, new Vector2(500, 0), new Vector2(300, 400)).SceneObject).ToArray();
        shop.coin = UiObjects.CreateText(panel.Transform, "Coins", "", MenuParts.Centre, new Vector2(700, 450), new Vector2(200, 60));
        shop.price = UiObjects.CreateText(panel.Transform, "Price", "", MenuParts.Centre, new Vector2(0, -300), new Vector2(200, 60));
        shop.repairCostText = UiObjects.CreateText(panel.Transform, "Repair cost", "", MenuParts.Centre, new Vector2(300, -300), new Vector2(200, 60));
        shop.leftBtn = MenuParts.Button(panel.Transform, "Left", new Vector2(-700, 0), shop, nameof(TractorContainer.ToggleLeft)).SceneObject;
        shop.rightBtn = MenuParts.Button(panel.Transform, "Right", new Vector2(0, 0), shop, nameof(TractorContainer.ToggleRight)).SceneObject;
        shop.purchaseBtn = MenuParts.Button(panel.Transform, "Buy", new Vector2(0, -400), shop, nameof(TractorContainer.Purchase)).SceneObject;
        // Sits in the same place as Buy. The shop shows one or the other, depending on whether the
        // tractor is owned.
        shop.nextBtn = MenuParts.Button(panel.Transform, "Continue", new Vector2(0, -400), shop, nameof(TractorContainer.Naxt)).SceneObject;
        shop.RepairButton = MenuParts.Button(panel.Transform, "Repair", new Vector2(300, -400), shop, nameof(TractorContainer.RepairTractor)).SceneObject;
        MenuParts.Button(panel.Transform, "Tractors Back", new Vector2(-800, -400), shop, nameof(TractorContainer.Back));
        shop.lockImg = UiObjects.CreateRect(panel.Transform, "Lock badge", MenuParts.Centre, new Vector2(0, 300), new Vector2(60, 60)).SceneObject;
        shop.coinBtn = UiObjects.CreateRect(panel.Transform, "Coin icon", MenuParts.Centre, new Vector2(-150, -300), new Vector2(60, 60)).SceneObject;
        shop.lowCoinMessage = MenuParts.Overlay(canvas.Transform, "Not enough coins");
        // The message lies over the whole canvas and would swallow clicks. A test presses Buy
        // again while it is up.
        shop.lowCoinMessage.GetComponent<Image>()!.RaycastTarget = false;
        shop.MaintanceMessage = MenuParts.Overlay(panel.Transform, "Maintenance");
        // This overlay can be showing during a purchase as well, so clicks have to pass through
        // it.
        shop.MaintanceMessage.GetComponent<Image>()!.RaycastTarget = false;
        shop.repairSuccessParticals = scene.CreateObject("Sparkles");
        shop.repairSuccessParticals.SetActive(false);
        var health = UiObjects.CreateRect(panel.Transform, "Health", MenuParts.Centre, new Vector2(-500, 300), new Vector2(300, 60)).SceneObject.AddComponent<CurrentVehicleHealth>();
        health.HealthPercentage = UiObjects.CreateText(health.Transform, "Health text", "", MenuParts.Centre, Vector2.Zero, new Vector2(300, 60));
        shop.healthCard = health;
    });

    [Fact]
    public void A_fresh_store_owns_tractor_0_and_pages_left_no_further()
    {
        using GameWorld world = Open();
        Button left = world.Object("Left").GetComponent<Button>()!;

        // The store held no such key; the shop itself grants the first tractor.
        Assert.Equal(1, world.Prefs.GetInt("TractorOwned1"));
        Assert.False(left.Interactable);
        Assert.True(world.Object("Continue").ActiveSelf);
        Assert.False(world.Object("Buy").ActiveSelf);
        // An owned tractor shows no price, though the repair cost is there.
        Assert.Equal("", world.Object("Price").GetComponent<Text>()!.Value);
        Assert.Equal("500", world.Object("Repair cost").GetComponent<Text>()!.Value);
        Assert.True(world.Object("Card 0").ActiveSelf);
        // The click returns false because the button is disabled on the first tractor.
        Assert.False(world.Click("Left"));
    }

    [Fact]
    public void Paging_shows_the_price_of_an_unowned_tractor_and_stops_at_the_last()
    {
        using GameWorld world = Open();

        Assert.True(world.Click("Right"));
        // Comparing the whole list also catches a card that was left on from the page before.
        Assert.Equal(["Card 1"], ShownCards(world));
        Assert.True(world.Object("Buy").ActiveSelf);
        Assert.True(world.Object("Lock badge").ActiveSelf);
        Assert.False(world.Object("Continue").ActiveSelf);
        Assert.Equal("1000", world.Object("Price").GetComponent<Text>()!.Value);
        Assert.True(world.Object("Left").GetComponent<Button>()!.Interactable);
        Assert.True(world.Click("Right"));
        Assert.True(world.Click("Right"));

        Assert.Equal(["Card 3"], ShownCards(world));
        Assert.False(world.Object("Right").GetComponent<Button>()!.Interactable);
        // Called directly to get round the disabled button: the method must hold the limit by
        // itself, or it would run past the four entries.
        world.Find<TractorContainer>().ToggleRight();
        Assert.Equal(["Card 3"], ShownCards(world));
        Assert.True(world.Object("Tractor model 3").ActiveSelf);
    }

    [Fact]
    public void Buying_with_too_few_coins_changes_nothing_and_says_so_for_2_s()
    {
        using GameWorld world = Open(cash: 2499);
        // Tractor 2 costs 2500, one coin more than the player has.
        Page(world, 2);

        Assert.True(world.Click("Buy"));
        Assert.True(world.Object("Not enough coins").ActiveSelf);
        world.Run(1.9);
        // The second press restarts the 2 s. It comes at 1.9 s, so the message is still up at 3.8
        // s and gone at 4 s.
        Assert.True(world.Click("Buy"));
        world.Run(1.9);
        Assert.True(world.Object("Not enough coins").ActiveSelf);
        world.Run(0.2);

        Assert.False(world.Object("Not enough coins").ActiveSelf);
        Assert.True(world.Object("Maintenance").ActiveSelf);
        Assert.Equal(2499, world.Prefs.GetInt("Cash"));
        Assert.Equal(0, world.Prefs.GetInt("TruckSelected"));
        // Neither the coins, the selection nor the ownership may change when a purchase is
        // refused.
        Assert.Equal(0, world.Prefs.GetInt("TractorOwned3"));
        Assert.True(world.Object("Buy").ActiveSelf);
    }

    [Fact]
    public void Buying_takes_the_price_selects_the_tractor_and_it_stays_owned()
    {
        using GameWorld world = Open(cash: 3000, ("3rdTractorUsed", 2));
        Page(world, 2);

        Assert.True(world.Click("Buy"));

        // 3000 less the price of 2500; the coin text has to follow in the same press, without a
        // step in between.
        Assert.Equal(500, world.Prefs.GetInt("Cash"));
        Assert.Equal("500", world.Object("Coins").GetComponent<Text>()!.Value);
        Assert.Equal(2, world.Prefs.GetInt("TruckSelected"));
        Assert.Equal(1, world.Prefs.GetInt("TractorOwned3"));
        Assert.Equal(2, Game_Controller.Instance.CurrentTractorUsed);
        Assert.True(world.Object("Continue").ActiveSelf);
        // Paging away and back makes the shop work out again what to show, so Continue must come
        // from the ownership that was kept.
        Assert.True(world.Click("Left"));
        Assert.True(world.Click("Right"));
        Assert.True(world.Object("Continue").ActiveSelf);
        Assert.False(world.Object("Buy").ActiveSelf);
    }

    [Theory]
    [InlineData(500, 0, true)]
    [InlineData(499, 499, false)]
    public void A_repair_costs_500_coins(int cash, int left, bool repaired)
    {
        using GameWorld world = Open(cash, ("1stTractorUsed", 3));
        // Each use takes 20 points off the health, so three uses leave 40 %.
        Assert.Equal("40 %", world.Object("Health text").GetComponent<Text>()!.Value);

        Assert.True(world.Click("Repair"));

        Assert.Equal(left, world.Prefs.GetInt("Cash"));
        // A repair sets the use count back to 0, and that is what brings the health to 100 %.
        Assert.Equal(repaired ? 0 : 3, world.Prefs.GetInt("1stTractorUsed"));
        Assert.Equal(repaired, world.Object("Sparkles").ActiveSelf);
        Assert.Equal(!repaired, world.Object("Not enough coins").ActiveSelf);
        Assert.Equal(repaired ? "100 %" : "40 %", world.Object("Health text").GetComponent<Text>()!.Value);
        // The sparkles are switched off again within 3.1 s. In the refused row they were never on.
        world.Run(3.1);
        Assert.False(world.Object("Sparkles").ActiveSelf);
    }

    [Fact]
    public void The_health_card_follows_the_tractor_on_show()
    {
        using GameWorld world = Open(0, ("2ndTractorUsed", 2));
        // Tractor 0 has no stored uses; the two uses belong to tractor 1 and show only after
        // paging to it.
        Assert.Equal("100 %", world.Object("Health text").GetComponent<Text>()!.Value);

        Assert.True(world.Click("Right"));

        Assert.Equal("60 %", world.Object("Health text").GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData(RoleType.Tractor1, "Env1")]
    [InlineData(RoleType.Tractor2, "Env2")]
    public void Continue_selects_the_shown_tractor_and_loads_the_farm_of_the_role(RoleType role, string farm)
    {
        using GameWorld world = Open(0, ("TractorOwned2", 1), ("2ndTractorUsed", 1));
        // Set after the world exists and before Continue reads it. Both rows show the same
        // tractor, so the farm can only depend on the role.
        Game_Controller.Instance.Role = role;
        Assert.True(world.Click("Right"));

        Assert.True(world.Click("Continue"));

        Assert.Equal(1, world.Prefs.GetInt("TruckSelected"));
        Assert.Equal(1, Game_Controller.Instance.CurrentTractorUsed);
        // The farm is reached through a loading screen, so the scene isn't there right after the
        // click and has to be waited for.
        world.Driver.RunUntil(() => world.SceneName == farm, 2, farm);
    }

    [Fact]
    public void Back_returns_to_the_level_list()
    {
        using GameWorld world = Open();

        Assert.True(world.Click("Tractors Back"));

        Assert.True(world.Object("Levels").ActiveSelf);
        // Back swaps the two panels: the level list on, the shop off.
        Assert.False(world.Object("Tractors").ActiveSelf);
        Assert.False(world.Object("Buy").ActiveSelf);
    }

    private static void Page(GameWorld world, int to)
    {
        for (int i = 0; i < to; i++)
        {
            // Each click is checked, so a failure to page is reported here and not as a wrong
            // price or purchase later.
            Assert.True(world.Click("Right"));
        }
    }

    /// <summary>
    /// Goes by each card's own active flag and returns the names in card order.
    /// </summary>
    private static string[] ShownCards(GameWorld world) =>
        Enumerable.Range(0, 4).Select(i => $"Card {i}").Where(c => world.Object(c).ActiveSelf).ToArray();

    private static GameWorld Open(int cash = 0, params (string Key, int Value)[] stored)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("Cash", cash);
        foreach ((string key, int value) in stored)
        {
            // Entries are written after the cash, so a "Cash" entry here would replace the
            // parameter.
            prefs.SetInt(key, value);
        }

        var world = new GameWorld([Shop, TestScenes.Empty("Env1"), TestScenes.Empty("Env2")], prefs: prefs);
        // The panel is shown only once the store is filled, and the step lets the shop set up its
        // buttons and texts before a test looks.
        world.Object("Tractors").SetActive(true);
        world.Step();
        return world;
    }
}
