using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>
/// The field work of a level: the share of worked detector patches on the progress slider, and the end of the field
/// task at the threshold. Its own object is a trigger over the field that runs the ground marks while the rear is in.
/// </summary>
public sealed partial class LevelProgreass : Component
{
    public bool isDrawPaint = true;
    public float LevelProgressValue = 75f;
    public Slider? progressSlider;
    public SceneObject? boxContainer;
    public int totalBox;
    public SceneObject? finalChunksContainer;
    private SceneObject? arrow;
    public int visitedChunks;
    public bool LevelSuccessOnCompletion;
}
