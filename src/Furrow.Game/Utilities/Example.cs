using Furrow.Engine.Objects;

namespace Furrow.Game.Utilities;

/// <summary>A named list of scene objects authored together.</summary>
public sealed record Example(SceneObject?[] objects, string name);
