/*
 * Lays out the level screen and its lock notice, both left inactive, and wires their buttons to
 * UI_Handler by method name. Build makes one picture per entry of LevelPictures.All and hands them
 * to the handler as LevelImages, while two LockHandlers collect the lock covers and labels, one
 * for the large pictures and one for the strip. Mission adds the card on the right, whose texts
 * belong to MissionDescription and whose video buttons belong to RewardedVideoManger. List
 * positions are zero-based throughout, and the numbers shown to the player are one higher.
 */
using System.Globalization;
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Traditional;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// The level list: the chosen level's picture with its label or lock cover between the paging arrows, the strip of
/// level pictures under it (<see cref="LevelStrip"/>), and on the right the mission, the reward, Start and the watch-a-video unlock.
/// </summary>
internal static class LevelPanel
{
    public static readonly Vector2 PictureSize = new(880, 495);
    private static readonly Vector2 PictureAt = new(-340, 70);

    public static SceneObject Build(SelectionShared s)
    {
        SceneObject panel = Screen(s.Canvas.Transform, "Level Panel");
        Transform t = panel.Transform;
        Heading(t, "Level Heading", "Choose a level");
        s.Bind(Back(t, "Level Back"), nameof(UI_Handler.OnBackLevelClicked));
        StartPanel.Savings(t, "Level Savings");

        Image frame = Rounded(t, "Level Frame", Centre, PictureAt, PictureSize + new Vector2(40, 40), MenuStyle.Panel, MenuStyle.PanelRadius);
        frame.RaycastTarget = false;
        var pictures = new LockHandler { type = LockHandler.UI_Type.Level_Selection };
        var numbers = new LockHandler { type = LockHandler.UI_Type.Level_Selection };
        // The spread runs Picture for the whole list at once, in level order, so by the end of
        // this line the pictures handler already holds its covers and labels.
        SceneObject[] images = [.. LevelPictures.All.Select((texture, i) => Picture(frame.Transform, i, texture, pictures))];
        s.Handler.LevelImages = images;
        // Both arrows call Level_Next and differ only in the step they pass, -1 or 1. They sit
        // level with the picture, 440 + 90 = 530 to either side of its centre at x = -340, so at x
        // = -870 and x = 190.
        s.Bind(IconButton(t, "Level Previous", MenuStyle.LeftIcon, Centre, PictureAt - new Vector2(PictureSize.X / 2f + 90, 0), 110, MenuStyle.Panel,
            MenuStyle.Light), nameof(UI_Handler.Level_Next), -1);
        s.Bind(IconButton(t, "Level Next", MenuStyle.RightIcon, Centre, PictureAt + new Vector2(PictureSize.X / 2f + 90, 0), 110, MenuStyle.Panel,
            MenuStyle.Light), nameof(UI_Handler.Level_Next), 1);
        LevelStrip.Build(s, t, new Vector2(PictureAt.X, -330), PictureSize.X, numbers);
        // The two handlers are attached only after Picture and LevelStrip have been given them to
        // fill, so they join the panel with their lists complete. They share a type, and code that
        // reads them from the panel has to expect both.
        panel.AddComponent(pictures);
        panel.AddComponent(numbers);

        Button start = Mission(s, t);
        // Relies on Screen having put a UiPanel on the panel. Start becomes the selection the
        // panel opens with.
        panel.GetComponent<UiPanel>()!.DefaultSelection = start;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The notice that the chosen level is still locked; OK (or Esc) closes it.</summary>
    public static SceneObject LockNotice(SelectionShared s)
    {
        (SceneObject root, Transform card) = Dialog(s.Canvas.Transform, "Level Lock Notice", new Vector2(960, 440), priority: 45);
        Icon(card, "Level Lock Notice Icon", MenuStyle.LockIcon, Top, new Vector2(0, -80), 90, MenuStyle.Ink);
        Label(card, "Level Lock Notice Title", "This level is locked", Top, new Vector2(0, -180), new Vector2(880, 70), MenuStyle.HeadingSize,
            MenuStyle.Ink, bold: true);
        Label(card, "Level Lock Notice Text", "Win the level before it, or watch a video to unlock it.", Top, new Vector2(0, -260),
            new Vector2(880, 60), MenuStyle.BodySize, MenuStyle.SoftInk);
        // The notice's own root is passed along as the argument of OnOk_Click, which tells the
        // handler which dialog the click came from.
        Button ok = s.Bind(Button(card, "Level Lock Notice OK", "OK", Bottom, new Vector2(0, 80), new Vector2(300, 100), MenuStyle.Green,
            MenuStyle.Light), nameof(UI_Handler.OnOk_Click), root);
        root.GetComponent<UiPanel>()!.DefaultSelection = ok;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Builds one large picture with its number label and lock cover, and registers the last two
    /// with the given handler. All pictures share the same centre in the frame, so only one should
    /// be active at a time.
    /// </summary>
    private static SceneObject Picture(Transform frame, int level, Engine.Rendering.Texture texture, LockHandler locks)
    {
        Image picture = UiObjects.CreateImage(frame, $"Level Picture {level + 1}", Centre, Vector2.Zero, PictureSize);
        picture.RectTransform!.Pivot = Centre;
        picture.Texture = texture;
        picture.RaycastTarget = false;
        Transform p = picture.Transform;
        string number = (level + 1).ToString(CultureInfo.InvariantCulture);

        Image label = Rounded(p, $"Level Label {level + 1}", TopLeft, new Vector2(130, -50), new Vector2(220, 72), MenuStyle.Panel, 36f);
        label.RaycastTarget = false;
        Label(label.Transform, $"Level Label {level + 1} Text", "LEVEL " + number, Centre, Vector2.Zero, new Vector2(200, 64), 40, MenuStyle.Gold,
            bold: true);

        Image cover = UiObjects.CreateStretched(p, $"Level Lock {level + 1}").SceneObject.AddComponent<Image>();
        cover.Color = MenuStyle.Closed;
        // The cover is display only, like the picture and label under it, and is kept out of
        // pointer hits.
        cover.RaycastTarget = false;
        Icon(cover.Transform, $"Level Lock {level + 1} Icon", MenuStyle.LockIcon, Centre, new Vector2(0, 60), 130, MenuStyle.Light);
        Label(cover.Transform, $"Level Lock {level + 1} Text", $"Level {number} is locked", Centre, new Vector2(0, -50), new Vector2(800, 70),
            MenuStyle.HeadingSize, MenuStyle.Light, bold: true);
        // The zero-based index is also the one-based number of the level before: at index 3 the
        // cover reads "Level 4 is locked" and the hint "Win level 3 to open it." The first level
        // has none before it, so its hint is empty.
        Label(cover.Transform, $"Level Lock {level + 1} Hint", level == 0 ? "" : $"Win level {level} to open it.", Centre, new Vector2(0, -120),
            new Vector2(800, 56), MenuStyle.BodySize, MenuStyle.LightSoft);

        // Locks and LevelsText grow together, one entry per call, so the same index in both
        // belongs to the same level. Calling Picture out of level order would attach covers to the
        // wrong levels.
        locks.Locks = [.. locks.Locks, cover.SceneObject];
        locks.LevelsText = [.. locks.LevelsText, label.SceneObject];
        // Only the first level's picture starts visible; paging switches the others on later.
        picture.SceneObject.SetActive(level == 0);
        return picture.SceneObject;
    }

    /// <summary>
    /// Builds the mission card and returns its Start button, so that Build can make it the default
    /// selection. The objective and reward labels are created empty and handed to
    /// MissionDescription, which holds them as its output fields.
    /// </summary>
    private static Button Mission(SelectionShared s, Transform t)
    {
        Image card = Rounded(t, "Mission Card", new Vector2(1f, 0.5f), new Vector2(-330, -40), new Vector2(560, 760), MenuStyle.Card,
            MenuStyle.PanelRadius);
        card.RaycastTarget = false;
        Transform c = card.Transform;
        Label(c, "Mission Caption", "MISSION", Top, new Vector2(0, -60), new Vector2(480, 50), MenuStyle.SmallSize, MenuStyle.SoftInk, bold: true);
        var mission = card.SceneObject.AddComponent<MissionDescription>();
        mission.ObjectiveTextFields = Label(c, "Mission Text", "", Top, new Vector2(0, -190), new Vector2(480, 200), MenuStyle.HeadingSize,
            MenuStyle.Ink, bold: true);
        Image reward = Rounded(c, "Mission Reward", Top, new Vector2(0, -360), new Vector2(480, 96), MenuStyle.Panel, 48f);
        reward.RaycastTarget = false;
        Icon(reward.Transform, "Mission Reward Icon", MenuStyle.CoinIcon, new Vector2(0f, 0.5f), new Vector2(56, 0), 60, MenuStyle.Gold);
        Label(reward.Transform, "Mission Reward Caption", "Reward", new Vector2(0f, 0.5f), new Vector2(180, 0), new Vector2(160, 70),
            MenuStyle.BodySize, MenuStyle.LightSoft, TextAnchor.MiddleLeft);
        mission.reward = Label(reward.Transform, "Mission Reward Value", "", new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(180, 80), 48,
            MenuStyle.Gold, TextAnchor.MiddleRight, bold: true);

        Button start = s.Bind(Button(c, "Level Start", "Start", Bottom, new Vector2(0, 210), new Vector2(480, 130), MenuStyle.Green, MenuStyle.Light,
            MenuStyle.RightIcon, 56), nameof(UI_Handler.Onlevel_select));
        Videos(s, c);
        return start;
    }

    // One unlock button per unlock count; the manager shows the one for the count stored now.
    private static void Videos(SelectionShared s, Transform card)
    {
        var videos = card.SceneObject.AddComponent<RewardedVideoManger>();
        // The buttons lie on the same spot and start inactive, so the manager has to show no more
        // than one. Position n in the array is the button that reads "open level n + 1", which
        // keeps the array order tied to the unlock count.
        videos.RewardedVideoGameObject = [.. Enumerable.Range(0, Level_Manager.Total_Levels).Select(n =>
        {
            Button video = s.Clicks(Button(card, $"Level Video {n + 1}", $"Video: open level {n + 1}", Bottom, new Vector2(0, 76),
                new Vector2(480, 96), MenuStyle.Gold, MenuStyle.GoldInk, MenuStyle.CameraIcon, 32));
            // This message goes to the video component on the card, whereas the other buttons of
            // the screen name methods of UI_Handler.
            video.OnClick.BindMessage(videos, nameof(RewardedVideoManger.ShowRewardedVideo));
            video.SceneObject.SetActive(false);
            return video.SceneObject;
        })];
    }
}
