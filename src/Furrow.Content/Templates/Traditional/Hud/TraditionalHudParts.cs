using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The gameplay screen of a Traditional scene, as <see cref="TraditionalHud.Build"/> makes it: the HUD controller, the
/// objects the level manager and the flow controller show, fill and read, and the buttons bound to them.
/// <see cref="WireInto"/> hands them over.
/// </summary>
public sealed partial class TraditionalHudParts
{
    public required SceneObject Root { get; init; }
    public required vHUDController HudController { get; init; }
    public required AudioManager1 Audio { get; init; }

    // For the level manager.
    public required SceneObject DrivingHud { get; init; }
    public required SceneObject InterfaceCanvas { get; init; }
    public required SceneObject MountPrompt { get; init; }
    public required Level_Manager.UI_Banner ObjBanner { get; init; }
    public required Level_Manager.UI_Banner TutorialBanner { get; init; }
    public required SceneObject FadeImg { get; init; }

    // Play controls.
    public required SceneObject DrivingControls { get; init; }
    public required SceneObject Mount { get; init; }
    public required Button StartMachine { get; init; }

    /// <summary>Hidden until the scene shows it by the harvester.</summary>
    public required Button TakeHarvester { get; init; }
    public required SceneObject MountArrow { get; init; }
    public required SceneObject ControllerImageBlocker { get; init; }
    public required Button Pause { get; init; }
    public required Button Help { get; init; }

    // For the flow controller.
    public required Text timeText { get; init; }
    public required Text scoreText { get; init; }
    public required SceneObject mask { get; init; }
    public required SceneObject PausePanel { get; init; }
    public required Button PauseResume { get; init; }
    public required Button PauseRestart { get; init; }
    public required Button PauseMainMenu { get; init; }
    public required SceneObject FailedPanel { get; init; }
    public required SceneObject[] LevelFailedScenerios { get; init; }
    public required Button FailedRestart { get; init; }
    public required Button FailedMainMenu { get; init; }
    public required SceneObject CompletePanel { get; init; }
    public required Button CompleteNext { get; init; }
    public required Button CompleteRestart { get; init; }
    public required Button CompleteMainMenu { get; init; }
    public required Text LevelText { get; init; }
    public required Text RemaingTimeText { get; init; }
    public required Text TotalCashText { get; init; }
    public required Text coinsText { get; init; }
    public required SceneObject MissionPanel { get; init; }
    public required Text objectiveText { get; init; }
    public required Button MissionOk { get; init; }
    public required SceneObject loadingImage { get; init; }
    public required Slider LoadingSlider { get; init; }
    public required Image lvlCompleteBar { get; init; }
    public required SceneObject Donetext { get; init; }
    public required SceneObject Achivement_Panel { get; init; }
}
