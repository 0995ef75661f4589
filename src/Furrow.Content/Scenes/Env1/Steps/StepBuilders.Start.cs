using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    private static void StartInVehicle(StartInVehicle step, StepBuild b)
    {
        b.Start = b.Site.Resolve(step.At);
        b.Meta.truckPos = b.PoseObject("truckPos", b.Start);
        LevelVehicle(step.Machine, b);
    }

    private static void StartOnFoot(StartOnFoot step, StepBuild b)
    {
        b.Start = b.Site.Resolve(step.Vehicle);
        b.Meta.truckPos = b.PoseObject("truckPos", b.Start);
        b.Meta.tpPos = b.PoseObject("tpPos", b.Site.Resolve(step.Farmer));
    }

    /// <summary>A stand-in of the tractor parked at the start, its boarding marker, and the volume that swaps it for the real one.</summary>
    private static void Board(Board step, StepBuild b)
    {
        SceneObject parked = Boarding.ParkedTractor(b.Scene, b.Root, b.Start.Position, b.Start.Yaw);
        SceneObject board = Marker.Build(b.Scene, b.Root, "Board Marker", parked.Transform.Position, b.Start.Yaw, ring: false);
        Boarding.Volume(b.Scene, board.Transform, parked);
        b.Mark(board, step);
    }
}
