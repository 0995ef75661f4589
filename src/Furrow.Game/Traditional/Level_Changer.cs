using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Traditional;

/// <summary>
/// The clock and the outcome of a Traditional level, and its panels: the mission panel it starts frozen behind, pause,
/// win and failure panels, the loading screen, the "done" bar and the score and time texts.
/// </summary>
public sealed partial class Level_Changer : Component
{
    internal static Level_Changer? _instance;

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

    protected override void OnCreate() => _instance = this;

    public void LevelCompleted(int Score, bool Levelcomp, int failScenerio)
    {
    }

    public void LevelFailed(int LevelFailed)
    {
    }

    public void UpdateScore(int score)
    {
    }

    public void LoadLevel(int i)
    {
    }

    public void LoadLevel()
    {
    }

    public void OK_run(SceneObject? diag)
    {
    }

    public void OnHelpClick()
    {
    }

    public void OnPauseClick()
    {
    }

    public void OnResumeClick()
    {
    }

    public void OnPauseLoadAndShowAD()
    {
    }

    public void OnRestartClick(bool ad)
    {
    }

    public void OnMainMenuClick(bool ad)
    {
    }

    public void OnNextCLilck()
    {
    }

    public void OnFeedback_Cick()
    {
    }

    public void OnReview_Cick()
    {
    }

    public void DisableLoadingAdScreen()
    {
    }
}
