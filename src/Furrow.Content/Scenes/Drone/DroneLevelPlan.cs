using System.Numerics;
using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Scenes.Drone;

/// <summary>One drone level: its index, title, reward, clock and jobs in order.</summary>
internal sealed record DroneLevelPlan(int Index, string Title, int Reward, float Seconds, IReadOnlyList<DroneJob> Jobs)
{
    /// <summary>The guide lines, two per job: fly to the pickup, then work the field.</summary>
    public string[] Dialogues =>
    [
        .. Jobs.SelectMany(j => (string[])
        [
            $"Fly into the {Templates.Drone.DroneTools.Names[j.Slot]} pickup: follow the arrow, climb over the trees with R",
            $"Work the {j.Field.Name.ToLowerInvariant()} with the {Templates.Drone.DroneTools.Names[j.Slot]}: fly low over it, lane by lane",
        ]),
    ];
}

/// <summary>A job of a drone level: the tool slot, where its pickup stands, and the field it works.</summary>
internal sealed record DroneJob(int Slot, Vector3 Pickup, FieldArea Field);
