using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Game.Core;

/// <summary>
/// The run-wide state the menus hand to a gameplay scene: level, role, the level list's preference keys and the wear
/// settings, plus the running mission scene's managers (each sets its own reference). Never reset during a run.
/// </summary>
public sealed class Game_Controller : Singleton<Game_Controller>
{
    /// <summary>Authored only when a scene carries its own controller; nothing reads it.</summary>
    public Image? Complete_progress_image;

    // The mission managers of the running scene; each component sets its own reference.
    public LevelManager? ref_LevelManager;
    public Missions.Timer? ref_Timer;
    public UIFader? ref_UIFader;
    public TutorialScreen? ref_TutorialScreen;
    public LevelMeta? ref_LevelMeta;
    public TimeToLive? ref_TimeToLive;
    public ToolBehaviour? ref_ToolBehaviour;
    public LevelProgreass? ref_LevelProgreass;

    /// <summary>Rododi Zizi: the 1-based level number. Drone mode: the 0-based drone level index.</summary>
    public int levelNumber = 1;

    public RoleType Role = RoleType.Tractor1;

    /// <summary>Key of the unlocked-level count of the level list in use ("TruckLevelSelection1" or "...2").</summary>
    public string unlockLevelPref = "";

    /// <summary>Key of that list's last selected level: the list's key written twice.</summary>
    public string levelSelectedPref = "";

    public int CurrentTractorUsed;

    public float VehicleDamageCount = 4.0f;

    public int TractorRepairCost = 500;

    public bool backForTractorMaintance;

    // The stored wear keys are the truth; the controller starts from the selected tractor's.
    protected override void OnCreate()
    {
        int selected = Prefs.GetInt(PrefKeys.TruckSelected);
        if (selected >= 0 && selected < PrefKeys.TractorUsed.Count)
        {
            CurrentTractorUsed = Prefs.GetInt(PrefKeys.TractorUsed[selected]);
        }
    }
}
