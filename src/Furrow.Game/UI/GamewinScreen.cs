using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// The win screen of a Rododi Zizi or Drone mode level. When it first shows it pays the level's reward into "Cash",
/// shows the totals and moves the progress on (the next level, the drone levels, a completed mode); its bar then fills
/// in 5 s and gives way to the results with Next, Restart and Main Menu.
/// </summary>
public sealed partial class GamewinScreen : Component
{
    public const float BarSeconds = 5f;

    public static SceneObject? PlayerVehicle { get => Missions.MissionState.Current.WinVehicle; set => Missions.MissionState.Current.WinVehicle = value; }

    public Image? lvlCompleteBar;
    public SceneObject? lvlCompletePanel;
    public SceneObject? canvasObj;
    public SceneObject? nextBtn;
    public SceneObject? ModeCompleteText;
    public SceneObject? loadingPanel;
    public Text? rewardTxt;
    public Text? TotalEarnTxt;
    public Text? lvltext;
    public bool complete_bool;
    public SceneObject? AchivementPanel;

    /// <summary>The level just won; Restart plays it again whatever the unlock step made of the level number.</summary>
    private int wonLevel;

    public void BarCompleted()
    {
        Game_Controller.Instance.ref_LevelManager?.Envoirment?.SetActive(false);
        lvlCompleteBar?.SceneObject.SetActive(false);
        lvlCompletePanel?.SetActive(true);
        complete_bool = false;
    }

    public void ChangeCanvasToScreenSpace() => OutcomeScenes.ToCameraSpace(this, canvasObj);

    protected override void OnStart()
    {
        // Parking, detaching and step-list levels show this screen without marking the level won: the clock, the
        // fuel and the damage would run on under it and the time used would count nothing.
        if (Game_Controller.Instance.ref_LevelManager is { } manager)
        {
            manager.gameWin = true;
        }

        PayAndUnlock();
    }

    protected override void OnUpdate()
    {
        if (!complete_bool || lvlCompleteBar is null)
        {
            return;
        }

        lvlCompleteBar.FillAmount += Time.DeltaTime / BarSeconds;
        if (lvlCompleteBar.FillAmount >= 0.95f)
        {
            BarCompleted();
        }
    }
}
