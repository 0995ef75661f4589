using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;
using Furrow.Game.Vehicles;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Missions;

/// <summary>
/// A volume that moves the level on: the farmer walking up to the tractor boards it, and the animated tractor copy
/// backing into a tool finishes the tool exchange. It fires again only 1.5 s after the last accepted entry.
/// </summary>
public sealed partial class TriggerCol : Component
{
    public TruckParkType truckParkType = TruckParkType.None;
    public ToolType toolType = ToolType.None;
    public SceneObject? dummyTractor;
    private float timer;
    private float timeSinceLastHit = 1.5f;
    private SceneObject? TractorAnim;

    protected override void OnStart() => CallLater(nameof(AssignDelay), 1f);

    private void AssignDelay()
    {
        if (ToolNumber(toolType) is { } tool && Game_Controller.Instance.ref_ToolBehaviour is { } tools)
        {
            tools.toolNum = tool;
            tools.EnableEnvironmentTool();
        }
    }

    protected override void OnUpdate() => timer += Time.DeltaTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (timer < timeSinceLastHit)
        {
            return;
        }

        SceneObject hit = other.SceneObject;
        if (hit.CompareTag("Playerrr"))
        {
            timer = 0f;
            if (LevelMeta.instance is { } meta)
            {
                meta.checkPointnum++;
            }

            MissionLinks.Fade(UIFader.FADE.FadeOut, 1f);
            StartSequence(Board());
        }
        else if (hit.CompareTag("Tractor") || hit.CompareTag("TractorAnim") || hit.CompareTag("BackCol"))
        {
            // The copy's collider sits two levels below its root. The player's own vehicle carries the same tags;
            // taking it for a copy would destroy it, so only a copy finishes an exchange.
            SceneObject? root = other.Transform.Parent?.Parent?.SceneObject;
            if (root is null || hit.GetComponentInParent<VehicleController>() is not null)
            {
                return;
            }

            timer = 0f;
            if (!hit.CompareTag("BackCol") || truckParkType == TruckParkType.BackPark)
            {
                TractorAnim = root;
                StartSequence(Exchange());
            }
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (LevelManager.Instance is { } m)
        {
            (m.endMission ? m.deAttachToolBtn : m.attachToolBtn)?.SetActive(false);
        }
    }

    private IEnumerator Board()
    {
        yield return Wait.ForSeconds(2);
        MissionLinks.Fade(UIFader.FADE.FadeIn, 2f);
        LevelManager? m = LevelManager.Instance;
        LevelMeta? meta = LevelMeta.instance;
        // This volume usually goes with its parent; the rest of this step still runs.
        Transform.Parent?.SceneObject.SetActive(false);
        dummyTractor?.SetActive(false);
        m?.tpCharacter?.SetActive(false);
        m?.tpControl?.SetActive(false);
        if (!LevelRules.LevelVehicle.Holds(Game_Controller.Instance.levelNumber))
        {
            m?.InitilizeTractor(meta?.truckPos);
        }
        else
        {
            vehicle_level.instance?.InitilizeTractor(meta?.truckPos);
        }

        meta?.Marker()?.SetActive(true);
    }

    private IEnumerator Exchange()
    {
        yield return Wait.ForSeconds(2);
        MissionLinks.Fade(UIFader.FADE.FadeOut, 1f);
        yield return Wait.ForSeconds(0.5);
        if (TractorAnim is { IsDestroyed: false } copy)
        {
            copy.SetActive(false);
            copy.Destroy();
        }

        LevelManager? m = LevelManager.Instance;
        LevelMeta? meta = LevelMeta.instance;
        int level = m?.Current_level_No ?? Game_Controller.Instance.levelNumber;
        // The cut-scene hid the vehicle and its controls: every exchange hands both back, at truckPos2 unless the
        // level keeps the vehicle where it stands. A level of its own vehicle shows that one again.
        Transform? handBack = LevelRules.ExchangeKeepsVehicle.Holds(level) ? null : meta?.truckPos2;
        if (LevelRules.LevelVehicle.Holds(level) && vehicle_level.instance is { } steps)
        {
            steps.InitilizeTractor(handBack);
        }
        else
        {
            m?.InitilizeTractor(handBack);
        }

        m?.pauseBtn?.SetActive(true);
        ToolBehaviour? tools = Game_Controller.Instance.ref_ToolBehaviour;
        if (m is { endMission: true })
        {
            tools?.DisableTool();
        }
        else
        {
            tools?.EnableTool();
        }

        if (ToolNumber(toolType) is { } tool && tools is not null)
        {
            tools.toolNum = tool;
        }
    }
}
