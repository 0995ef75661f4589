using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Models;
using Furrow.Content.Templates.Fields;
using Furrow.Content.Templates.Guidance;
using Furrow.Content.Templates.Props;
using Furrow.Content.Templates.Spots;
using Furrow.Content.Templates.Tools;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// Turns the level plans into the level objects <c>ref_Level[0..14]</c>: each planned level gets its
/// <see cref="LevelMeta"/>, poses, markers in checkpoint order with the volumes of each step under them, its field's
/// looks, the tool's volume in its bay, lessons and pickups. Levels without a plan are empty and say so.
/// </summary>
internal static class Env1LevelBuilder
{
    /// <summary>The pose a tractor is handed back at after a tool exchange: on the pad, facing the road.</summary>
    private const float ReturnZ = FarmLayout.PadZ - 1f;

    public static SceneObject?[] BuildAll(Scene scene, Transform parent, LevelContext context)
    {
        var levels = new SceneObject?[Env1Levels.LevelCount];
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i] = Env1Levels.Find(i + 1) is { } plan ? Build(scene, parent, plan, context) : Empty(scene, parent, i + 1);
        }

        return levels;
    }

    private static SceneObject Build(Scene scene, Transform parent, LevelPlan plan, LevelContext context)
    {
        SceneObject level = scene.CreateObject("Level " + plan.Number, parent);
        Transform t = level.Transform;
        FieldArea field = FarmLayout.Fields.First(f => f.Name == plan.Field);
        bool front = ToolKinds.IsFront(plan.Tool);
        var markers = new List<SceneObject?>();

        var meta = level.AddComponent<LevelMeta>();
        meta.controlType = plan.Control;
        meta.levelReward = plan.Reward;
        meta.LevelTime = plan.Seconds;
        meta.dialogues = plan.Dialogues;
        meta.truckPos = PoseObject(scene, t, "truckPos", plan.Start);
        meta.truckPos2 = PoseObject(scene, t, "truckPos2", new Pose(FarmLayout.BayX(plan.Tool), ReturnZ, 180f));
        var dust = level.AddComponent<PlayDustParticle>();
        dust.ref_PaintDraw = context.Painter;
        dust.isShowDustParticles = plan.Dust;
        if (plan.Dust)
        {
            // Under the level, so the level's end takes the dust away with it.
            DustEffect.Build(scene, t, context.Painter);
        }

        if (plan.OnFoot is { } onFoot)
        {
            meta.tpPos = PoseObject(scene, t, "tpPos", onFoot);
            SceneObject parked = Boarding.ParkedTractor(scene, t, plan.Start.Position, plan.Start.Yaw);
            SceneObject board = Marker.Build(scene, t, "Board Marker", parked.Transform.Position, plan.Start.Yaw, ring: false);
            Boarding.Volume(scene, board.Transform, parked);
            markers.Add(board);
        }

        var pad = new Pose(FarmLayout.PadCenter(plan.Tool), front ? 0f : 180f);
        SceneObject attach = Marker.Build(scene, t, "Tool Marker", pad.Position, 0f);
        ToolSpots.CutScene(scene, attach.Transform, pad.Position, pad.Yaw, plan.Tool, attach: true, backing: !front, context.SelectedTractor);
        markers.Add(attach);
        ToolSpots.AtTool(scene, t, FarmLayout.ToolHitch(plan.Tool), 0f, TriggerColToolType(plan.Tool), front);

        SceneObject fieldMarker = Marker.Build(scene, t, "Field Marker", plan.FieldEntry.Position, plan.FieldEntry.Yaw);
        markers.Add(fieldMarker);
        SceneObject before = FieldLooks.Before(scene, t, field, plan.Stage);
        SceneObject done = FieldLooks.After(scene, t, field, plan.Stage, before);
        FieldArea work = Env1Levels.WorkArea(plan);
        var layout = new FieldTaskLayout(work.Min, work.Max, plan.Columns, plan.Rows, plan.Stage == FieldStage.Ripe ? Detector.FieldType.Complex : Detector.FieldType.Simple,
            plan.Threshold, plan.Ending == LevelEnding.TaskWins);
        FieldTask.Build(scene, fieldMarker.Transform, layout, context.ProgressSlider, done,
            plan.Stage == FieldStage.Ripe ? (patch, cell) => WheatPatch.Dress(scene, patch, cell) : null);

        if (plan.Detaches)
        {
            SceneObject detach = Marker.Build(scene, t, "Detach Marker", pad.Position, 0f);
            ToolSpots.CutScene(scene, detach.Transform, pad.Position, pad.Yaw, plan.Tool, attach: false, backing: !front, context.SelectedTractor);
            markers.Add(detach);
        }

        if (plan.End is { } end)
        {
            bool parking = plan.Ending == LevelEnding.Parking;
            SceneObject finish = Marker.Build(scene, t, "Finish Marker", end.Position, end.Yaw);
            if (parking)
            {
                FinishSpots.Parking(scene, finish.Transform, end.Position, end.Yaw);
            }
            else
            {
                FinishSpots.Finish(scene, finish.Transform, end.Position, end.Yaw, late: plan.Number == 1, context.DrivingHints);
            }

            markers.Add(finish);
        }

        meta.positionParticle = [.. markers];
        foreach ((Pose at, TutorialTrigger.TutorialType type) in plan.Lessons)
        {
            Lessons.Road(scene, t, at.Position, at.Yaw, type);
        }

        Engine.Audio.AudioSource? jingle = plan.Coins.Count > 0 ? Pickups.Sound(scene, t) : null;
        foreach ((Vector3 from, Vector3 to) in plan.Coins)
        {
            Pickups.CoinRow(scene, t, from, to, 5f, jingle!);
        }

        foreach (Vector3 at in plan.Magnets)
        {
            Pickups.Magnet(scene, t, at);
        }

        level.AddComponent<LevelGuide>().guides = plan.Guides;
        level.SetActive(false);
        return level;
    }

    private static SceneObject Empty(Scene scene, Transform parent, int number)
    {
        SceneObject level = scene.CreateObject("Level " + number, parent);
        level.AddComponent<LevelNotBuilt>().levelNumber = number;
        level.SetActive(false);
        return level;
    }

    private static Transform PoseObject(Scene scene, Transform parent, string name, Pose pose)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        obj.Transform.Position = pose.Position;
        obj.Transform.Rotation = Euler.Degrees(0f, pose.Yaw, 0f);
        return obj.Transform;
    }

    /// <summary>The volume at a tool names it in its own order; this turns a tool number into that name.</summary>
    private static TriggerCol.ToolType TriggerColToolType(int tool) => tool switch
    {
        ToolKinds.Hull => TriggerCol.ToolType.Hull,
        ToolKinds.Cutter => TriggerCol.ToolType.cutter,
        ToolKinds.Planer => TriggerCol.ToolType.Planer,
        ToolKinds.Seeder => TriggerCol.ToolType.Seeder,
        ToolKinds.Watering => TriggerCol.ToolType.Watering,
        _ => TriggerCol.ToolType.SprayMachine,
    };
}
