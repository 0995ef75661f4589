using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.Env1;

/// <summary>What the level builder takes from the rest of the scene.</summary>
internal sealed record LevelContext(Slider ProgressSlider, SceneObject SelectedTractor);
