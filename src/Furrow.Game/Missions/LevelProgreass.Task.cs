/*
 * Runs a level's field task from start to ending. OnStart opens the mission, counts the patches
 * under boxContainer and finds the guidance arrow; the trigger handlers switch ground painting on
 * and off as the collider tagged BackCol enters and leaves. OnUpdate turns visitedChunks into a
 * percentage and, at LevelProgressValue, starts either Win or TaskEnd. LevelManager's startMission
 * gates the triggers and the update, and clearing it makes the ending start once.
 */
using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;
using Furrow.Game.Navigation;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Missions;

public sealed partial class LevelProgreass
{
    protected override void OnStart()
    {
        if (LevelManager.Instance is { } m)
        {
            m.startMission = true;
        }

        Game_Controller.Instance.ref_LevelProgreass = this;
        // Counted once here, so patches added to the container later are not part of the total; no
        // container gives 0.
        totalBox = boxContainer?.Transform.ChildCount ?? 0;
        progressSlider?.SceneObject.SetActive(true);
        if (LevelRules.StartsWithHull.Holds(Game_Controller.Instance.levelNumber))
        {
            // Level 7 starts with the hull already mounted. The registry may not have started yet (it registers
            // itself before its first frame), and the controller may still hold the last scene's.
            Scene.FindFirst<ToolBehaviour>()?.MountedToolAt(0)?.SetActive(true);
            // The arrow lookup waits 2 s on this path; until then arrow stays null and the trigger
            // handlers skip it.
            CallLater(nameof(AssignDelay2), 2f);
            return;
        }

        arrow ??= MissionLinks.Arrow(Scene);
    }

    private void AssignDelay2() => arrow ??= MissionLinks.Arrow(Scene);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("BackCol") || LevelManager.Instance is not { startMission: true } m)
        {
            return;
        }

        arrow?.SetActive(false);
        if (GetComponent<MeshRenderer>() is { } highlight)
        {
            highlight.Enabled = false;
        }

        if (isDrawPaint)
        {
            m.SprayParticles?.SetActive(true);
            m.paintManager?.SetActive(true);
            SetDrawing(m, true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.SceneObject.CompareTag("BackCol") || LevelManager.Instance is not { startMission: true } m)
        {
            return;
        }

        arrow?.SetActive(true);
        SetDrawing(m, false);
        m.SprayParticles?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // While the revive offer is up the work waits: a vehicle rolling on over the field must not end the level.
        if (LevelManager.Instance is not { startMission: true, gameOver: false } m || progressSlider is null)
        {
            return;
        }

        // No detectors gives NaN, which never reaches the threshold: a field needs at least one.
        progressSlider.Value = (float)visitedChunks / totalBox * 100f;
        // Worked example: 30 of 40 patches gives 75, which meets the default threshold of 75. The
        // negated >= also returns on NaN, where a plain < would let it through.
        if (!(progressSlider.Value >= LevelProgressValue))
        {
            return;
        }

        progressSlider.Value = 100f;
        m.startMission = false;
        m.endMission = true;
        MissionLinks.Fade(UIFader.FADE.FadeIn, 2f);
        StartSequence(LevelRules.WinsAtThreshold.Holds(Game_Controller.Instance.levelNumber) || LevelSuccessOnCompletion ? Win(m) : TaskEnd(m));
    }

    private IEnumerator Win(LevelManager m)
    {
        m.gameWin = true;
        MissionLinks.SetKinematic(MissionLinks.Vehicle(Scene), true);
        MissionLinks.Fade(UIFader.FADE.FadeOut, 1f);
        yield return Wait.ForSeconds(1);
        MissionLinks.Fade(UIFader.FADE.FadeIn, 2f);
        m.ShowWin();
    }

    private IEnumerator TaskEnd(LevelManager m)
    {
        m.paintManager?.SetActive(false);
        // OnTriggerExit returns early once startMission is false, so painting has to be stopped
        // here.
        SetDrawing(m, false);
        yield return Wait.ForSeconds(0.5);
        progressSlider?.SceneObject.SetActive(false);
        finalChunksContainer?.SetActive(true);
        boxContainer?.SetActive(false);
        // Needs at least two dialogues; the fallback is not null, so PrintTutorial prints it
        // instead of the screen's own message for 8.
        string line = LevelMeta.instance is { dialogues.Length: > 1 } meta ? meta.dialogues[1] : "";
        MissionLinks.PrintTutorial(8, line);
        Game_Controller.Instance.ref_ToolBehaviour?.PlayToolAnimation();
        CallLater(nameof(AssignDelay), 3f);
    }

    private void AssignDelay()
    {
        LevelMeta? meta = LevelMeta.instance;
        // Hidden before NextMarker advances checkPointnum, since Marker() would then return the
        // new one. Past the last marker the arrow's target becomes null.
        meta?.Marker()?.SetActive(false);
        SceneObject? marker = meta?.NextMarker();
        arrow?.SetActive(true);
        if (arrow?.GetComponent<ArrowPointerTarget>() is { } pointer)
        {
            pointer.target = marker?.Transform;
        }
    }

    private static void SetDrawing(LevelManager m, bool drawing)
    {
        if (m.paintManager?.GetComponent<PaintDraw>() is { } painter)
        {
            painter.isDrawing = drawing;
        }
    }
}
