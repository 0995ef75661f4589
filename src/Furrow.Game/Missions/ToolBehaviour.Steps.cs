/*
 * Swaps a field tool between its free-standing model in the world and the one mounted on the
 * player's vehicle. EnableTool and DisableTool both go through StartExchange, which looks up the
 * vehicle, hides the marker and the button, starts the fade and runs Attach or Detach. Each
 * sequence freezes the vehicle and waits a second before it changes anything on screen. The shared
 * toolNum, which the trigger volumes write, picks the tool in both sets of models.
 */
using System.Collections;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;

namespace Furrow.Game.Missions;

public sealed partial class ToolBehaviour
{
    protected override void OnStart() => Game_Controller.Instance.ref_ToolBehaviour = this;

    /// <summary>Mounts the current tool on the player's vehicle and starts the field task.</summary>
    public void EnableTool() => StartExchange(attach: true);

    /// <summary>Takes the tool off again; on level 6 that wins the level.</summary>
    public void DisableTool() => StartExchange(attach: false);

    public void EnableEnvironmentTool()
    {
        // An out-of-range toolNum shows nothing; tools already showing stay as they are.
        if (toolNum >= 0 && toolNum < tractorEquipment.Length)
        {
            tractorEquipment[toolNum]?.SetActive(true);
        }
    }

    public void DisableEnvironmentTool()
    {
        // Hides the whole set, so a tool shown under an earlier toolNum goes too.
        foreach (SceneObject? tool in tractorEquipment)
        {
            tool?.SetActive(false);
        }
    }

    /// <summary>The mounted tool's working pose ("changeState" false).</summary>
    public void PlayToolAnimation() => SetToolState(false);

    /// <summary>The mounted tool's raised pose ("changeState" true).</summary>
    public void PlayToolAnimationBack() => SetToolState(true);

    internal SceneObject? MountedTool() => MountedToolAt(toolNum);

    /// <summary>
    /// Looks up the saved vehicle first, then the tool: with TruckSelected 1 and tool 2 it returns
    /// toolcontainer[1].tractortool[2]. An index out of range at either level gives null.
    /// </summary>
    internal SceneObject? MountedToolAt(int tool)
    {
        int vehicle = Prefs.GetInt(PrefKeys.TruckSelected);
        if (vehicle < 0 || vehicle >= toolcontainer.Length)
        {
            return null;
        }

        SceneObject?[] tools = toolcontainer[vehicle].tractortool;
        return tool >= 0 && tool < tools.Length ? tools[tool] : null;
    }

    private void SetToolState(bool raised)
    {
        SceneObject? tool = MountedTool();
        // The animator is expected on the tool's first child, and is fetched on each call because
        // toolNum may have changed since. Without a child the pose request is dropped.
        anim = tool is { Transform.ChildCount: > 0 } ? tool.Transform.GetChild(0).SceneObject.GetComponent<Animator>() : null;
        anim?.SetBool("changeState", raised);
    }

    private void StartExchange(bool attach)
    {
        truck = MissionLinks.Vehicle(Scene);
        LevelMeta? meta = LevelMeta.instance;
        meta?.Marker()?.SetActive(false);
        LevelManager? manager = LevelManager.Instance;
        (attach ? manager?.attachToolBtn : manager?.deAttachToolBtn)?.SetActive(false);
        MissionLinks.Fade(UIFader.FADE.FadeOut, 1f);
        StartSequence(attach ? Attach(meta, manager) : Detach(meta, manager));
    }

    private IEnumerator Attach(LevelMeta? meta, LevelManager? manager)
    {
        MissionLinks.SetKinematic(truck, true);
        yield return Wait.ForSeconds(1);
        MissionLinks.Fade(UIFader.FADE.FadeIn, 1f);
        DisableEnvironmentTool();
        SceneObject? marker = meta?.NextMarker();
        // toolNum is read after the wait, so the number TriggerCol.Exchange sets right after
        // calling EnableTool decides which tool is mounted.
        MountedTool()?.SetActive(true);
        MissionLinks.SetKinematic(truck, false);
        MissionLinks.PointArrow(Scene, marker);
        if (manager is not null)
        {
            manager.startMission = true;
        }
    }

    private IEnumerator Detach(LevelMeta? meta, LevelManager? manager)
    {
        MissionLinks.SetKinematic(truck, true);
        yield return Wait.ForSeconds(1);
        MissionLinks.Fade(UIFader.FADE.FadeIn, 1f);
        // On such a level the exchange stops here: the win screen comes up and the vehicle is
        // hidden instead of being moved to truckPos2.
        if (LevelRules.WonByDetaching.Holds(Game_Controller.Instance.levelNumber))
        {
            manager?.activeLevel?.SetActive(false);
            MissionLinks.Vehicle(Scene)?.SetActive(false);
            manager?.gameWinScreen?.SetActive(true);
            yield break;
        }

        EnableEnvironmentTool();
        MountedTool()?.SetActive(false);
        MissionLinks.Place(truck, meta?.truckPos2);
        meta?.Marker()?.SetActive(false);
        MissionLinks.PointArrow(Scene, meta?.NextMarker());
        // The vehicle stays frozen until the player dismisses this panel.
        MissionLinks.PrintTutorial(10, null);
    }
}
