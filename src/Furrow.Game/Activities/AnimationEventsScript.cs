using Furrow.Engine.Objects;

namespace Furrow.Game.Activities;

/// <summary>A progress bar shown and finished by animation events; listeners hear which object finished it.</summary>
public sealed class AnimationEventsScript : Component
{
    public SceneObject? progressBar;

    public event Action<SceneObject>? progressBarFinished_Event;

    public void showProgressBar() => progressBar?.SetActive(true);

    public void progressBarCompleteTrigger()
    {
        progressBarFinished_Event?.Invoke(SceneObject);
        progressBar?.SetActive(false);
    }
}
