using Furrow.Engine.Objects;

namespace Furrow.Game.Farming;

/// <summary>Holds a farm area's parts for the scene: the wheat field and its ploughed and unploughed ground.</summary>
public sealed class FarmAreaManager : Component
{
    public SceneObject? wheatField;
    public SceneObject? plowedArea;
    public SceneObject? UnPlowedArea;
}
