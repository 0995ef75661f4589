namespace Furrow.Engine.Scenes;

/// <summary>
/// A scene loading in the background. Progress rises to 0.9 when the scene is ready and stays there while
/// activation is held back; once allowed, the switch happens at the next frame boundary and progress becomes 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition definition, int buildIndex)
    {
        Definition = definition;
        BuildIndex = buildIndex;
    }

    public string SceneName => Definition.Name;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>When false the loaded scene waits at progress 0.9 without switching.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Raised once, right after the switch to the new scene.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal SceneDefinition Definition { get; }

    internal int BuildIndex { get; }

    internal Scene? Prepared { get; set; }

    internal int FramesWaited { get; set; }

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
