/*
 * Plays the cut-scene of a tractor reaching a tool and leads up to the attach or detach button.
 * Enabling the object schedules the write of its tool number to ToolBehaviour, and OnStart picks
 * the animated copy for the saved vehicle. A tractor entering then starts CutScene, which swaps
 * the views behind the fade. attachTool chooses the direction throughout, while backAnim only
 * chooses the set of copies.
 */
using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>
/// The spot in front of a tool: driving in stops the tractor behind a fade, shows the animated copy and, when the
/// cut-scene goes on, hides the controls and shows the attach or detach button. It fires once.
/// </summary>
public sealed class TractorAnimTriggerCol : Component
{
    /// <summary>Tool numbers, the index of every tool array.</summary>
    public enum ToolType
    {
        /// <summary>
        /// AssignDelay casts these values straight to toolNum, so they must match the tool arrays.
        /// TriggerCol's enum of the same name is numbered differently: cutter is 1 here but 0
        /// there.
        /// </summary>
        Hull = 0,
        cutter = 1,
        Planer = 2,
        Seeder = 3,
        Watering = 4,
        SprayMachine = 5,
        None = 6,
    }

    public bool tractorAnimPlay = true;
    public bool backAnim = true;
    public bool attachTool = true;
    public SceneObject? stop;
    private Template? tractorAnim;
    private SceneObject? currentTractor;
    private int truckNum;
    public ToolType toolType = ToolType.None;

    /// <summary>
    /// ToolBehaviour registers itself in its own OnStart, so the delay gives it time to be there
    /// when AssignDelay looks for it.
    /// </summary>
    protected override void OnEnable() => CallLater(nameof(AssignDelay), 1f);

    protected override void OnStart()
    {
        truckNum = Prefs.GetInt(PrefKeys.TruckSelected);
        Template?[] templates = (backAnim ? LevelManager.Instance?.tractorBackAnim : LevelManager.Instance?.tractorFrontAnim) ?? [];
        // A saved vehicle without a template leaves this null; the cut-scene then runs without a
        // copy.
        tractorAnim = truckNum >= 0 && truckNum < templates.Length ? templates[truckNum] : null;
    }

    private void AssignDelay()
    {
        if (toolType != ToolType.None && Game_Controller.Instance.ref_ToolBehaviour is { } tools)
        {
            tools.toolNum = (int)toolType;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!(other.SceneObject.CompareTag("Tractor") || other.SceneObject.CompareTag("BackCol")) ||
            GetComponent<BoxCollider>() is not { Enabled: true } volume)
        {
            return;
        }

        currentTractor = MissionLinks.Vehicle(Scene);
        SetDrag(10f);
        // Switching the collider off makes the check above reject later entries, so a second
        // tractor collider cannot start another cut-scene.
        volume.Enabled = false;
        MissionLinks.Fade(UIFader.FADE.FadeOut, 1f);
        StartSequence(CutScene());
    }

    private IEnumerator CutScene()
    {
        yield return Wait.ForSeconds(1);
        SceneObject? copy = tractorAnim?.Spawn(Scene, Transform.Position, Transform.Rotation);
        copy?.SetActive(true);
        yield return Wait.ForSeconds(1);
        ToolBehaviour? tools = Game_Controller.Instance.ref_ToolBehaviour;
        if (copy?.GetComponent<ShowToolToDettach>() is { } shown)
        {
            // Before attaching, the copy must arrive bare; before detaching, it carries the tool
            // numbered toolNum, or tool 0 when no ToolBehaviour is registered.
            if (attachTool)
            {
                shown.HideTools();
            }
            else
            {
                shown.ShowTools(tools?.toolNum ?? 0);
            }
        }

        MissionLinks.Fade(UIFader.FADE.FadeIn, 1f);
        // Undoes the braking drag of 10 set on entry, also when the cut-scene ends just below.
        SetDrag(0.01f);
        if (!tractorAnimPlay)
        {
            yield break;
        }

        // The free-standing tool is the opposite of the copy's: it stands ready when attaching and
        // is hidden when the copy already carries it.
        if (attachTool)
        {
            tools?.EnableEnvironmentTool();
        }
        else
        {
            tools?.DisableEnvironmentTool();
        }

        LevelManager? m = LevelManager.Instance;
        m?.vehicleControl?.SetActive(false);
        m?.pauseBtn?.SetActive(false);
        stop?.SetActive(false);
        yield return Wait.ForSeconds(0.5);
        (attachTool ? m?.attachTool : m?.releaseTool)?.SetActive(true);
        SceneObject.SetActive(false);
    }

    private void SetDrag(float drag)
    {
        if (currentTractor?.GetComponent<Rigidbody>() is { } body)
        {
            body.Drag = drag;
        }
    }
}
