using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>The tool models mounted on one vehicle, by tool number.</summary>
public sealed class ToolContainer
{
    public SceneObject?[] tractortool = [];
}
