/*
 * Assembles the start-up scene when its definition is loaded. Build adds the ad manager and the
 * quality step, then a canvas whose SplashManage component is given its background, privacy button
 * and consent dialog. The button and the dialog both work through that component, so it has to
 * exist before either is made.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.UI;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Scenes;

/// <summary>
/// The start-up scene, build position 0: the ad manager (it survives every load), the quality step, and the splash
/// (variant A, <see cref="SplashManage"/>) with its consent dialog over the title screen.
/// </summary>
public static class SplashScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Splash, Build);

    private static void Build(Scene scene)
    {
        AddAdsManager(scene);

        var quality = scene.CreateObject("Quality Settings").AddComponent<QualitySettingsAdjusterScript>();
        quality.thisSceneType = QualitySettingsAdjusterScript.SceneType.Mainmenu;
        quality.timerForFPS_Low = 5f;

        Canvas canvas = UiObjects.CreateCanvas(scene, "Splash Canvas");
        var splash = canvas.SceneObject.AddComponent<SplashManage>();
        splash.MainMenuName = SceneNames.MainMenu;
        splash.Background = SceneWidgets.FarmBackground(canvas.Transform, "Background");
        // The title and tagline hang under the background rather than the canvas, so they belong
        // to it.
        Transform background = splash.Background.Transform;
        SceneWidgets.Label(background, "Splash Title", "Furrow", new Vector2(0.5f, 0.5f), new Vector2(0, 250), new Vector2(1200, 200), 150,
            SceneStyle.Title, bold: true);
        SceneWidgets.Label(background, "Splash Tagline", "Plough, sow, harvest and drive", new Vector2(0.5f, 0.5f), new Vector2(0, 120),
            new Vector2(1200, 70), 44, SceneStyle.Title);
        // The button is made before TermsPanel is set; that works because its handler looks the
        // panel up when clicked.
        splash.PrivacyButton = PrivacyButton(canvas.Transform, splash);
        splash.TermsPanel = ConsentDialog.Build(canvas.Transform, splash);
    }

    /// <summary>Reopens the consent dialog; shown only in scenes after the start-up one.</summary>
    internal static SceneObject PrivacyButton(Transform canvas, ConsentSplash splash)
    {
        // Takes the ConsentSplash type rather than SplashManage, so other kinds of consent splash
        // can use the same button.
        Button button = SceneWidgets.Button(canvas, "PrivacyButton", "Privacy", new Vector2(0f, 1f), new Vector2(40, -40), new Vector2(220, 76), primary: false);
        // Does nothing while there is no panel.
        button.OnClick.Add(() => splash.TermsPanel?.SetActive(true));
        // Starts hidden; other code has to activate it.
        button.SceneObject.SetActive(false);
        return button.SceneObject;
    }

    private static void AddAdsManager(Scene scene)
    {
        SceneObject root = scene.CreateObject("AdsManager");
        var ads = root.AddComponent<AdsManagerWrapper>();
        ads.screen = CurrentScreen.Splash;
        // The ad units come from the settings of the host's ad network, so none are written into
        // the scene.
        ads.AuthorUnits(AdNetwork.Of(scene.Host).Settings.Units);
        // Built under the manager's own object, not the splash canvas, so it stays with the
        // manager when the splash is gone.
        ads.ADLoadingScrren = AdLoadingScreen.Build(root.Transform);
    }
}
