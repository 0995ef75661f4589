using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// What the level builder takes from the rest of the scene: the progress slider, the selected tractor, the ground-mark
/// painter, and the driving buttons' hint arrows ([0] left, [1] right, [2] brake).
/// </summary>
internal sealed record LevelContext(Slider ProgressSlider, SceneObject SelectedTractor, PaintDraw Painter, SceneObject?[] DrivingHints)
{
    /// <summary>Which of the tractors <see cref="SelectedTractor"/> is, for what fits it (a trailer's hitch).</summary>
    public int SelectedIndex { get; init; }

    /// <summary>The gameplay screen's drop-seed button, which tips a delivery's trailer.</summary>
    public Button? DropSeed { get; init; }

    /// <summary>The level truck (<c>Career_Truck</c>).</summary>
    public SceneObject? CareerTruck { get; init; }
}
