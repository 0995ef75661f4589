using System.Numerics;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Guidance;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>
    /// The arrow path and the fly-over of a step that asks for them, under the marker it laid (so they show while the
    /// marker does), along the way by road from the marker before it or the level's start.
    /// </summary>
    private static void RoadArrowsTo(LevelStep step, StepBuild b, int markedBefore)
    {
        if (b.Markers.Count <= markedBefore || b.Markers[^1] is not { } marker)
        {
            throw new InvalidOperationException($"Level {b.Plan.Number}: the step {step.GetType().Name} lays no marker for its way by road to lead to.");
        }

        SceneObject? before = b.Markers.Take(markedBefore).LastOrDefault(m => m is not null);
        Vector3 from = before?.Transform.Position ?? b.Start.Position, goal = marker.Transform.Position;
        IReadOnlyList<Vector2> way = RoadRoute.Between(b.Site.Roads, RoadArrows.Flat(from), RoadArrows.Flat(goal));
        if (step.RoadArrows)
        {
            RoadArrows.Build(b.Scene, marker.Transform, way, from.Y, marker.Transform);
        }

        if (step.FlyOver)
        {
            float Height(float t) => from.Y + ((goal.Y - from.Y) * t);
            var back = way.Reverse().Select((p, i) => new Vector3(p.X, Height(1f - ((float)i / Math.Max(1, way.Count - 1))), p.Y)).ToList();
            FlyOver.Build(b.Scene, marker.Transform, back);
        }
    }
}
