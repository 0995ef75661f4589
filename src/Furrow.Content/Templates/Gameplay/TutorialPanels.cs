using System.Numerics;
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The tutorial canvas: one text panel per message number ("tutorialPanel (0)".."tutorialPanel (10)", each a card
/// "tutorialPanel" with its "icon", "text" and an OK button), and the two-page tool help. All built hidden.
/// </summary>
internal static class TutorialPanels
{
    /// <summary>The card's centre above the bottom edge, and its size, in reference canvas units.</summary>
    public static readonly Vector2 CardCentre = new(0, 112);

    public static readonly Vector2 CardSize = new(840, 200);

    /// <summary>What each message number says unless a level prints its own line (numbers 8 and 10 come from the tool steps).</summary>
    public static readonly string[] Messages =
    [
        "Walk to your tractor with the joystick.",
        "Hold the gas pedal to drive forward.",
        "Steer with the left and right buttons.",
        "Hold the brake to slow down. Keep holding it to reverse.",
        "Follow the arrow to the tool.",
        "Back up slowly to hitch the tool.",
        "Switch the tool on before you start working.",
        "Drive over the whole field until the bar is full.",
        "Well done! Follow the arrow to the next spot.",
        "Drive to the finish flag.",
        "The tool is off. Press OK and follow the arrow.",
    ];

    public static (TutorialScreen Screen, TutorialManager Help) Build(Transform root)
    {
        Canvas canvas = Canvas(root, "TutorialScreen", sortOrder: 10);
        Transform t = canvas.Transform;
        AudioSource voice = canvas.SceneObject.AddComponent<AudioSource>();
        voice.PlayOnEnable = false;
        voice.Clip = SoundCatalog.Get("TypingTick");
        TutorialScreen screen = canvas.SceneObject.AddComponent<TutorialScreen>();
        screen.message = [.. Messages];
        screen.panelImg = new SceneObject?[Messages.Length];
        screen.messageTxt = new Text?[Messages.Length];
        for (int i = 0; i < Messages.Length; i++)
        {
            (screen.panelImg[i], screen.messageTxt[i]) = Panel(t, screen, i);
        }

        return (screen, ToolHelp(t));
    }

    private static (SceneObject Panel, Text Text) Panel(Transform parent, TutorialScreen screen, int number)
    {
        SceneObject panel = UiObjects.CreateStretched(parent, $"tutorialPanel ({number})").SceneObject;
        panel.AddComponent<UiPanel>().Priority = 10;
        // Low between the two button clusters, over the ground just behind the tractor or at the farmer's feet: the
        // road ahead and the player stay in view while the card waits for its OK.
        Image card = Rounded(panel.Transform, "tutorialPanel", Bottom, CardCentre, CardSize, HudStyle.PanelStrong, HudStyle.PanelRadius);
        Image badge = Rounded(card.Transform, "iconBadge", Left, new Vector2(95, 0), new Vector2(130, 130), HudStyle.Gold, 65);
        badge.RaycastTarget = false;
        Icon(card.Transform, "icon", number == 6 ? HudStyle.GearIcon : HudStyle.StarIcon, Left, new Vector2(95, 0), 84, HudStyle.GoldInk);
        Text text = Label(card.Transform, "text", "", Left, new Vector2(420, 8), new Vector2(460, 180), HudStyle.BodySize,
            alignment: TextAnchor.MiddleLeft, bold: true);
        Button ok = Button(card.Transform, "OK", "OK", BottomRight, new Vector2(-100, 60), new Vector2(170, 90), HudStyle.Green);
        ok.OnClick.BindMessage(screen, nameof(TutorialScreen.CheckForNextTutorial));
        panel.SetActive(false);
        return (panel, text);
    }

    private static TutorialManager ToolHelp(Transform parent)
    {
        (SceneObject panel, Transform card) = Dialog(parent, "ToolHelpPanel", new Vector2(1100, 620), priority: 15);
        TutorialManager help = parent.SceneObject.AddComponent<TutorialManager>();
        help.tutorialPanel = panel;
        Label(card, "ToolHelpTitle", "Tool controls", Top, new Vector2(0, -70), new Vector2(1000, 80), HudStyle.HeadingSize, HudStyle.Gold, bold: true);
        help.mainText = Label(card, "mainText", "", Centre, new Vector2(0, 40), new Vector2(980, 200), HudStyle.BodySize);
        help.attachButtonTutorial = Icon(card, "attachButtonTutorial", HudStyle.DownIcon, Centre, new Vector2(0, -120), 110, HudStyle.Gold).SceneObject;
        help.switchTutorial = Icon(card, "switchTutorial", HudStyle.GearIcon, Centre, new Vector2(0, -120), 110, HudStyle.Gold).SceneObject;
        Button next = Button(card, "ToolHelpContinue", "Continue", Bottom, new Vector2(0, 80), new Vector2(360, 104), HudStyle.Green);
        next.OnClick.BindMessage(help, nameof(TutorialManager.TutorialContinue));
        next.OnClick.Add(() => panel.SetActive(false));
        help.attachButtonTutorial.SetActive(false);
        help.switchTutorial.SetActive(false);
        panel.SetActive(false);
        return help;
    }
}
