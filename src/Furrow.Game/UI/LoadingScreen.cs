using System.Collections;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// Loads <see cref="sceneName"/> in the background once, in its first frame, and shows the progress and the game's
/// version. An opener that wants another scene sets the name before it activates the screen.
/// </summary>
public sealed class LoadingScreen : Component
{
    public string sceneName = SceneNames.MainMenu;
    public Text? versionViewer;
    public Slider? image;
    public SceneLoadOperation? operation;

    public void starFun()
    {
        if (versionViewer is not null)
        {
            versionViewer.Value = "Version" + Device.Application.Version;
        }

        StartSequence(LoadSequence());
    }

    public void UpdateProgressUI(float progress)
    {
        if (image is not null)
        {
            image.Value = progress;
        }
    }

    protected override void OnStart() => starFun();

    private IEnumerator LoadSequence()
    {
        operation = Scenes.LoadSceneInBackground(sceneName);
        while (operation is not null)
        {
            bool done = operation.IsDone;
            UpdateProgressUI(operation.Progress);
            if (done)
            {
                operation = null;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
