using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>The pause panel's buttons: open a scene, resume, and the near stop of game time while the panel is up.</summary>
public sealed class PauseMenuScript : Component
{
    /// <summary>Not 0: scaled waits and the physics step still creep on, a thousand times slower.</summary>
    public const float PausedTimeScale = 0.001f;

    public SceneObject? mainMenuButton;
    public SceneObject? restartButton;
    public SceneObject? resumeButton;
    public SceneObject? buttonclick;
    public int a;

    public void OpenScene(string sceneName)
    {
        buttonclick.PlayClick();
        Scenes.LoadScene(sceneName);
    }

    /// <summary>The click only: the button's other bindings close the panel.</summary>
    public void Resume() => buttonclick.PlayClick();

    public void HandleTime(bool isStopped) => Time.TimeScale = isStopped ? PausedTimeScale : 1f;

    /// <summary>Bound on the panel's hide step; there is no rectangle ad to hide.</summary>
    public void HideRectangleAd()
    {
    }
}
