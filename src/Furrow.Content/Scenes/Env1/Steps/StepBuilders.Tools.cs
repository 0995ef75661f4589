using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Spots;
using Furrow.Content.Templates.Tools;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>The tool's pad marker with the attach cut-scene, the tool's volume in its bay, and the pose the tractor is handed back at.</summary>
    private static void AttachTool(AttachTool step, StepBuild b)
    {
        b.Tool = step.Tool;
        bool front = ToolKinds.IsFront(step.Tool);
        b.Meta.truckPos2 = b.PoseObject("truckPos2", b.Site.Tools.Return(step.Tool));
        Pose pad = Pad(b);
        SceneObject attach = Marker.Build(b.Scene, b.Root, "Tool Marker", pad.Position, 0f);
        ToolSpots.CutScene(b.Scene, attach.Transform, pad.Position, pad.Yaw, step.Tool, attach: true, backing: !front, b.Context.SelectedTractor);
        b.Mark(attach, step);
        ToolSpots.AtTool(b.Scene, b.Root, b.Site.Tools.Hitch(step.Tool), 0f, TriggerColToolType(step.Tool), front);
    }

    private static void DetachTool(DetachTool step, StepBuild b)
    {
        if (b.Tool < 0)
        {
            throw new InvalidOperationException($"Level {b.Plan.Number} detaches a tool before attaching one.");
        }

        Pose pad = Pad(b);
        SceneObject detach = Marker.Build(b.Scene, b.Root, "Detach Marker", pad.Position, 0f);
        ToolSpots.CutScene(b.Scene, detach.Transform, pad.Position, pad.Yaw, b.Tool, attach: false, backing: !ToolKinds.IsFront(b.Tool), b.Context.SelectedTractor);
        b.Mark(detach, step);
    }

    /// <summary>The hitched tool's pad, facing the way the tractor stops on it: a front tool is met head on, a rear one backed onto.</summary>
    private static Pose Pad(StepBuild b) => new(b.Site.Tools.Pad(b.Tool), ToolKinds.IsFront(b.Tool) ? 0f : 180f);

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
