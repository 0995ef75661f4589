using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Ads;
using Furrow.Game.UI;

namespace Furrow.Testing;

/// <summary>Small scenes built like the game's own: a start-up scene with the ad manager and a splash, and stand-ins.</summary>
public static class TestScenes
{
    public static SceneDefinition Splash<TSplash>(Action<TSplash>? author = null)
        where TSplash : ConsentSplash, new() => new("Splash", scene =>
    {
        AddAdsManager(scene);
        AddSplash(scene, author);
    });

    /// <summary>A scene with only the ad manager (and its loading overlay).</summary>
    public static SceneDefinition AdsOnly(string name = "Ads") => new(name, scene => AddAdsManager(scene));

    public static SceneDefinition Empty(string name) => new(name, scene => scene.CreateObject(name + " marker"));

    /// <summary>A later scene carrying the same splash component, as the main menu does for its privacy button.</summary>
    public static SceneDefinition MenuWith<TSplash>(string name)
        where TSplash : ConsentSplash, new() => new(name, scene => AddSplash<TSplash>(scene, null));

    public static AdsManagerWrapper AddAdsManager(Scene scene)
    {
        SceneObject root = scene.CreateObject("AdsManager");
        var ads = root.AddComponent<AdsManagerWrapper>();
        ads.AuthorUnits(GameWorld.TestUnits);
        SceneObject overlay = scene.CreateObject("AD Loading", root.Transform);
        overlay.SetActive(false);
        ads.ADLoadingScrren = overlay;
        return ads;
    }

    private static void AddSplash<TSplash>(Scene scene, Action<TSplash>? author)
        where TSplash : ConsentSplash, new()
    {
        SceneObject root = scene.CreateObject("Splash");
        var splash = root.AddComponent<TSplash>();
        splash.Background = scene.CreateObject("Background", root.Transform);
        splash.TermsPanel = scene.CreateObject("TermsPanel", root.Transform);
        splash.TermsPanel.SetActive(false);
        splash.PrivacyButton = scene.CreateObject("PrivacyButton", root.Transform);
        splash.PrivacyButton.SetActive(false);
        author?.Invoke(splash);
    }
}
