using System.Numerics;
using Furrow.Content.Templates.Settings;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Game.Settings.Screen;
using Furrow.Game.UI;
using Furrow.Packages.Advertising;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The pause panel with its <see cref="PauseMenuScript"/>: Resume (also Esc), Restart, Main Menu and Settings, and the
/// reset key's hint as bound. Built hidden.
/// </summary>
internal static class PausePanel
{
    /// <summary>Where a stuck player looks first: the reset key, as bound.</summary>
    public const string ResetHint = "Stuck? {" + DefaultInputBindings.ResetVehicle + "} puts the vehicle back";

    public sealed record Parts(SceneObject Panel, PauseMenuScript Script, Button Resume, Button Restart, Button MainMenu)
    {
        /// <summary>The line over the card that says the gamepad went away, shown by <see cref="PadLostPause"/>.</summary>
        public SceneObject? PadNotice { get; init; }
    }

    public static Parts Build(Transform root, SceneObject click)
    {
        Canvas canvas = Canvas(root, "pauseScreen", sortOrder: 20, active: false);
        (SceneObject dialog, Transform card) = Dialog(canvas.Transform, "PauseDialog", new Vector2(720, 700), priority: 20);
        Label(card, "PauseTitle", "Paused", Top, new Vector2(0, -90), new Vector2(640, 100), HudStyle.TitleSize, bold: true);
        Button resume = Button(card, "PauseResume", "Resume", Centre, new Vector2(0, 60), new Vector2(480, 116), HudStyle.Green, icon: HudStyle.RightIcon);
        Button restart = Button(card, "PauseRestart", "Restart", Centre, new Vector2(0, -80), new Vector2(480, 116), HudStyle.Blue);
        Button menu = Button(card, "PauseMainMenu", "Main Menu", Centre, new Vector2(0, -220), new Vector2(480, 116), HudStyle.Quiet);
        Text hint = Label(card, "PauseResetHint", ResetHint, Centre, new Vector2(0, -305), new Vector2(680, 50), HudStyle.SmallSize, HudStyle.LightSoft);
        hint.SceneObject.AddComponent<BoundKeyText>().template = ResetHint;
        SettingsMenu settings = SettingsScreen.Build(root.SceneObject.Scene);
        Button open = Button(card, "PauseSettings", "Settings", Top, new Vector2(0, -186), new Vector2(400, 76), HudStyle.Quiet);
        open.OnClick.Add(settings.Open);
        PauseMenuScript script = canvas.SceneObject.AddComponent<PauseMenuScript>();
        script.resumeButton = resume.SceneObject;
        script.restartButton = restart.SceneObject;
        script.mainMenuButton = menu.SceneObject;
        script.buttonclick = click;
        dialog.AddComponent<BackOnEscape>().backButton = resume;
        return new Parts(canvas.SceneObject, script, resume, restart, menu) { PadNotice = PadNotice(dialog.Transform) };
    }

    /// <summary>Above the card and below the banner strip, hidden until the pad in use is unplugged.</summary>
    public static SceneObject PadNotice(Transform dialog)
    {
        Text notice = Label(dialog, "PadLostNotice", PadLostPause.Notice, Top, new Vector2(0, -(BannerStrip.TopHeight + 45f)), new Vector2(1600, 60),
            HudStyle.BodySize, HudStyle.Gold, bold: true);
        notice.SceneObject.SetActive(false);
        return notice.SceneObject;
    }
}
