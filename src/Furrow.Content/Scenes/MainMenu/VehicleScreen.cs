/*
 * Fills one farm's vehicle selection screen, whose object already exists in the shared menu state,
 * and connects it to a TractorContainer. Build first gives the container the shared objects and
 * the per-tractor lists, then creates the widgets, stores those the container needs in its fields
 * and binds the buttons to its methods by name. Prices and figure cards both follow the order of
 * TractorFigures.All, so one index means the same tractor in both. VehicleCards supplies the
 * contents of the card, and LowCoins adds the dialog for a purchase the player cannot afford.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// A vehicle selection (one per farm's list, both on the same turntable): the tractor turning on the left with paging
/// arrows, and on the right its card of figures, the price and Buy, the condition with Repair, and Continue.
/// </summary>
internal static class VehicleScreen
{
    private static readonly Vector2 CardSize = new(680, 840);

    /// <summary>
    /// The farm index picks both the screen and the level list it belongs to. Object names start
    /// from farm + 1, so farm 0 gives "Tractors 1 ...", which keeps the names of the two selections
    /// apart.
    /// </summary>
    public static void Build(MenuShared m, int farm)
    {
        SceneObject screen = m.Vehicles[farm];
        Transform t = screen.Transform;
        string name = $"Tractors {farm + 1}";
        var shop = screen.AddComponent<TractorContainer>();
        shop.ref_LoadingScreen = m.Loading;
        shop.bgAudio = m.Menu.GetComponent<Engine.Audio.AudioSource>();
        shop.levelSelectionScreen = m.Lists[farm];
        shop.tractorSelection = screen;
        // Spreading builds a new list for each screen, in catalog order; a tractor's price, owned
        // key, model and figure card must stay at the same index.
        shop.tractorPrice = [.. TractorFigures.All.Select(f => f.Price)];
        shop.tractorStatusPref = [.. PrefKeys.TractorOwned];
        shop.tractors = m.Garage.Tractors;
        shop.loadingImg = m.Loading.SceneObject;
        // Must be set before VehicleCards.Health runs below, which passes it on to the health
        // component.
        shop.buttonclick = m.Click;
        shop.canvasObj = m.Canvas.SceneObject;
        // The garage and the menu background lie outside this screen, so they are listed here to
        // be switched along with its panel.
        var stage = screen.AddComponent<ShowWithPanel>();
        stage.shown = [m.Garage.Root];
        stage.hidden = [m.Background];

        Heading(t, name + " Heading", "Choose your tractor");
        Button back = Back(t, name + " Back");
        back.OnClick.BindMessage(shop, nameof(TractorContainer.Back));
        EscapeTo(screen, back);
        shop.coin = CoinBadge(t, name + " Coins", TopRight, new Vector2(-190, MenuStyle.TopRowY));
        Button left = IconButton(t, name + " Left", MenuStyle.LeftIcon, new Vector2(0f, 0.5f), new Vector2(130, -20), 120, MenuStyle.Panel, MenuStyle.Light);
        left.OnClick.BindMessage(shop, nameof(TractorContainer.ToggleLeft));
        shop.leftBtn = left.SceneObject;
        // Anchored to the left edge like its partner, at x = 1060 against 130, so the arrows stay
        // 930 units apart at any canvas width.
        Button right = IconButton(t, name + " Right", MenuStyle.RightIcon, new Vector2(0f, 0.5f), new Vector2(1060, -20), 120, MenuStyle.Panel, MenuStyle.Light);
        right.OnClick.BindMessage(shop, nameof(TractorContainer.ToggleRight));
        shop.rightBtn = right.SceneObject;

        Image card = Rounded(t, name + " Card", new Vector2(1f, 0.5f), new Vector2(-400, -85), CardSize, MenuStyle.Card, MenuStyle.PanelRadius);
        card.RaycastTarget = false;
        Transform c = card.Transform;
        // The cards all stretch over the same area and start inactive, so no more than one should
        // be active at a time.
        shop.spec = [.. TractorFigures.All.Select((f, i) => VehicleCards.FigureCard(c, $"{name} Figures {i + 1}", f))];
        shop.lockImg = Icon(c, name + " Lock Badge", MenuStyle.LockIcon, TopRight, new Vector2(-70, -70), 64, MenuStyle.Red).SceneObject;

        shop.healthCard = VehicleCards.Health(c, name, shop, out SceneObject repaired, out SceneObject repair);
        shop.repairSuccessParticals = repaired;
        shop.RepairButton = repair;
        shop.repairCostText = shop.healthCard.repairCostText;
        shop.MaintanceMessage = Label(c, name + " Maintenance", "Worn out? A repair brings it back to full condition.",
            Bottom, new Vector2(0, 165), new Vector2(620, 36), 26, MenuStyle.SoftInk).SceneObject;
        shop.MaintanceMessage.SetActive(false);

        // Buy and Continue take the same place and size on the card, so only one of them should be
        // active; Buy is switched off once it is built.
        Button buy = Button(c, name + " Buy", "Buy for", Bottom, new Vector2(0, 84), new Vector2(600, 120), MenuStyle.Gold, MenuStyle.GoldInk, fontSize: 48);
        buy.OnClick.BindMessage(shop, nameof(TractorContainer.Purchase));
        // Leaves room for the coin and price: of the button's 600 units the caption keeps 600 - 40
        // - 330 = 230. The lookup relies on the child being named "Label" and throws if it is not
        // found.
        buy.Transform.Find("Label")!.SceneObject.GetComponent<RectTransform>()!.Stretch(left: 40, right: 330);
        shop.coinBtn = Icon(buy.Transform, name + " Price Coin", MenuStyle.CoinIcon, new Vector2(0f, 0.5f), new Vector2(320, 0), 56, MenuStyle.GoldInk).SceneObject;
        shop.price = Label(buy.Transform, name + " Price", "", new Vector2(0f, 0.5f), new Vector2(470, 0), new Vector2(220, 80), 48, MenuStyle.GoldInk,
            TextAnchor.MiddleLeft, bold: true);
        shop.purchaseBtn = buy.SceneObject;
        buy.SceneObject.SetActive(false);
        Button next = Button(c, name + " Continue", "Continue", Bottom, new Vector2(0, 84), new Vector2(600, 120), MenuStyle.Green, MenuStyle.Light, fontSize: 48);
        next.OnClick.BindMessage(shop, nameof(TractorContainer.Naxt));
        shop.nextBtn = next.SceneObject;
        // The screen must already carry a UiPanel, as none is added here. Continue is the default
        // selection because Buy starts inactive.
        screen.GetComponent<UiPanel>()!.DefaultSelection = next;

        // Placed under the canvas and not under this screen, so it is not a child that the
        // screen's own layout or active state governs.
        shop.lowCoinMessage = LowCoins(m.Canvas.Transform, name);
    }

    /// <summary>
    /// Content goes on the card, but the root is what gets switched off and returned, so activating
    /// it brings up the whole dialog.
    /// </summary>
    private static SceneObject LowCoins(Transform canvas, string name)
    {
        (SceneObject root, Transform card) = Dialog(canvas, name + " Not Enough Coins", new Vector2(960, 360), priority: 45);
        Icon(card, name + " Not Enough Coins Icon", MenuStyle.CoinIcon, Top, new Vector2(0, -80), 90, MenuStyle.Gold);
        Label(card, name + " Not Enough Coins Title", "Not enough coins", Top, new Vector2(0, -180), new Vector2(880, 70), MenuStyle.HeadingSize,
            MenuStyle.Ink, bold: true);
        Label(card, name + " Not Enough Coins Text", "Win levels, open the reward chest or watch a video for more.", Top, new Vector2(0, -260),
            new Vector2(880, 60), MenuStyle.BodySize, MenuStyle.SoftInk);
        root.SetActive(false);
        return root;
    }
}
