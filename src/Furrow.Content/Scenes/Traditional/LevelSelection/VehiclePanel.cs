/*
 * Builds the machine picker and ties together three parts that must agree on the current machine:
 * the UI_Handler, the camera flight in the yard and the cards of figures. The paging arrows step
 * the handler and the flight separately, while MachineStage follows Level_Manager.vehicle to
 * choose the card. A LockHandler gets the prices, lock icon and buttons and deals with buying, and
 * two notices cover too little savings and a machine not yet owned. Figures, prices and yard
 * stands are matched by index, so their order must stay the same.
 */
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// The machine picker: the camera flying along the yard to the machine between the paging arrows, and on the right its card of
/// figures, the lock and price, Buy (from the savings) and Select, which goes on to the level list.
/// </summary>
internal static class VehiclePanel
{
    /// <summary>Savings each machine costs, "c1" to "c4"; the first is the player's from the start.</summary>
    public static readonly int[] Prices = [0, 500, 1500, 3000];

    /// <summary>
    /// The yard and the flying farm in the shared objects must exist before this runs, because the
    /// arrows and ShowWithPanel are wired to them.
    /// </summary>
    public static SceneObject Build(SelectionShared s)
    {
        SceneObject panel = Screen(s.Canvas.Transform, "Machine Panel");
        Transform t = panel.Transform;
        Heading(t, "Machine Heading", "Choose your machine");
        s.Bind(Back(t, "Machine Back"), nameof(UI_Handler.OnBack_Character_Clicked));
        StartPanel.Savings(t, "Machine Savings");
        // The flight and the picked machine step together.
        s.Bind(IconButton(t, "Machine Previous", MenuStyle.LeftIcon, new Vector2(0f, 0.5f), new Vector2(130, -20), 120, MenuStyle.Panel, MenuStyle.Light),
            nameof(UI_Handler.PrevShip)).OnClick.BindMessage(s.Yard.Flight, nameof(ShipsSelection.PrevShip));
        // One press plays the click, steps the handler and then steps the flight. Dropping either
        // step would leave the camera at one machine and the card on another.
        s.Bind(IconButton(t, "Machine Next", MenuStyle.RightIcon, new Vector2(0f, 0.5f), new Vector2(1060, -20), 120, MenuStyle.Panel, MenuStyle.Light),
            nameof(UI_Handler.NextShip)).OnClick.BindMessage(s.Yard.Flight, nameof(ShipsSelection.NextShip));

        Image card = Rounded(t, "Machine Card", new Vector2(1f, 0.5f), new Vector2(-400, -85), new Vector2(680, 840), MenuStyle.Card,
            MenuStyle.PanelRadius);
        card.RaycastTarget = false;
        Transform c = card.Transform;
        var stage = panel.AddComponent<MachineStage>();
        // Each card shows a copy of the figures with its price filled in, leaving the shared list
        // unchanged. Prices needs an entry for each figure; a fifth machine without a fifth price
        // would fail here with an index error.
        stage.cards = [.. TractorFigures.All.Select((f, i) => VehicleCards.FigureCard(c, $"Machine Figures {i + 1}", f with { Price = Prices[i] }))];
        var shown = panel.AddComponent<ShowWithPanel>();
        // While the picker is up the yard takes the place of the flying farm as the background.
        shown.shown = [s.Yard.Root];
        shown.hidden = [s.Flight];

        // The handler is created and filled first and attached to the panel further down, so it
        // already has its references when it joins the scene. It reads the same Prices array as
        // the cards, which keeps the displayed and the charged price equal.
        var locks = new LockHandler { type = LockHandler.UI_Type.Character_Selection, value = Prices };
        // A single icon serves all the machines here, whereas the level strip supplies one lock
        // per level.
        locks.Locks = [Icon(c, "Machine Lock", MenuStyle.LockIcon, TopRight, new Vector2(-70, -70), 64, MenuStyle.Red).SceneObject];
        locks.price = Label(c, "Machine Price", "", Bottom, new Vector2(0, 360), new Vector2(600, 60), MenuStyle.HeadingSize, MenuStyle.Ink, bold: true);
        // Only the click sound is shared; the purchase itself goes to the LockHandler, not to the
        // UI_Handler.
        Button buy = s.Clicks(Button(c, "Machine Buy", "Buy", Bottom, new Vector2(0, 230), new Vector2(600, 110), MenuStyle.Gold, MenuStyle.GoldInk,
            MenuStyle.CoinIcon, 48));
        buy.OnClick.BindMessage(locks, nameof(LockHandler.BuyItem));
        Button select = s.Bind(Button(c, "Machine Select", "Select", Bottom, new Vector2(0, 90), new Vector2(600, 120), MenuStyle.Green, MenuStyle.Light,
            MenuStyle.RightIcon, 48), nameof(UI_Handler.OnShipSelect));
        locks.Buy = buy;
        locks.Select = select;
        locks.NotEnoughMoney = Notice(s, "Machine Short", "Not enough savings", "Win levels to save up for this machine.");
        panel.AddComponent(locks);
        Label(c, "Machine Hint", "The machine you select drives in the levels.", Bottom, new Vector2(0, 420), new Vector2(620, 44), 26,
            MenuStyle.SoftInk);
        // This notice belongs to the UI_Handler, while the one about savings belongs to the
        // LockHandler.
        s.Handler.characterLockPanel = Notice(s, "Machine Locked", "Buy this machine first", "Or pick one you own.");
        // Focus starts on Select rather than Buy, so a quick confirm does not spend savings.
        panel.GetComponent<UiPanel>()!.DefaultSelection = select;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds a hidden message with a single OK button and returns its root for the owner to show.
    /// </summary>
    private static SceneObject Notice(SelectionShared s, string name, string title, string text)
    {
        (SceneObject root, Transform card) = Dialog(s.Canvas.Transform, name, new Vector2(960, 400), priority: 45);
        Icon(card, name + " Icon", MenuStyle.CoinIcon, Top, new Vector2(0, -80), 90, MenuStyle.Gold);
        Label(card, name + " Title", title, Top, new Vector2(0, -180), new Vector2(880, 70), MenuStyle.HeadingSize, MenuStyle.Ink, bold: true);
        Label(card, name + " Text", text, Top, new Vector2(0, -250), new Vector2(880, 56), MenuStyle.BodySize, MenuStyle.SoftInk);
        // The notice's own root travels as the argument, so one handler method can serve both
        // notices and know which of them was answered.
        Button ok = s.Bind(Button(card, name + " OK", "OK", Bottom, new Vector2(0, 70), new Vector2(280, 96), MenuStyle.Green, MenuStyle.Light),
            nameof(UI_Handler.OnOk_Click_Car), root);
        root.GetComponent<UiPanel>()!.DefaultSelection = ok;
        root.SetActive(false);
        return root;
    }
}
