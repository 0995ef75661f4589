/*
 * Builds the whole interface of an activity level on one canvas and returns the ActivityControls
 * that its HUD, pause and time-up buttons call. Build makes the HUD first, because the objective
 * screen's Play button is handed the HUD, the steering wheel and the click sound; the two dialogs
 * follow and take the controls for their buttons. The HUD, the wheel and both dialogs are left
 * inactive, while the objective screen is not switched off here.
 */
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Missions;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// The screens of an activity level: the objective screen with the level's job cards and its Play button; the HUD
/// with the clock, the steering wheel, the fast-forward and give-up buttons and the bound keys; the pause dialog;
/// and the time-up prompt with its extra-time and give-up buttons. <see cref="ActivityControls"/> holds the world behind the screens.
/// </summary>
internal static class ActivityHud
{
    /// <summary>
    /// Drawn on first use, then shared by every HUD built later.
    /// </summary>
    private static readonly Lazy<Texture> SteeringWheelPicture = new(Wheel);

    public static ActivityControls Build(Scene scene)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Activity Canvas");
        SceneObject click = scene.CreateObject("Click Sound", canvas.Transform);
        click.AddComponent(new AudioSource { Clip = SoundCatalog.Get("Click"), PlayOnEnable = false });
        // Added before any button is made, since the buttons bind straight to its methods.
        var controls = canvas.SceneObject.AddComponent<ActivityControls>();

        SceneObject hud = UiObjects.CreateStretched(canvas.Transform, "Hud").SceneObject;
        controls.clock = Clock(hud.Transform);
        SceneObject wheel = Rounded(hud.Transform, "Steering Wheel", BottomLeft, new Vector2(170, 170), new Vector2(200, 200), MenuStyle.Panel, 100f).SceneObject;
        Image rim = Rounded(wheel.Transform, "Steering Wheel Rim", Centre, Vector2.Zero, new Vector2(150, 150), Color32.White, 75f);
        (rim.Texture, rim.RaycastTarget) = (SteeringWheelPicture.Value, false);
        wheel.SetActive(false);
        Button fast = Button(hud.Transform, "Fast Forward", ">> Faster", BottomRight, new Vector2(-230, 110), new Vector2(340, 110), MenuStyle.Blue, MenuStyle.Light);
        fast.OnClick.Add(controls.ToggleFast);
        // Relies on the button keeping its text in a child named "Label"; under another name the
        // lookup gives null and this line throws.
        controls.fastLabel = fast.Transform.Find("Label")!.SceneObject.GetComponent<Text>();
        // The rim is handed over, not the panel behind it, so turning this transform leaves the
        // panel still.
        controls.steeringWheel = rim.Transform;
        Button giveUp = Button(hud.Transform, "Give Up", "Give up", TopRight, new Vector2(-190, MenuStyle.TopRowY), new Vector2(300, 96), MenuStyle.Quiet, MenuStyle.Light);
        giveUp.OnClick.Add(controls.GiveUp);
        // The same binding name goes into the hint below, so the key shown and the key that
        // presses the button stay the same.
        giveUp.SceneObject.AddComponent<KeyPressesButton>().inputButton = ActivityControls.GiveUpButton;
        Image pill = Rounded(hud.Transform, "Activity Keys Pill", Bottom, new Vector2(0, 60), new Vector2(1120, 64), MenuStyle.Panel, 32f);
        // The pill only shows text, so it is no target for the pointer.
        pill.RaycastTarget = false;
        Text keys = Label(pill.Transform, "Activity Keys", "", Centre, Vector2.Zero, new Vector2(1100, 60), 30, MenuStyle.Light);
        // In an interpolated string the doubled braces print one literal brace and the inner pair
        // inserts the value, so each binding arrives as its name in single braces, a placeholder
        // for BoundKeyText.
        BoundKeyText.Attach(keys, $"Hold {{{ActivityControls.FastForward}}} faster · {{{DefaultInputBindings.Camera}}} camera · drag to look round · {{{ActivityControls.GiveUpButton}}} give up · {{{DefaultInputBindings.Cancel}}} pause");
        hud.SetActive(false);

        SceneObject screen = Objectives(canvas.Transform, hud, wheel, click);
        controls.objectiveScreen = screen;
        controls.timeUpPrompt = TimeUp(canvas.Transform, controls);
        controls.pausePanel = Pause(canvas.Transform, controls);
        return controls;
    }

    /// <summary>A steering wheel: a rim, a hub and three spokes, light on clear.</summary>
    private static Texture Wheel()
    {
        const int Size = 64;
        var t = new Texture("Steering Wheel", Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Pixels run from 0 to 63, so the centre lies at 31.5, between two pixels, and the
                // picture comes out symmetrical from left to right.
                float dx = x - 31.5f, dy = y - 31.5f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                // The level bar runs through the hub and makes two spokes; the upright one is kept
                // only where dy is positive, making the third. Pixel (31, 50) has dx -0.5 and dy
                // 18.5 and is lit, while (31, 13) has dy -18.5 and stays clear. Spokes reach to
                // 27, past the rim's inner edge at 25, so no gap shows.
                bool spoke = r < 27f && (MathF.Abs(dy) < 3f || (dy > 0f && MathF.Abs(dx) < 3f));
                bool on = (r > 25f && r < 31f) || r < 8f || spoke;
                t.SetPixel(x, y, on ? MenuStyle.Light : Color32.Clear);
            }
        }

        t.MarkChanged();
        return t;
    }

    private static LevelTime Clock(Transform hud)
    {
        Image badge = Rounded(hud, "Clock Badge", Top, new Vector2(0, MenuStyle.TopRowY), new Vector2(320, 96), MenuStyle.Panel, 48f);
        badge.RaycastTarget = false;
        Label(badge.Transform, "Clock Caption", "Time", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(120, 60), 30, MenuStyle.LightSoft);
        Text clock = Label(badge.Transform, "Clock", "", Centre, new Vector2(40, 0), new Vector2(200, 80), 48, MenuStyle.Light, bold: true);
        return clock.SceneObject.AddComponent<LevelTime>();
    }

    /// <summary>
    /// Takes the HUD, wheel and click sound as arguments, so all three must exist before this
    /// screen is built.
    /// </summary>
    private static SceneObject Objectives(Transform canvas, SceneObject hud, SceneObject wheel, SceneObject click)
    {
        (SceneObject root, Transform card) = Dialog(canvas, "Objective Screen", new Vector2(1760, 780), priority: 30);
        var goals = root.AddComponent<objectives>();
        (goals.objectiveScreen, goals.steeringWheel) = (root, wheel);
        Label(card, "Objective Title", "Your jobs", Top, new Vector2(0, -70), new Vector2(1200, 90), MenuStyle.TitleSize, MenuStyle.Ink, bold: true);
        // At 1700 wide in a card of 1760 the row leaves 30 on each side; its height follows the
        // card size.
        RectTransform row = Rect(card, "Objective Row", Centre, new Vector2(0, 20), new Vector2(1700, ObjectiveCards.CardSize.Y));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (layout.Spacing, layout.ChildAlignment) = (40f, TextAnchor.MiddleCenter);
        ObjectiveCards.Build(row.Transform, goals);
        Button play = Button(card, "Play", "Play", Bottom, new Vector2(0, 90), new Vector2(420, 120), MenuStyle.Green, MenuStyle.Light, MenuStyle.RightIcon);
        var tap = play.SceneObject.AddComponent<PLAY>();
        (tap.hud, tap.objective, tap.buttonclick) = (hud, root, click);
        play.OnClick.Add(goals.Play);
        // Needs the dialog's root to carry a UiPanel; without one this throws.
        root.GetComponent<UiPanel>()!.DefaultSelection = play;
        Text hint = Label(card, "Objective Keys", "", Bottom, new Vector2(0, 20), new Vector2(900, 40), 28, MenuStyle.SoftInk);
        BoundKeyText.Attach(hint, $"{{{DefaultInputBindings.Submit}}} to start");
        return root;
    }

    /// <summary>
    /// Its priority of 35 sits between the objective screen's 30 and the time-up prompt's 40; keep
    /// that order when changing one.
    /// </summary>
    private static SceneObject Pause(Transform canvas, ActivityControls controls)
    {
        (SceneObject root, Transform card) = Dialog(canvas, "Activity Pause", new Vector2(900, 560), priority: 35);
        Label(card, "Activity Pause Title", "Paused", Top, new Vector2(0, -80), new Vector2(800, 90), MenuStyle.TitleSize, MenuStyle.Ink, bold: true);
        Button resume = Button(card, "Resume", "Resume", Centre, new Vector2(0, 40), new Vector2(500, 110), MenuStyle.Green, MenuStyle.Light, MenuStyle.RightIcon);
        resume.OnClick.Add(controls.Resume);
        // Restart and Menu are 250 wide and centred 135 to either side, which leaves a gap of 20
        // between them.
        Button restart = Button(card, "Activity Restart", "Restart", Centre, new Vector2(-135, -110), new Vector2(250, 100), MenuStyle.Blue, MenuStyle.Light);
        restart.OnClick.Add(controls.Restart);
        Button menu = Button(card, "Activity Main Menu", "Menu", Centre, new Vector2(135, -110), new Vector2(250, 100), MenuStyle.Quiet, MenuStyle.Light);
        menu.OnClick.Add(controls.MainMenu);
        root.GetComponent<UiPanel>()!.DefaultSelection = resume;
        root.SetActive(false);
        return root;
    }

    private static SceneObject TimeUp(Transform canvas, ActivityControls controls)
    {
        (SceneObject root, Transform card) = Dialog(canvas, "Time Up Prompt", new Vector2(1000, 480), priority: 40);
        Label(card, "Time Up Title", "Out of time!", Top, new Vector2(0, -90), new Vector2(900, 90), MenuStyle.TitleSize, MenuStyle.Ink, bold: true);
        Label(card, "Time Up Text", "Watch a video for the full time again, or give up the level.", Top, new Vector2(0, -200), new Vector2(880, 100),
            MenuStyle.BodySize, MenuStyle.SoftInk);
        Button more = Button(card, "More Time", "More time", Bottom, new Vector2(-220, 90), new Vector2(380, 110), MenuStyle.Gold, MenuStyle.GoldInk,
            MenuStyle.CameraIcon);
        // Only asks the controls for more time; the prompt itself neither changes the clock nor
        // closes here.
        more.OnClick.Add(controls.MoreTime);
        Button giveUp = Button(card, "Time Up Give Up", "Give up", Bottom, new Vector2(220, 90), new Vector2(380, 110), MenuStyle.Quiet, MenuStyle.Light);
        giveUp.OnClick.Add(controls.GiveUp);
        root.GetComponent<UiPanel>()!.DefaultSelection = more;
        // Escape leads to Give up although More time is selected first, so backing out of the
        // prompt does not ask for the video.
        EscapeTo(root, giveUp);
        root.SetActive(false);
        return root;
    }
}
