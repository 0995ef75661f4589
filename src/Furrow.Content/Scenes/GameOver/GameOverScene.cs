/*
 * Builds the screen shown when an activity level ends. Build creates the widgets in code and hands
 * them to a single GameOverScript on the canvas, whose methods also serve as the button handlers.
 * Both banners, both notes and the rate dialog are created switched off, so the screen shows no
 * outcome until something activates the matching objects.
 */
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.GameOver;

/// <summary>
/// "Game Over", the outcome of an activity level over the farm picture: out of time or level complete, the level and
/// its time, Restart, Next (not after the last level) and Main Menu, the loading overlay and the rate dialog.
/// </summary>
public static class GameOverScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.GameOver, Build);

    /// <summary>
    /// The script is added before the panel because the buttons bind to its methods as they are
    /// made. Its fields are filled step by step through the rest of this method, so nothing should
    /// read them before it returns.
    /// </summary>
    private static void Build(Scene scene)
    {
        scene.CreateObject("Outcome Camera").AddComponent<Camera>().ClearFlags = CameraClear.SolidColor;
        Canvas canvas = UiObjects.CreateCanvas(scene, "Outcome Canvas");
        SceneWidgets.FarmBackground(canvas.Transform, "Outcome Background");
        SceneObject click = scene.CreateObject("Click Sound", canvas.Transform);
        // With PlayOnEnable off the source stays silent when the scene loads; the script receives
        // the whole object as buttonclick.
        click.AddComponent(new AudioSource { Clip = SoundCatalog.Get("Click"), PlayOnEnable = false });
        var outcome = canvas.SceneObject.AddComponent<GameOverScript>();
        (outcome.buttonclick, outcome.levelCompleteClip, outcome.gameOverClip) = (click, SoundCatalog.Get("TaskComplete"), SoundCatalog.Get("TimeUp"));

        SceneObject panel = Screen(canvas.Transform, "Outcome Panel");
        Image card = Rounded(panel.Transform, "Outcome Card", Centre, Vector2.Zero, new Vector2(1300, 820), MenuStyle.Card, MenuStyle.PanelRadius);
        // The card is only decoration, so it is kept from catching pointer hits.
        card.RaycastTarget = false;
        Transform c = card.Transform;
        outcome.levelComplete = Banner(c, "Level Complete", "Level complete!", MenuStyle.Green, MenuStyle.StarIcon);
        outcome.timeUp = Banner(c, "Time Up", "Time's up!", MenuStyle.Red, null);
        // Despite its name, crash holds the message for running out of time.
        outcome.crash = Note(c, "Crash", "The field was not finished in time.", MenuStyle.Red);
        outcome.LevelCompleteObject = Note(c, "Level Complete Object", "Every job on the field is done. On to the next!", MenuStyle.Green);
        // Two columns sit at x -200 and 200, with captions at y 120 and values at y 40. The value
        // labels start empty and are handed to the script, which needs them to show the level and
        // its time.
        Label(c, "Level Caption", "Level", Centre, new Vector2(-200, 120), new Vector2(300, 60), MenuStyle.HeadingSize, MenuStyle.SoftInk);
        outcome.levelTxt = Label(c, "Level", "", Centre, new Vector2(-200, 40), new Vector2(300, 110), 96, MenuStyle.Ink, bold: true);
        Label(c, "Time Caption", "Time given", Centre, new Vector2(200, 120), new Vector2(360, 60), MenuStyle.HeadingSize, MenuStyle.SoftInk);
        outcome.timeTxt = Label(c, "Time", "", Centre, new Vector2(200, 40), new Vector2(400, 110), 72, MenuStyle.Ink, bold: true);

        // The three buttons are 330 wide and 380 apart, which leaves gaps of 50; the row takes
        // 1090 of the card's 1300, so a wider button or a fourth one needs new positions.
        Button restart = Button(c, "Restart", "Restart", Bottom, new Vector2(-380, 100), new Vector2(330, 120), MenuStyle.Blue, MenuStyle.Light);
        restart.OnClick.Add(outcome.Restart);
        Button menu = Button(c, "Main Menu", "Menu", Bottom, new Vector2(0, 100), new Vector2(330, 120), MenuStyle.Quiet, MenuStyle.Light, MenuStyle.LeftIcon);
        menu.OnClick.Add(outcome.MainMenu);
        Button next = Button(c, "Next", "Next", Bottom, new Vector2(380, 100), new Vector2(330, 120), MenuStyle.Green, MenuStyle.Light, MenuStyle.RightIcon);
        next.OnClick.Add(outcome.Next);
        (outcome.restartButton, outcome.nextButton) = (restart.SceneObject, next.SceneObject);
        // This relies on Screen having put a UiPanel on the object; without one, this line throws.
        panel.GetComponent<UiPanel>()!.DefaultSelection = next;

        outcome.dialog = RateDialog(canvas.Transform, outcome);
        outcome.loading = WaitOverlay(canvas.Transform, "Outcome Loading", "Loading…");
    }

    /// <summary>
    /// Both banners take the same place and size, so only one should be active at a time. The
    /// returned strip is the parent of the icon and text, which lets the caller show or hide the
    /// whole banner through one object.
    /// </summary>
    private static SceneObject Banner(Transform card, string name, string text, Color32 color, string? icon)
    {
        Image strip = Rounded(card, name, Top, new Vector2(0, -90), new Vector2(1200, 130), color, 40f);
        strip.RaycastTarget = false;
        // A null icon means text alone, as for "Time Up"; "Level Complete" passes the star.
        if (icon is not null)
        {
            Icon(strip.Transform, name + " Icon", icon, new Vector2(0f, 0.5f), new Vector2(90, 0), 80, MenuStyle.Light);
        }

        Label(strip.Transform, name + " Text", text, Centre, Vector2.Zero, new Vector2(1000, 110), 72, MenuStyle.Light, bold: true);
        strip.SceneObject.SetActive(false);
        return strip.SceneObject;
    }

    /// <summary>
    /// Both notes share the spot 210 below the card's top, under the banner, so they exclude each
    /// other just as the banners do.
    /// </summary>
    private static SceneObject Note(Transform card, string name, string text, Color32 color)
    {
        Text note = Label(card, name, text, Top, new Vector2(0, -210), new Vector2(1150, 70), MenuStyle.BodySize + 4, color, bold: true);
        note.SceneObject.SetActive(false);
        return note.SceneObject;
    }

    /// <summary>
    /// Takes the script only to bind the two buttons, and returns the root, switched off, for the
    /// caller to store as outcome.dialog.
    /// </summary>
    private static SceneObject RateDialog(Transform canvas, GameOverScript outcome)
    {
        (SceneObject root, Transform card) = Dialog(canvas, "Rate Dialog", new Vector2(1000, 460), priority: 40);
        Icon(card, "Rate Icon", MenuStyle.StarIcon, Top, new Vector2(0, -80), 96, MenuStyle.Gold);
        Label(card, "Rate Title", "Enjoying Furrow?", Top, new Vector2(0, -180), new Vector2(900, 80), MenuStyle.TitleSize, MenuStyle.Ink, bold: true);
        Label(card, "Rate Text", "A rating helps other farmers find the game.", Top, new Vector2(0, -270), new Vector2(880, 60), MenuStyle.BodySize, MenuStyle.SoftInk);
        Button rate = Button(card, "Rate Us", "Rate us", Bottom, new Vector2(-220, 80), new Vector2(380, 110), MenuStyle.Gold, MenuStyle.GoldInk, MenuStyle.StarIcon);
        rate.OnClick.Add(outcome.RateUs);
        Button later = Button(card, "Rate Later", "Not now", Bottom, new Vector2(220, 80), new Vector2(380, 110), MenuStyle.Quiet, MenuStyle.Light);
        later.OnClick.Add(outcome.RateUsClose);
        root.GetComponent<UiPanel>()!.DefaultSelection = rate;
        // Escape is tied to the "Not now" button, so backing out takes the same RateUsClose path
        // as pressing it.
        EscapeTo(root, later);
        root.SetActive(false);
        return root;
    }
}
