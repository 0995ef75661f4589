/*
 * Sets up a Traditional level's flow when its scene starts and holds the state that the pause,
 * outcome and loading code share. OnCreate publishes the component through TraditionalState, where
 * Level_Manager finds it to deliver the result. OnStart then reads the selected level, takes its
 * time allowance from the manager, fills in the clock, objective and cash texts, and ends by
 * stopping time. Panels are reached through Panel, so a scene with fewer of them simply skips the
 * missing ones.
 */
using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Traditional;

/// <summary>
/// The clock and the outcome of a Traditional level, and its panels: the mission panel it starts frozen behind, pause,
/// win and failure panels, the loading screen, the "done" bar and the score and time texts.
/// </summary>
public sealed partial class Level_Changer : Component
{
    private const int PausePanel = 0;
    private const int FailedPanel = 1;
    private const int CompletePanel = 2;
    private const int MissionPanel = 4;
    private const int LowMemoryMegabytes = 3000;

    internal static Level_Changer? _instance { get => TraditionalState.Current.Changer; set => TraditionalState.Current.Changer = value; }

    public SceneObject? Env;
    public SceneObject? Achivement_Panel;
    public ChaseCamera? vhccam;
    public Text? timeText;
    public Text? scoreText;

    /// <summary>0 pause, 1 level failed, 2 level complete, 4 mission panel.</summary>
    public SceneObject?[] panels = [];
    public SceneObject?[] LevelFailedScenerios = [];
    public SceneObject? mask;
    public Text? objectiveText;
    public string[] objectiveTexts = [];
    public Text? coinsText;
    public SceneObject? loadingImage;
    public Slider?[] loadingSlider = [];
    public SceneLoadOperation? loading;
    public Level_Manager? _manager;
    public bool levelend;
    public float levelTime;
    /// <summary>
    /// The time scale that Freeze saves before stopping the game and OnPauseClick restores when it
    /// closes the panel; OnResumeClick goes to 1 instead.
    /// </summary>
    public float localTimescale = 1f;
    public Image? lvlCompleteBar;
    public SceneObject? Donetext;
    public bool levelComplete;
    public bool i;
    public SceneObject?[] GP_CutScenes = [];
    public SceneObject?[] UI_Attach_DeAttach = [];
    public SceneObject? ControllerImageBlocker;
    public Text? LevelText;
    public Text? RemaingTimeText;
    public Text? TotalCashText;
    public int minutes;
    public int seconds;

    /// <summary>
    /// Drops a destroyed component from the shared state before answering, so after a scene change
    /// callers get null and their null-conditional calls do nothing.
    /// </summary>
    public static Level_Changer? instance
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
        Env?.SetActive(true);
        MainMenuScript.CurrentSelectedMode = GameModes.Traditional;
        _instance = this;
    }

    protected override void OnStart()
    {
        AdsManagerWrapper.Instance?.HideRectBanner();
        AdsManagerWrapper.Instance?.HideSmartBanner();
        if (Device.SystemMemorySize < LowMemoryMegabytes)
        {
            foreach (SceneObject? cutScene in GP_CutScenes)
            {
                cutScene?.SetActive(false);
            }
        }

        // Re-arms LevelCompleted, which accepts a first report only while this is false.
        i = false;
        vhccam = FindFirst<ChaseCamera>();
        _manager = Level_Manager.instance;
        Level_Manager.time = 0f;
        int level = Level_Manager.levels;
        // Without a manager, or with a level outside env_Objects, the allowance is 0 and the clock
        // text below is left as it was.
        levelTime = _manager is not null && level >= 0 && level < _manager.env_Objects.Length ? _manager.env_Objects[level].levelTime : 0f;
        WritePreferenceDefaults();

        // Behind the mission panel the clock shows what the level allows, not an empty 00:00.
        if (levelTime > 0f)
        {
            // The cast drops the fraction: 125.9 becomes 125, shown as 02:05.
            int whole = (int)levelTime;
            SetClockText(string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}"));
        }

        // The words come from MissionDescription; objectiveTexts matters here only by being
        // non-empty, which lets the mission panel open.
        if (objectiveText is not null && objectiveTexts.Length > 0 && level >= 0 && level < MissionDescription.Objective_Text.Count)
        {
            objectiveText.Value = MissionDescription.Objective_Text[level];
            Panel(MissionPanel)?.SetActive(true);
        }

        if (scoreText is not null)
        {
            scoreText.Value = FourDigits(Prefs.GetInt(PrefKeys.Cash));
        }

        // The stored value is a mute flag: anything but 0 silences the game.
        AudioSystem.Of(Host).MasterVolume = Prefs.GetInt(PrefKeys.SoundStatus) != 0 ? 0f : 1f;
        Time.TimeScale = 0f;
    }

    /// <summary>
    /// Writes both keys out explicitly without losing an answer already given: a nonzero rateus and
    /// an isRated of "yes" are kept, and any other isRated value becomes "no".
    /// </summary>
    private void WritePreferenceDefaults()
    {
        if (Prefs.GetInt(Level_Manager.rateus) == 0)
        {
            Prefs.SetInt(Level_Manager.rateus, 0);
        }

        if (Prefs.GetString(Level_Manager.isRated, "no") != "yes")
        {
            Prefs.SetString(Level_Manager.isRated, "no");
        }
    }

    private SceneObject? Panel(int index) => index >= 0 && index < panels.Length ? panels[index] : null;

    /// <summary>
    /// Pads to at least four digits and never cuts: 85 gives 0085, 12345 stays 12345.
    /// </summary>
    private static string FourDigits(int value) => value.ToString("0000", CultureInfo.InvariantCulture);
}
