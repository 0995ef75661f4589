using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Loaders;
using Furrow.Content.Templates.Spots;
using Furrow.Content.Templates.Station;
using Furrow.Content.Templates.Trailers;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;
using Furrow.Game.Vehicles.Loading;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>Metres the truck's middle may stand off the parking spot's middle, each way; the lines show it.</summary>
    private const float TruckTolerance = 0.8f;

    /// <summary>
    /// A step object with the destination's marker and its volume, which brakes the vehicle and moves the list on; the
    /// volume is wider than the ring, so a tractor towing a trailer need not thread it.
    /// </summary>
    private static void DeliverTo(DeliverTo step, StepBuild b)
    {
        Pose end = b.Site.Resolve(step.At);
        SceneObject task = StepObject(b, "Deliver To " + step.At);
        SceneObject marker = Marker.Build(b.Scene, task.Transform, "Destination Marker", end.Position, end.Yaw);
        SceneObject volume = Volume.Build(b.Scene, marker.Transform, "Destination", end.Position, end.Yaw, new Vector3(10f, 3f, 10f));
        volume.Tag = "Destination";
        volume.AddComponent<DropLoadScript>();
        b.Mark(marker, step);
    }

    /// <summary>
    /// The seed station standing by its bay for the whole level, and a step object with its marker: the station
    /// parks the tractor a little forward, so the chute pours into the trailer's bed.
    /// </summary>
    private static void FillAtStation(FillAtStation step, StepBuild b)
    {
        Pose bay = b.Site.Resolve(step.At);
        SeedStation.Parts station = SeedStation.Build(b.Scene, b.Root, bay.Position, bay.Yaw);
        station.Station.tractorFillingPosition!.LocalPosition = new Vector3(0f, 0f, 2f);
        SceneObject task = StepObject(b, "Fill At Station");
        SceneObject marker = Marker.Build(b.Scene, task.Transform, "Station Marker", bay.Position, bay.Yaw);
        b.Mark(marker, step);
    }

    /// <summary>
    /// The seed trailer on the tractor's hitch, bound to the drop-seed button; its step is reached when the button
    /// shows at the end of the deliveries, where its marker stands.
    /// </summary>
    private static void TipTrailer(TipTrailer step, StepBuild b)
    {
        SeedTrailer.Parts trailer = HitchSeedTrailer(b, step.FilledAtStation, b.Context.DropSeed);
        trailer.Holder.AddComponent<TipView>().Trailer = trailer.Loader;
        DeliverTo end = b.Plan.Steps.OfType<DeliverTo>().LastOrDefault()
            ?? throw new InvalidOperationException($"Level {b.Plan.Number} tips its trailer without a delivery.");
        Pose at = b.Site.Resolve(end.At);
        SceneObject marker = Marker.Build(b.Scene, b.Root, "Drop Seed Marker", at.Position, at.Yaw, ring: false);
        var reached = b.Scene.CreateObject("Drop Seed Step", b.Root).AddComponent<StepCheckpoint>();
        reached.Checkpoint = b.Markers.Count;
        reached.ShownWith = b.Context.DropSeed?.SceneObject;
        b.Mark(marker, step);
    }

    /// <summary>The level truck's parking spot with its drawn tolerance under the finish marker; the truck carries grain there.</summary>
    private static void ParkTruck(ParkTruck step, StepBuild b)
    {
        StepList(b);
        if (b.Context.CareerTruck is { } truck && truck.Transform.Find("Grain Load") is null)
        {
            GrainLoad.Build(b.Scene, truck.Transform);
        }

        Pose end = b.Site.Resolve(step.At);
        SceneObject marker = Marker.Build(b.Scene, b.Root, "Finish Marker", end.Position, end.Yaw, ring: false);
        Vector3 body = VehicleCatalog.Truck.BodySize;
        TruckParkingSpot.Build(b.Scene, marker.Transform, end.Position, end.Yaw, new Vector2(body.X, body.Z), TruckTolerance);
        b.Mark(marker, step);
    }

    /// <summary>
    /// The level's step list, made by the first step that needs it: played with the level truck on a truck level,
    /// else with the selected tractor.
    /// </summary>
    private static vehicle_level StepList(StepBuild b)
    {
        vehicle_level list = b.Level.GetComponent<vehicle_level>() ?? b.Level.AddComponent<vehicle_level>();

        // The start step may have made the list for the selected tractor: on a truck level the truck swaps in, and the
        // tractor is put away rather than left standing where the truck starts.
        if (b.Plan.Control == LevelMeta.ControlType.Career_Truck)
        {
            list.Vehicle_for_level ??= b.Context.CareerTruck;
        }

        return list;
    }

    /// <summary>A step object at the end of the step list, hidden until the list shows it; showing it moves the checkpoint to the step's marker.</summary>
    private static SceneObject StepObject(StepBuild b, string name)
    {
        vehicle_level list = StepList(b);
        SceneObject task = b.Scene.CreateObject(name, b.Root);
        task.AddComponent<StepCheckpoint>().Checkpoint = b.Markers.Count;
        list.ITEMS_TASKS = [.. list.ITEMS_TASKS, task];
        task.SetActive(false);
        return task;
    }
}
