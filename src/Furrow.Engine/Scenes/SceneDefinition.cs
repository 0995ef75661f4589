namespace Furrow.Engine.Scenes;

/// <summary>A named scene and the step that builds its objects and sets their authored fields.</summary>
public sealed class SceneDefinition
{
    public SceneDefinition(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        Build = build;
    }

    public string Name { get; }

    public Action<Scene> Build { get; }
}
