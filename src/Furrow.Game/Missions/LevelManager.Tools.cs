using Furrow.Engine.Animation;

namespace Furrow.Game.Missions;

public sealed partial class LevelManager
{
    /// <summary>The attach button of a tool cut-scene: the animated copy plays its clip into the tool.</summary>
    public void PlayAttachAnim()
    {
        PlayCutScene();
        attachTool?.SetActive(false);
    }

    /// <summary>The detach button: the same clip; the detach spot showed the mounted tool on the copy.</summary>
    public void PlayDettachAnim()
    {
        PlayCutScene();
        releaseTool?.SetActive(false);
    }

    private void PlayCutScene() => Scene.FindFirst<ShowToolToDettach>()?.GetComponent<ClipAnimation>()?.Play();
}
