/*
 * Lays the places where a level's drive ends: each method resolves the step's place to a pose,
 * stands a marker there, puts the finish or parking spot under that marker and registers the
 * marker for the step.
 */
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    private static void FinishAt(FinishAt step, StepBuild b)
    {
        Pose end = b.Site.Resolve(step.At);
        SceneObject finish = Marker.Build(b.Scene, b.Root, "Finish Marker", end.Position, end.Yaw);
        FinishSpots.Finish(b.Scene, finish.Transform, end.Position, end.Yaw, step.Late, b.Context.DrivingHints);
        // RoadArrowsTo throws for a step that asks for arrows but has laid no marker.
        b.Mark(finish, step);
    }

    private static void Park(Park step, StepBuild b)
    {
        Pose end = b.Site.Resolve(step.At);
        SceneObject finish = Marker.Build(b.Scene, b.Root, "Finish Marker", end.Position, end.Yaw);
        FinishSpots.Parking(b.Scene, finish.Transform, end.Position, end.Yaw);
        b.Mark(finish, step);
    }
}
