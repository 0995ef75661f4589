using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Fields;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>The field's marker at its entry (on its ground), its looks before and after, and the patch task under the marker.</summary>
    private static void WorkField(WorkField step, StepBuild b)
    {
        SiteField site = b.Site.Field(step.Field);
        var lift = new System.Numerics.Vector3(0f, site.Area.Height, 0f);
        SceneObject fieldMarker = Marker.Build(b.Scene, b.Root, "Field Marker", site.Entry.Position + lift, site.Entry.Yaw);
        b.Mark(fieldMarker, step);
        SceneObject before = FieldLooks.Before(b.Scene, b.Root, site.Area, step.Stage);
        SceneObject done = FieldLooks.After(b.Scene, b.Root, site.Area, step.Stage, before);
        FieldArea work = b.Site.WorkArea(step);
        bool ripe = step.Stage == FieldStage.Ripe;
        var layout = new FieldTaskLayout(work.Min, work.Max, step.Columns, step.Rows, ripe ? Detector.FieldType.Complex : Detector.FieldType.Simple,
            step.Threshold, step.Wins);
        LevelProgreass task = FieldTask.Build(b.Scene, fieldMarker.Transform, layout, b.Context.ProgressSlider, done,
            ripe ? (patch, cell) => WheatPatch.Dress(b.Scene, patch, cell) : null);

        // The looks and the patches are laid on the farm's floor: a terrace field takes them up to its ground.
        foreach (SceneObject laid in (SceneObject[])[before, done, task.SceneObject])
        {
            laid.Transform.Position += lift;
        }
    }
}
