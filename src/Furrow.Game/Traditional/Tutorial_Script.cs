/*
 * Runs a level of five objectives: IsMet tests the four ordered steps, React pays for each and
 * moves the guidance on, and WatchEveryFrame handles the fifth, the finished fields, apart from
 * them. Guidance is a highlight flag on an activity paired with a pop-up from tutorail, and
 * NextStep advances both together. The running script is shared through TraditionalState,
 * registered in OnStart and released on destruction.
 */
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>
/// The tutorial level: open the gate, take the second vehicle, start its machine, reach the trigger; working the field
/// ends the level whenever it happens. On levels 0 and 2 a pop-up and a highlighted activity guide each step.
/// </summary>
public sealed class Tutorial_Script : LevelScript
{
    private const string HighlightFlag = "ScaleInOut";

    public static Tutorial_Script? instance { get => TraditionalState.Current.Tutorial; set => TraditionalState.Current.Tutorial = value; }

    public SceneObject? indications;
    public SceneObject?[] tutorail = [];

    protected override int ObjectiveCount => 5;

    /// <summary>
    /// Objectives 0 to 3 are the ordered steps; index 4, the field work, stays outside the order
    /// because it may be finished at any time.
    /// </summary>
    protected override int InOrderCount => 4;

    private static bool Guided => Level_Manager.levels is 0 or 2;

    protected override void OnStart()
    {
        instance = this;
        CallLater(nameof(InitializeFields), 0.5f);
        if (Guided)
        {
            SetHighlight(1, true);
            Show(Entry(tutorail, 0), true);
            Say(0, 0);
            Show(indications, true);
        }
    }

    protected override void OnDestroyed()
    {
        // Another script may have registered itself by now, so the slot is cleared only while it
        // still holds this one.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void InitializeFields() => SetStage(_wheatField, _wheatCropStatus);

    /// <summary>The close button of the first pop-up on level 0.</summary>
    public void closeLevelOneTutorialImage()
    {
        if (Level_Manager.levels != 0)
        {
            return;
        }

        Show(Entry(tutorail, 1), false);
        if (Level_Changer.instance is { } changer)
        {
            foreach (SceneObject? button in changer.UI_Attach_DeAttach)
            {
                Show(button, false);
            }
        }
    }

    /// <summary>
    /// In the first three cases a missing object or component fails the pattern, so an unset
    /// reference reads as not met instead of throwing.
    /// </summary>
    protected override bool IsMet(int objective) => objective switch
    {
        0 => Activity(0)?.GetComponent<Animator>() is { } gate && gate.GetBool("open"),
        1 => Entry(Manager?.playerVehicles, 1)?.GetComponent<Packages.VehiclePhysics.VehicleController>() is { CanControl: true },
        2 => Entry(Manager?.playerVehicles, 1)?.GetComponent<Farming.FarmingMachinery>() is { isReady: true },
        _ => TriggerDone(Activity(4)),
    };

    protected override void React(int objective)
    {
        // Message 0 belongs to the guided start, so finishing objective 2 brings message 3.
        Say(objective + 1, 0);
        Pay(100);
        switch (objective)
        {
            // Only this step depends on Guided; on other levels it matches no case, leaving just
            // the message and the pay above.
            case 0 when Guided:
                NextStep(1, 2);
                break;
            case 1:
                NextStep(2, 3);
                break;
            case 2:
                SetHighlight(3, false);
                Show(Entry(tutorail, 2), false);
                Show(Activity(4), true);
                break;
        }
    }

    protected override void WatchEveryFrame()
    {
        // The flag is set before paying, so the reward and the win are given once, however many
        // later frames find the fields done.
        if (!Objectives[4] && FieldsDone())
        {
            Objectives[4] = true;
            Pay(100);
            ReportWin(500);
        }
    }

    /// <summary>Moves the guide from step <paramref name="from"/> to the next: highlight and pop-up.</summary>
    private void NextStep(int from, int to)
    {
        // Activities are numbered one higher than their pop-ups: NextStep(1, 2) turns off activity
        // 1 and pop-up 0, then turns on activity 2 and pop-up 1.
        SetHighlight(from, false);
        Show(Entry(tutorail, from - 1), false);
        SetHighlight(to, true);
        Show(Entry(tutorail, to - 1), true);
    }

    private void SetHighlight(int activity, bool on)
    {
        if (Activity(activity)?.GetComponent<CutsceneActivity>() is not { } cutscene)
        {
            return;
        }

        if (on)
        {
            cutscene.SetBool(HighlightFlag);
        }
        else
        {
            cutscene.ResetBool(HighlightFlag);
        }
    }
}
