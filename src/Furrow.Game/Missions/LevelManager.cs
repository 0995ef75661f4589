/*
 * Holds the state and scene references that the mission components share, reached through the
 * static Instance. Triggers, lessons and guides read and write the public fields directly, while
 * the other parts of the class act on them: start-up selects the level, the button handlers swap
 * screens, and the per-frame checks watch the magnet flag and the end screens. References may be
 * null, so code that uses them tests for that first.
 */
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Missions;

/// <summary>
/// Runs a Rododi Zizi or Drone mode scene: switches on the selected level, fades the screen in, holds the objects every
/// mission step switches on and off, and the four mission flags the task, timer and damage components set and read.
/// It never decides a win or a loss itself.
/// </summary>
public sealed partial class LevelManager : Component
{
    /// <summary>
    /// Kept in MissionState.Current and set in OnCreate; it can be null, so callers match on it
    /// before use.
    /// </summary>
    public static LevelManager? Instance { get => MissionState.Current.Manager; set => MissionState.Current.Manager = value; }

    /// <summary>True while a collected magnet pulls the coins; shared by every pickup.</summary>
    public static bool magnit_stop { get => MissionState.Current.MagnetPulling; set => MissionState.Current.MagnetPulling = value; }

    public SceneObject? dropseed_button;
    public Image? Complete_progress_image;
    public SceneObject? Envoirment;
    /// <summary>
    /// Read only in a development run; otherwise OnCreate keeps the touch scheme.
    /// </summary>
    public VehicleControl ref_VehicleControl = VehicleControl.Touch;
    public SceneObject? vehicleControl;
    public SceneObject? tpControl;
    public SceneObject? tpCharacter;
    public SceneObject?[] TPAnimalsController = [];
    /// <summary>
    /// Indexed from 0 by the stored TruckSelected value; SelectedTractor returns null when that is
    /// out of range, so the order must match the stored numbers.
    /// </summary>
    public SceneObject?[] allTractor = [];
    public Template?[] tractorBackAnim = [];
    public Template?[] tractorFrontAnim = [];
    public SceneObject? attachTool;
    public SceneObject? releaseTool;
    public SceneObject? carCamera;
    public SceneObject? tpCamera;
    public SceneObject? attachToolBtn;
    public SceneObject? deAttachToolBtn;
    public SceneObject? paintManager;
    /// <summary>
    /// Becoming active in the hierarchy, here or on gameOverScreen, is what makes
    /// CountFinishedLevel add wear, once per manager.
    /// </summary>
    public SceneObject? gameWinScreen;
    public SceneObject? gameOverScreen;
    public SceneObject? reviveScreen;
    public SceneObject? pauseScreen;
    /// <summary>
    /// Stands in for the win screen when a rating is asked for; the "Rate" button swaps the two
    /// after half a real second, and only then is the level counted as finished.
    /// </summary>
    public SceneObject? ratePanel;
    public SceneObject? pauseBtn;
    public SceneObject? buttonclick;
    /// <summary>
    /// Set by OnStart in the Rododi Zizi mode and switched off by ShowWin and GameLoss.
    /// </summary>
    public SceneObject? activeLevel;
    public bool testLevels;
    public int Current_Mode_No;
    public int Current_level_No;
    public SceneObject?[] ref_Level = [];
    public SceneObject?[] DroneModeLevels = [];
    /// <summary>
    /// While this is true EndTrigger ignores vehicles, so a lost level cannot also be won.
    /// </summary>
    public bool gameOver;
    public bool gameWin;
    /// <summary>
    /// Detector counts field patches only while this is true.
    /// </summary>
    public bool startMission;
    public bool endMission;
    public SceneObject? joystick;
    public SceneObject? joyStickArrow;
    public SceneObject? raceBtn;
    public SceneObject? raceBtnArrow;
    public SceneObject? brakeBtn;
    public SceneObject? brakeBtnArrow;
    public SceneObject? leftBtn;
    public SceneObject? leftBtnArrow;
    public SceneObject? rightBtn;
    public SceneObject? rightBtnArrow;
    public string? GreenSpriteParkingPlace;
    public string? YellowSpriteParkingPlace;
    public Camera? CarCameraView;
    public SceneObject? ForkLifter_Model;
    public SceneObject? CarCanves;
    public SceneObject? TutorialPanel;
    public Text? Tutorial_Text;
    public SceneObject? Loader;
    public SceneObject? Career_Truck;
    public SceneObject? Tractor;
    public SceneObject? Loader_UI;
    public SkyLook DaySkyBoxMaterial = SkyLook.Day;
    public SkyLook AfterNoonSkyBoxMaterial = SkyLook.AfterNoon;
    public SkyLook NightSkyBoxMaterial = SkyLook.Night;
    public Light? DirectionalLight;
    public SceneObject? EnvSelection;
    public Image? SpeedBoostFillBar;
    public SceneObject? SpeedBoostImage;
    public SceneObject? PowerBoostImage;
    public SceneObject? Drone_Controller;
    public SceneObject? Drone_Camera;
    public SceneObject? Drone_Canves;
    public SceneObject? WaterEffect;
    public SceneObject?[] LevelPropsExtra = [];
    public SceneObject?[] AttachDroneTools = [];
    public SceneObject?[] DummyDroneTools = [];
    /// <summary>
    /// In scaled seconds, so the magnet's countdown stands still while the world is frozen.
    /// </summary>
    public int magnitEffetTime = 5;
    public SceneObject? AllDroneModeData;
    public SceneObject? SprayParticles;
    public GameOverScenario gameOverScenario = GameOverScenario.none;
    public bool startRaceTutorial;
    /// <summary>
    /// The right, left and brake lessons can finish only while their flag is up;
    /// DrivingButtonTutorial checks the gas lesson without one.
    /// </summary>
    public bool startRightTutorial;
    public bool startLeftTutorial;
    public bool startBrakeTutorial;

    /// <summary>
    /// This and the three properties below wrap the public fields, so a write through either is
    /// seen by both.
    /// </summary>
    public bool GameOver { get => gameOver; set => gameOver = value; }

    public bool GameWin { get => gameWin; set => gameWin = value; }

    public bool IsStartMission { get => startMission; set => startMission = value; }

    public bool IsMissionEnd { get => endMission; set => endMission = value; }
}
