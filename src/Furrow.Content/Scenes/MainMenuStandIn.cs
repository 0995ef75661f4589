using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Effects;
using Furrow.Game.UI;

namespace Furrow.Content.Scenes;

/// <summary>
/// "Main Menu" until the menu is built: the notice, the music player with the menu and gameplay clips, and the splash
/// in its later-scene role, which offers only the privacy button that reopens the consent dialog (it has no splash
/// background to hide here).
/// </summary>
public static class MainMenuStandIn
{
    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build);

    private static void Build(Scene scene)
    {
        SceneObject music = scene.CreateObject("AudioManager");
        music.AddComponent(new AudioSource { Loop = true, PlayOnEnable = false });
        var audio = music.AddComponent<AudioManager>();
        audio.mainMenuMusic = SoundCatalog.Get("MenuMusic");
        audio.gameplayMusic = SoundCatalog.Get("GameplayMusic");

        Canvas canvas = PlaceholderScene.Build(scene, SceneNames.MainMenu, withMenuButton: false);
        var splash = canvas.SceneObject.AddComponent<SplashManage>();
        splash.MainMenuName = SceneNames.MainMenu;
        splash.PrivacyButton = SplashScene.PrivacyButton(canvas.Transform, splash);
        splash.TermsPanel = ConsentDialog.Build(canvas.Transform, splash);
    }
}
