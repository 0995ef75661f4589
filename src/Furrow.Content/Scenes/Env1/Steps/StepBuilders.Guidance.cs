using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Guidance;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>
    /// The arrow path of a step that asks for one, under the marker it laid (so it shows while the marker does), from
    /// the marker before it or the level's start.
    /// </summary>
    private static void RoadArrowsTo(LevelStep step, StepBuild b, int markedBefore)
    {
        if (b.Markers.Count <= markedBefore || b.Markers[^1] is not { } marker)
        {
            throw new InvalidOperationException($"Level {b.Plan.Number}: the step {step.GetType().Name} lays no marker for its road arrows to lead to.");
        }

        SceneObject? before = b.Markers.Take(markedBefore).LastOrDefault(m => m is not null);
        RoadArrows.Build(b.Scene, marker.Transform, b.Site.Roads, before?.Transform.Position ?? b.Start.Position, marker.Transform.Position, marker.Transform);
    }
}
