namespace Furrow.Engine.Scenes;

/// <summary>The build order (scenes loadable by position) plus extra scenes loadable only by name.</summary>
public sealed class SceneCatalog
{
    private readonly List<SceneDefinition> _buildOrder = [];
    private readonly Dictionary<string, SceneDefinition> _byName = new(StringComparer.Ordinal);

    public IReadOnlyList<SceneDefinition> BuildOrder => _buildOrder;

    /// <summary>Appends a scene to the build order.</summary>
    public SceneCatalog Add(SceneDefinition definition)
    {
        Register(definition);
        _buildOrder.Add(definition);
        return this;
    }

    /// <summary>Makes a scene loadable by name without giving it a build position (showroom, test scenes).</summary>
    public SceneCatalog AddExtra(SceneDefinition definition)
    {
        Register(definition);
        return this;
    }

    public bool TryGet(string name, out SceneDefinition definition) => _byName.TryGetValue(name, out definition!);

    public int IndexOf(string name) => _buildOrder.FindIndex(d => d.Name == name);

    public SceneDefinition? At(int index) => index >= 0 && index < _buildOrder.Count ? _buildOrder[index] : null;

    public IEnumerable<string> Names => _byName.Keys;

    private void Register(SceneDefinition definition)
    {
        if (!_byName.TryAdd(definition.Name, definition))
        {
            throw new ArgumentException($"The scene '{definition.Name}' is already in the catalog.", nameof(definition));
        }
    }
}
