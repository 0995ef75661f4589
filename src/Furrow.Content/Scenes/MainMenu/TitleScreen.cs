/*
 * Fills the title screen and connects it to the menu script, which answers most of its buttons
 * through methods bound by name. Build also stores in that script the objects it works with later:
 * the coin text, the free coins button and the exit dialog. The ad choices button goes to
 * SplashManage instead. The reward chest stands apart, with its own timer and reward components on
 * the box that is clicked. The exit dialog hangs from the canvas, so it is not a child of the
 * title screen.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The title screen: the game's name and the main buttons in a column on the left over the flying farm, the coin
/// balance and free coins at the top right, the reward chest at the bottom right, and the exit dialog.
/// </summary>
internal static class TitleScreen
{
    /// <summary>
    /// Sets both the chest's timer and the note under it. A loading tip in LoadingPanel spells out
    /// "four hours" as plain text and has to be changed along with this.
    /// </summary>
    public const float ChestHours = 4f;
    public const int ChestCoins = 100;

    public static void Build(MenuShared m, SplashManage splash)
    {
        MainMenuScript menu = m.Menu;
        Transform t = m.Title.Transform;
        // Anchored to the middle of the left edge: centred at 400 and 640 wide, the column spans
        // 80 to 720.
        Image column = Rounded(t, "Title Column", new Vector2(0f, 0.5f), new Vector2(400, 0), new Vector2(640, 800), MenuStyle.Panel, MenuStyle.PanelRadius);
        column.RaycastTarget = false;
        Transform c = column.Transform;
        Label(c, "Game Title", "Furrow", Top, new Vector2(0, -110), new Vector2(580, 140), 128, MenuStyle.Light, bold: true);
        Label(c, "Game Tagline", "Plough, sow, harvest and drive", Top, new Vector2(0, -205), new Vector2(580, 50), MenuStyle.SmallSize, MenuStyle.LightSoft);

        Button play = Button(c, "Play", "Play", Top, new Vector2(0, -330), new Vector2(520, 140), MenuStyle.Green, MenuStyle.Light, fontSize: 60);
        play.OnClick.BindMessage(menu, nameof(MainMenuScript.Play));
        // The paired buttons line up with Play above them: 256 wide and centred at -132 and 132,
        // they span -260 to 260, the same 520, with a gap of 8.
        Button rate = Button(c, "Rate Us", "Rate us", Top, new Vector2(-132, -480), new Vector2(256, 96), MenuStyle.Quiet, MenuStyle.Light, MenuStyle.StarIcon, 34);
        rate.OnClick.BindMessage(menu, nameof(MainMenuScript.RateUs));
        Button more = Button(c, "More Games", "More games", Top, new Vector2(132, -480), new Vector2(256, 96), MenuStyle.Quiet, MenuStyle.Light, fontSize: 34);
        // Unlike the other bindings here, this one passes an argument, the link the method
        // receives.
        more.OnClick.BindMessage(menu, nameof(MainMenuScript.MoreGames), GameLinks.MoreGames);
        Button privacy = Button(c, "PrivacyButton", "Ad choices", Top, new Vector2(-132, -596), new Vector2(256, 96), MenuStyle.Quiet, MenuStyle.Light, fontSize: 34);
        // TermsPanel is read at the click, not now, because the consent dialog is assigned only
        // after this method has returned. While it is still null the click does nothing.
        privacy.OnClick.Add(() => splash.TermsPanel?.SetActive(true));
        // Starts hidden; SplashManage receives the object so that it can show it.
        privacy.SceneObject.SetActive(false);
        splash.PrivacyButton = privacy.SceneObject;
        Button exit = Button(c, "Exit", "Exit", Top, new Vector2(132, -596), new Vector2(256, 96), MenuStyle.Red, MenuStyle.Light, fontSize: 34);
        exit.OnClick.BindMessage(menu, nameof(MainMenuScript.ExitButtonClicked));
        Button policy = Button(c, "Privacy Policy", "Privacy policy", Bottom, new Vector2(0, 60), new Vector2(360, 64), MenuStyle.Panel, MenuStyle.LightSoft, fontSize: MenuStyle.SmallSize);
        policy.OnClick.BindMessage(menu, nameof(MainMenuScript.ShowPrivacy));

        // CoinBadge returns the text with the number, not the badge, so the script can write the
        // balance straight into it.
        menu.cashTxt = CoinBadge(t, "Title Coins", TopRight, new Vector2(-190, MenuStyle.TopRowY));
        // Sits 118 below the coin badge; both are 96 high, so 22 remain between them. The 200 is
        // label text only, as the binding passes no amount.
        Button video = Button(t, "Free Coins", "+200 free", TopRight, new Vector2(-190, MenuStyle.TopRowY - 118), new Vector2(300, 96), MenuStyle.Gold, MenuStyle.GoldInk,
            MenuStyle.CameraIcon, 36);
        video.OnClick.BindMessage(menu, nameof(MainMenuScript.ShowRewardedVideo));
        menu.videoBtn = video.SceneObject;
        Chest(t);
        TitleSlides.Build(t);

        UiPanel panel = m.Title.GetComponent<UiPanel>()!;
        panel.DefaultSelection = play;
        // Esc presses Exit, so the key and the button run the same handler.
        EscapeTo(m.Title, exit);
        menu.exitDialog = ExitDialog(m.Canvas.Transform, menu);
    }

    private static void Chest(Transform t)
    {
        Image card = Rounded(t, "Chest Card", BottomRight, new Vector2(-190, 190), new Vector2(300, 300), MenuStyle.Panel, MenuStyle.PanelRadius);
        card.RaycastTarget = false;
        Label(card.Transform, "Chest Caption", "Reward chest", Top, new Vector2(0, -40), new Vector2(280, 44), MenuStyle.SmallSize, MenuStyle.Light, bold: true);
        Image box = Rounded(card.Transform, "Chest", Centre, new Vector2(0, -10), new Vector2(220, 160), MenuStyle.Gold, 24f);
        // The button is on the gold box, so the card around it, whose raycast target is off, does
        // not react to clicks.
        Button button = box.SceneObject.AddComponent<Button>();
        Icon(box.Transform, "Chest Icon", MenuStyle.CoinIcon, Centre, new Vector2(0, 22), 72, MenuStyle.GoldInk);
        Label(box.Transform, "Chest Timer", "Ready!", Bottom, new Vector2(0, 30), new Vector2(210, 44), 30, MenuStyle.GoldInk, bold: true);
        var chest = box.SceneObject.AddComponent<ChestTimer>();
        // Hours times 3600 gives seconds, whatever the field's name suggests: 4 hours become
        // 14400.
        chest.msWait = ChestHours * 3600f;
        var reward = box.SceneObject.AddComponent<CoinReward>();
        reward.coins = ChestCoins;
        // One click sends two messages, with Give bound before ChestClick. ChestClick is named
        // through RewardChest but goes to the ChestTimer component added above.
        button.OnClick.BindMessage(reward, nameof(CoinReward.Give));
        button.OnClick.BindMessage(chest, nameof(RewardChest.ChestClick));
        // Both numbers come from the constants. The hours are printed without decimals, so a value
        // such as 4.25 would read as 4.
        Label(card.Transform, "Chest Note", $"+{ChestCoins} coins every {ChestHours:0} h", Bottom, new Vector2(0, 34), new Vector2(280, 40), 24, MenuStyle.LightSoft);
    }

    private static SceneObject ExitDialog(Transform canvas, MainMenuScript menu)
    {
        (SceneObject root, Transform card) = Dialog(canvas, "Exit Dialog", new Vector2(900, 420), priority: 60);
        Label(card, "Exit Title", "Leave the farm?", Top, new Vector2(0, -80), new Vector2(800, 80), MenuStyle.TitleSize, MenuStyle.Ink, bold: true);
        Label(card, "Exit Text", "Your coins and levels are saved.", Top, new Vector2(0, -170), new Vector2(800, 60), MenuStyle.BodySize, MenuStyle.SoftInk);
        Button stay = Button(card, "Exit No", "Stay", Bottom, new Vector2(-190, 90), new Vector2(320, 110), MenuStyle.Green, MenuStyle.Light);
        stay.OnClick.BindMessage(menu, nameof(MainMenuScript.ExitNo));
        Button quit = Button(card, "Exit Yes", "Quit", Bottom, new Vector2(190, 90), new Vector2(320, 110), MenuStyle.Red, MenuStyle.Light);
        quit.OnClick.BindMessage(menu, nameof(MainMenuScript.ExitYes));
        // Stay is both the default selection and the button Esc presses, so leaving takes a
        // deliberate choice of Quit.
        root.GetComponent<UiPanel>()!.DefaultSelection = stay;
        EscapeTo(root, stay);
        root.SetActive(false);
        return root;
    }
}
