/*
 * Builds the HUD canvas at sort order 0, beneath the other gameplay canvases, and the mission
 * clock beside it. Build lays out the widgets through the private helpers, attaches the scripts
 * that drive them, hides what the level does not need at the start, and returns the handles in
 * Parts. Other code then shows, fills or hides the widgets through those handles. It has to run
 * before WinPanel.Build, which needs a Timer to hang its result texts on.
 */
using System.Numerics;
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using static Furrow.Content.Templates.Gameplay.HudWidgets;
using Timer = Furrow.Game.Missions.Timer;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The always-on part of the gameplay screen: pause button and clock top left, the field bar and the guide line top
/// centre, coins, fuel and health top right, the parking ring, and the tool prompts and buttons above the controls.
/// </summary>
internal static class StatusBar
{
    /// <summary>
    /// The handles are positional, and several neighbours share a type: three sliders in a row,
    /// then five scene objects. A swapped pair still compiles, so keep this order and the return in
    /// Build in step.
    /// </summary>
    public sealed record Parts(
        SceneObject Hud, Button Pause, Timer Timer, TimeToLive Guide, Slider Progress, Slider Fuel, Slider Health, Text Coins,
        Image ParkingRing, SceneObject AttachTool, SceneObject ReleaseTool, SceneObject AttachPrompt, SceneObject DetachPrompt,
        SceneObject DropSeed);

    public static Parts Build(Transform root, float clockSeconds)
    {
        Canvas canvas = Canvas(root, "HUD", sortOrder: 0);
        Transform hud = canvas.Transform;
        Button pause = IconButton(hud, "pauseBtn", HudStyle.PauseIcon, TopLeft, new Vector2(96, -96), 124, HudStyle.Control);
        hud.SceneObject.AddComponent<EscapeToPause>().pauseButton = pause;

        Image clockPanel = Rounded(hud, "ClockPanel", TopLeft, new Vector2(340, -96), new Vector2(250, 104), HudStyle.Panel, 52);
        clockPanel.RaycastTarget = false;
        // This text is only what the label holds at first; the count starts from clockSeconds,
        // which MissionClock puts into the timer.
        Text clock = Label(clockPanel.Transform, "timerText", "05:00", Centre, Vector2.Zero, new Vector2(230, 90), 60, bold: true);
        Timer timer = MissionClock(root, clock, clockSeconds);

        Slider progress = Bar(hud, "progressSlider", Top, new Vector2(0, -96), new Vector2(760, 60), HudStyle.Green, 100f);
        // The bar starts empty and hidden, unlike the fuel and health bars, which keep the value
        // Bar gives them. Its caption is a child, so it hides along with the bar.
        progress.Value = 0f;
        Label(progress.Transform, "progressCaption", "Field work", Centre, Vector2.Zero, new Vector2(700, 50), HudStyle.SmallSize, bold: true);
        progress.SceneObject.SetActive(false);

        TimeToLive guide = hud.SceneObject.AddComponent<TimeToLive>();
        guide.messagePrinter = GuideLine(hud);

        (Slider fuel, Slider health, Text coins) = Gauges(hud);
        // The ring is not hidden with the tool widgets below: at a fill amount of 0 it draws
        // nothing, and raising FillAmount is enough to show it.
        Image ring = Rounded(hud, "Complete_progress_image", Top, new Vector2(0, -330), new Vector2(170, 170), HudStyle.Gold, 0);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillAmount = 0f;
        ring.RaycastTarget = false;

        // These three buttons share one spot, so two shown together would cover each other;
        // whoever shows one has to hide the others.
        SceneObject attach = Button(hud, "attachTool", "Attach", Bottom, new Vector2(0, 200), new Vector2(420, 130), HudStyle.Green, icon: HudStyle.DownIcon).SceneObject;
        SceneObject release = Button(hud, "releaseTool", "Detach", Bottom, new Vector2(0, 200), new Vector2(420, 130), HudStyle.Orange, icon: HudStyle.UpIcon).SceneObject;
        SceneObject dropSeed = Button(hud, "dropseed_button", "Drop Seeds", Bottom, new Vector2(0, 200), new Vector2(460, 130), HudStyle.Gold, HudStyle.GoldInk).SceneObject;
        // The object names end in "Btn", but these are message panels that take no clicks. Both
        // sit centred 340 above the bottom edge, just clear of the buttons: a button reaches up to
        // 200 + 65 = 265, and a prompt starts at 340 - 48 = 292.
        SceneObject attachPrompt = Prompt(hud, "attachToolBtn", "Back the tractor slowly into the tool");
        SceneObject detachPrompt = Prompt(hud, "deAttachToolBtn", "Drive onto the marker to leave the tool");
        // A keyboard player has no finger on the screen: the tool buttons take the boarding key too, and say so.
        foreach (SceneObject tool in (SceneObject[])[attach, release, dropSeed])
        {
            tool.AddComponent<KeyPressesButton>();
            Text key = Label(tool.Transform, tool.Name + " Key", "", Right, new Vector2(-44, 0), new Vector2(50, 50), HudStyle.SmallSize, bold: true);
            // The label is created empty because its text comes from this template, in which the
            // braces mark the control whose bound key is to be shown.
            BoundKeyText.Attach(key, "{" + Furrow.Engine.Input.DefaultInputBindings.Mount + "}");
        }

        // The two prompts join the three buttons here, and each one stays hidden until other code
        // activates it through Parts.
        foreach (SceneObject hidden in (SceneObject[])[attach, release, dropSeed, attachPrompt, detachPrompt])
        {
            hidden.SetActive(false);
        }

        return new Parts(hud.SceneObject, pause, timer, guide, progress, fuel, health, coins, ring, attach, release, attachPrompt, detachPrompt, dropSeed);
    }

    // On its own object, outside the canvases, so it keeps counting whichever screens are up.
    private static Timer MissionClock(Transform root, Text clock, float seconds)
    {
        SceneObject obj = root.SceneObject.Scene.CreateObject("Timer", root);
        AudioSource tick = obj.AddComponent<AudioSource>();
        // The source must stay silent when enabled; the tick clip goes to the timer as
        // countingSound and not to the source.
        tick.PlayOnEnable = false;
        Timer timer = obj.AddComponent<Timer>();
        timer.timerText = clock;
        timer.countingSound = SoundCatalog.Get("CountTick");
        timer.timeLeft = seconds;
        timer.stop = false;
        return timer;
    }

    /// <summary>
    /// The backing and the text sit on one object, and both that object and the Text component
    /// start switched off. Showing a line therefore takes both: activate the object and enable the
    /// text.
    /// </summary>
    private static Text GuideLine(Transform hud)
    {
        RectTransform rect = Rect(hud, "GuideLine", Top, new Vector2(0, -200), new Vector2(980, 96));
        Image backing = rect.SceneObject.AddComponent<Image>();
        backing.Color = HudStyle.Panel;
        // Half of the height of 96, which gives the strip fully round ends.
        backing.CornerRadius = 48;
        backing.RaycastTarget = false;
        Text text = rect.SceneObject.AddComponent<Text>();
        text.FontSize = HudStyle.BodySize;
        text.Bold = true;
        text.Color = HudStyle.Light;
        text.RaycastTarget = false;
        text.Enabled = false;
        rect.SceneObject.SetActive(false);
        return text;
    }

    /// <summary>
    /// Makes the coin counter and, below it, a panel with fuel in the upper row and health in the
    /// lower, 34 above and below its middle. The returned sliders and text are the handles that go
    /// into Parts.
    /// </summary>
    private static (Slider Fuel, Slider Health, Text Coins) Gauges(Transform hud)
    {
        Image coins = Rounded(hud, "CoinCounter", TopRight, new Vector2(-190, -96), new Vector2(300, 104), HudStyle.Panel, 52);
        coins.RaycastTarget = false;
        Icon(coins.Transform, "CoinIcon", HudStyle.CoinIcon, Left, new Vector2(56, 0), 68, HudStyle.Gold);
        Text coinText = Label(coins.Transform, "coinText", "0", Centre, new Vector2(40, 0), new Vector2(190, 84), 48, alignment: TextAnchor.MiddleLeft, bold: true);
        coins.SceneObject.AddComponent<CoinCounter>().coinText = coinText;

        Image panel = Rounded(hud, "StatusPanel", TopRight, new Vector2(-250, -245), new Vector2(420, 150), HudStyle.Panel, 32);
        panel.RaycastTarget = false;
        Icon(panel.Transform, "FuelIcon", HudStyle.FuelIcon, Left, new Vector2(50, 34), 54, HudStyle.Orange);
        Slider fuel = Bar(panel.Transform, "FuelBar", Left, new Vector2(230, 34), new Vector2(300, 40), HudStyle.Orange, 100f);
        // Fuel carries its own two scripts on the bar's object, so removing or replacing that
        // object takes them with it. Health gets no script here and is reached through the
        // returned slider.
        fuel.SceneObject.AddComponent<FuelBarRange>();
        fuel.SceneObject.AddComponent<FuelConsumption>();
        Icon(panel.Transform, "HealthIcon", HudStyle.HealthIcon, Left, new Vector2(50, -34), 54, HudStyle.HealthPink);
        Slider health = Bar(panel.Transform, "HealthBar", Left, new Vector2(230, -34), new Vector2(300, 40), HudStyle.Red, 100f);
        return (fuel, health, coinText);
    }

    /// <summary>
    /// The text is a child of the panel, so switching the returned object on or off covers both.
    /// </summary>
    private static SceneObject Prompt(Transform hud, string name, string message)
    {
        Image panel = Rounded(hud, name, Bottom, new Vector2(0, 340), new Vector2(900, 96), HudStyle.Panel, 48);
        panel.RaycastTarget = false;
        Label(panel.Transform, name + " Text", message, Centre, Vector2.Zero, new Vector2(860, 84), HudStyle.BodySize, bold: true);
        return panel.SceneObject;
    }
}
