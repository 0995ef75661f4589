using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Game.UI;
using Timer = Furrow.Game.Missions.Timer;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The gameplay screen of a farm scene, as built by <see cref="GameplayScreen"/>: every object the level manager and
/// the mission components switch, fill or read, under the names the level manager gives its fields.
/// <see cref="WireInto"/> hands them to the scene's level manager and binds its buttons.
/// </summary>
public sealed partial class GameplayHud
{
    public required SceneObject Root { get; init; }

    // Always-on status and prompts.
    public required SceneObject Hud { get; init; }
    public required SceneObject pauseBtn { get; init; }
    public required Timer Timer { get; init; }
    public required TimeToLive TimeToLive { get; init; }
    public required Slider ProgressSlider { get; init; }
    public required Slider FuelBar { get; init; }
    public required Slider HealthBar { get; init; }
    public required Text CoinText { get; init; }
    public required Image Complete_progress_image { get; init; }
    public required SceneObject attachTool { get; init; }
    public required SceneObject releaseTool { get; init; }
    public required SceneObject attachToolBtn { get; init; }
    public required SceneObject deAttachToolBtn { get; init; }
    public required SceneObject dropseed_button { get; init; }
    public required SceneObject buttonclick { get; init; }

    // Controls: the driving canvas is both the level manager's vehicleControl and its CarCanves.
    public required SceneObject CarCanves { get; init; }
    public required SceneObject raceBtn { get; init; }
    public required SceneObject raceBtnArrow { get; init; }
    public required SceneObject brakeBtn { get; init; }
    public required SceneObject brakeBtnArrow { get; init; }
    public required SceneObject leftBtn { get; init; }
    public required SceneObject leftBtnArrow { get; init; }
    public required SceneObject rightBtn { get; init; }
    public required SceneObject rightBtnArrow { get; init; }
    public required SceneObject tpControl { get; init; }
    public required SceneObject joystick { get; init; }
    public required SceneObject joyStickArrow { get; init; }
    public required SceneObject Mount { get; init; }

    // Panels.
    public required TutorialScreen TutorialScreen { get; init; }
    public required TutorialManager TutorialManager { get; init; }
    public required SceneObject EnvSelection { get; init; }
    public required Button[] EnvSelectionButtons { get; init; }
    public required SceneObject pauseScreen { get; init; }
    public required PauseMenuScript PauseMenu { get; init; }
    public required Button PauseResume { get; init; }
    public required Button PauseRestart { get; init; }
    public required Button PauseMainMenu { get; init; }
    public required SceneObject reviveScreen { get; init; }
    public required ReviveScreen ReviveScreen { get; init; }
    public required SceneObject gameWinScreen { get; init; }
    public required GamewinScreen GamewinScreen { get; init; }
    public required SceneObject gameOverScreen { get; init; }
    public required GameOver GameOver { get; init; }
    public required SceneObject ratePanel { get; init; }
    public required Button RateButton { get; init; }
    public required Button RateLaterButton { get; init; }
    public required SceneObject loadingPanel { get; init; }
    public required UIFader UIFader { get; init; }
}
