using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Traditional;

/// <summary>
/// Runs a Traditional-mode gameplay scene: activates the selected level's environment, gives one vehicle to the player,
/// types the objective and tutorial banners, fades the screen, and hands a finished level to the flow controller.
/// Its statics carry the selected level and vehicle in from the level selection.
/// </summary>
public sealed partial class Level_Manager : Component
{
    public const int Total_Levels = 7;

    public static int levels { get => TraditionalState.Current.Level; set => TraditionalState.Current.Level = value; }
    public static int vehicle { get => TraditionalState.Current.Vehicle; set => TraditionalState.Current.Vehicle = value; }
    public static int character { get => TraditionalState.Current.Character; set => TraditionalState.Current.Character = value; }
    public static int weapons { get => TraditionalState.Current.Weapons; set => TraditionalState.Current.Weapons = value; }
    public static float time { get => TraditionalState.Current.Time; set => TraditionalState.Current.Time = value; }
    public static bool ShowScreen { get => TraditionalState.Current.ShowScreen; set => TraditionalState.Current.ShowScreen = value; }
    public static readonly string isSound_Disable = "soundStatus";
    public static readonly string rateus = "rateus";
    public static readonly string isRated = "israted";
    public static readonly string money = "money";

    internal static Level_Manager? _instance { get => TraditionalState.Current.Manager; set => TraditionalState.Current.Manager = value; }

    public SceneObject?[] Tutorial = [];
    public SceneObject?[] playerVehicles = [];
    public SceneObject? player;
    public SceneObject? playerCamera;
    public Camera? _playerCamera;
    public SceneObject?[] playerUI = [];
    public SceneObject?[] playerTools = [];
    public SceneObject? Elemental;
    public Level_Objects[] env_Objects = [];
    public bool UI_updated;
    public UI_Banner ObjBanner = new();
    public UI_Banner TutorialBanner = new();
    public SceneObject? FadeImg;
    public AudioManager1? audio;
    public SceneObject?[] InLevelCutScens = [];
    public SceneObject? CutSceneCamera;

    public static Level_Manager? instance
    {
        get
        {
            if (_instance is null || _instance.IsDestroyed)
            {
                _instance = null;
            }

            return _instance;
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        Initialize();
    }

    protected override void OnStart()
    {
        ShowScreen = false;
        MainMenuScript.CurrentSelectedMode = GameModes.Traditional;
        CallLater(nameof(delay_vehicle), 0.25f);
        AdsManagerWrapper.Instance?.HideRectBanner();
        AdsManagerWrapper.Instance?.HideSmartBanner();
    }

    public void Load_level(int level)
    {
        levels = level;
        Scenes.LoadScene(SceneNames.GameplayCity);
    }

    /// <summary>The following level, round to the first after the last, in its own scene.</summary>
    public void Next()
    {
        levels = (levels + 1) % Total_Levels;
        Scenes.LoadScene(TraditionalScenes.SceneOf(levels));
    }

    private void Initialize()
    {
        vehicle = 0;
        time = 0f;
        player = VehicleAt(0);
        player?.SetActive(true);
        for (int i = 0; i < env_Objects.Length; i++)
        {
            env_Objects[i].EnvObject?.SetActive(i == levels);
        }

        _playerCamera = playerCamera?.GetComponent<Camera>() ?? playerCamera?.GetComponentInChildren<Camera>();
        CycleVehicles(0);
    }

    /// <summary>One level's environment root and the seconds it allows.</summary>
    public sealed class Level_Objects
    {
        public SceneObject? EnvObject;
        public float levelTime;
    }

    /// <summary>A banner and its text.</summary>
    public sealed class UI_Banner
    {
        public SceneObject? banner;
        public Text? msg;
    }
}
