using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// What the level builder takes from the rest of the scene: the progress slider, the selected tractor, the ground-mark
/// painter, and the driving buttons' hint arrows ([0] left, [1] right, [2] brake).
/// </summary>
internal sealed record LevelContext(Slider ProgressSlider, SceneObject SelectedTractor, PaintDraw Painter, SceneObject?[] DrivingHints);
