using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Env1;

/// <summary>What the scene definition needs back from the farm it built.</summary>
internal sealed record FarmWorldParts(SceneObject Root, SceneSky Sky, Light Sun);
