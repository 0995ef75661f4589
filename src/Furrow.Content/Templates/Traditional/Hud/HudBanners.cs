/*
 * Builds the level's sound player, its objective and tutorial banners and its full-screen fader,
 * wiring each component to the objects it works on. The methods keep no state between them; the
 * one order they impose is that Audio runs before Objective, which takes the sound player it
 * returns. Both banners come back hidden, as a pair of the object to show and the text to fill, so
 * showing and typing are left to the caller.
 */
using System.Numerics;
using Furrow.Content.Sounds;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// What the level manager types and fades: the objective banner across the upper middle, the tutorial banner above
/// the controls, the full-screen fader, and the level's sound player with its named sounds and music.
/// </summary>
internal static class HudBanners
{
    /// <summary>
    /// Each name serves twice in Audio: as the key looked up in SoundCatalog and as the soundName
    /// the clip is stored under, so a new name needs a catalog entry too.
    /// </summary>
    public static readonly string[] GameSounds = ["Button", "Typing", "TaskComplete"];

    /// <summary>
    /// Effects and music get separate sources, the music on a child object, so the looping track
    /// can be switched off without silencing the effects. Neither source starts on being enabled.
    /// </summary>
    public static AudioManager1 Audio(Transform root)
    {
        SceneObject obj = root.SceneObject.Scene.CreateObject("AudioManager1", root);
        AudioSource effects = obj.AddComponent<AudioSource>();
        effects.PlayOnEnable = false;
        SceneObject music = root.SceneObject.Scene.CreateObject("BGMusic", obj.Transform);
        AudioSource musicSource = music.AddComponent<AudioSource>();
        musicSource.Loop = true;
        musicSource.PlayOnEnable = false;
        AudioManager1 audio = obj.AddComponent<AudioManager1>();
        audio.AttachedSource = effects;
        audio.BGMusic = music;
        audio.BGsource = musicSource;
        audio.backgroundMusic = SoundCatalog.Get("GameplayMusic");
        audio.gameSounds = [.. GameSounds.Select(name => new AudioManager1.GameSounds { soundName = name, sound = SoundCatalog.Get(name) })];
        return audio;
    }

    /// <summary>The objective banner: stays up while the level manager types into it (it clears the banner's timer).</summary>
    public static Level_Manager.UI_Banner Objective(Transform overlay, AudioManager1 audio)
    {
        Image panel = Rounded(overlay, "Objective Banner", Centre, new Vector2(0, 250), new Vector2(1300, 190), HudStyle.PanelStrong, 40);
        panel.RaycastTarget = false;
        Rounded(panel.Transform, "Objective Banner Stripe", Top, new Vector2(0, -10), new Vector2(1220, 8), HudStyle.Gold, 4).RaycastTarget = false;
        Label(panel.Transform, "Objective Banner Title", "NEW OBJECTIVE", Top, new Vector2(0, -46), new Vector2(1200, 44), HudStyle.SmallSize,
            HudStyle.Gold, bold: true);
        // The text box centre lies 95 + 24 = 119 below the panel's top, so its 110 height runs
        // from 64 to 174 and stays inside the 190 panel, under the title.
        Text msg = Label(panel.Transform, "Objective Banner Text", "", Centre, new Vector2(0, -24), new Vector2(1220, 110), HudStyle.HeadingSize,
            bold: true);
        ObjectiveBanner banner = panel.SceneObject.AddComponent<ObjectiveBanner>();
        banner.audio = audio;
        banner.timeDelay = 3f;
        panel.SceneObject.SetActive(false);
        return new Level_Manager.UI_Banner { banner = panel.SceneObject, msg = msg };
    }

    /// <summary>
    /// Has no timer component, unlike the objective banner, so whoever shows it must also hide it.
    /// </summary>
    public static Level_Manager.UI_Banner Tutorial(Transform overlay)
    {
        Image panel = Rounded(overlay, "Tutorial Banner", Bottom, new Vector2(0, 560), new Vector2(820, 120), HudStyle.Panel, 40);
        panel.RaycastTarget = false;
        Icon(panel.Transform, "Tutorial Banner Icon", HudStyle.StarIcon, Left, new Vector2(64, 0), 60, HudStyle.Gold);
        // Shifted right to clear the icon: the box runs from 110 to 790 across the 820 panel, and
        // the icon ends at 94.
        Text msg = Label(panel.Transform, "Tutorial Banner Text", "", Centre, new Vector2(40, 0), new Vector2(680, 110), HudStyle.SmallSize, bold: true);
        panel.SceneObject.SetActive(false);
        return new Level_Manager.UI_Banner { banner = panel.SceneObject, msg = msg };
    }

    /// <summary>The fader over everything, on its own canvas; image, fader and animator share one object. It never takes the pointer.</summary>
    public static SceneObject Fader(Transform root)
    {
        // Order 100 puts the fade above the loading screen, which uses 90, and the cards below
        // that.
        Canvas canvas = Canvas(root, "Fader", sortOrder: 100);
        Image black = UiObjects.CreateStretched(canvas.Transform, "FadeImg").SceneObject.AddComponent<Image>();
        black.Color = HudStyle.Black;
        black.RaycastTarget = false;
        ImageFader fader = black.SceneObject.AddComponent<ImageFader>();
        fader.img = black;
        fader.anim = HudAnimations.FaderAnimator(black);
        // Returns the image's object, not the canvas, because the fader and animator sit on it.
        return black.SceneObject;
    }
}
