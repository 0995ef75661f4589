using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Missions;

/// <summary>
/// A tool stand on a level: the cut-scene spot in front (z 30), the tool's own volume behind it (z 22), and the
/// animated tractor copy whose clip backs its hitch (two levels below the root, tagged "TractorAnim") into the tool.
/// </summary>
public static class ToolSpots
{
    public static readonly Vector3 Spot = new(0f, 0.5f, 30f);
    public static readonly Vector3 Tool = new(0f, 0.5f, 22f);

    public static (TractorAnimTriggerCol Spot, TriggerCol Tool) Add(MissionScene farm, int level, bool attach = true,
        TriggerCol.ToolType tool = TriggerCol.ToolType.cutter)
    {
        var template = new Template("Tractor copy", Copy);
        farm.Manager.tractorBackAnim = [template];
        farm.Manager.tractorFrontAnim = [template];
        SceneObject spot = farm.Volume(attach ? "Attach spot" : "Detach spot", farm.Level(level).Transform, Spot, new Vector3(4f, 2f, 4f), "Untagged");
        TractorAnimTriggerCol cutScene = spot.AddComponent<TractorAnimTriggerCol>();
        cutScene.attachTool = attach;
        cutScene.toolType = TractorAnimTriggerCol.ToolType.cutter;
        cutScene.stop = farm.Scene.CreateObject("Stop sign", spot.Transform);
        SceneObject stand = farm.Volume("Tool stand", farm.Level(level).Transform, Tool, new Vector3(3f, 2f, 3f), "Untagged");
        TriggerCol trigger = stand.AddComponent<TriggerCol>();
        trigger.toolType = tool;
        return (cutScene, trigger);
    }

    /// <summary>A stand-in copy: root with a kinematic body, "Rig/Hitch" carrying the collider, one tool model per tool number.</summary>
    public static SceneObject Copy(Scene scene)
    {
        SceneObject root = scene.CreateObject("Tractor copy");
        root.AddComponent<Rigidbody>().IsKinematic = true;
        SceneObject rig = scene.CreateObject("Rig", root.Transform);
        SceneObject hitch = scene.CreateObject("Hitch", rig.Transform);
        hitch.Tag = "TractorAnim";
        hitch.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 1f);
        ShowToolToDettach shown = root.AddComponent<ShowToolToDettach>();
        shown.tractorTools = [.. Enumerable.Range(0, 6).Select(i => scene.CreateObject("Copy tool " + i, rig.Transform))];
        ClipAnimation clip = root.AddComponent<ClipAnimation>();
        clip.PlayAutomatically = false;
        clip.DefaultClip = new AnimationClip("Back up").AddLocalPosition("Rig", CurveInterpolation.Linear,
            (0f, Vector3.Zero), (2f, new Vector3(0f, 0f, -8f)));
        return root;
    }

    /// <summary>A copy placed by hand, as if its clip had just carried it into a volume.</summary>
    public static SceneObject CopyAt(MissionWorld world, Vector3 at, string tag = "TractorAnim")
    {
        SceneObject copy = Copy(world.Scene);
        copy.Transform.Find("Rig/Hitch")!.SceneObject.Tag = tag;
        copy.Transform.Position = at;
        return copy;
    }
}
