using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Farming;

namespace Furrow.Game.Drone;

/// <summary>
/// The drone's own work stream (seed, water, spray or soil dust after the machine it is now) under it while its tools
/// work crops: it flows for a moment after each crop one of the drone's working parts has worked, and dies away when
/// the drone leaves the field, whatever the working parts' own effects do.
/// </summary>
public sealed class DroneSprayStream : Component
{
    private readonly Dictionary<FarmingTrigger, Crop_Entity?> _seen = [];
    private float _sinceWork = float.PositiveInfinity;

    public FarmingMachinery? Machine { get; set; }

    /// <summary>The working parts of the drone's tools.</summary>
    public List<FarmingTrigger> Parts { get; } = [];

    public ParticleEffect? Stream { get; set; }

    /// <summary>Seconds the stream keeps flowing after the last worked crop.</summary>
    public float HoldSeconds { get; set; } = 0.4f;

    public bool Flowing => _sinceWork < HoldSeconds;

    /// <summary>The stream's start and end colours for a machine kind.</summary>
    public static (Color32 Start, Color32 End) ColoursOf(MachineType type) => type switch
    {
        MachineType.Seeding_Machine => (new Color32(214, 178, 96, 255), new Color32(170, 130, 60, 200)),
        MachineType.Watering_Machine => (new Color32(120, 180, 240, 210), new Color32(170, 210, 250, 0)),
        MachineType.Spraying_Machine => (new Color32(210, 240, 200, 170), new Color32(235, 250, 230, 0)),
        _ => (new Color32(150, 120, 85, 170), new Color32(170, 150, 120, 0)),
    };

    protected override void OnUpdate()
    {
        if (Machine is null || Stream is null)
        {
            return;
        }

        _sinceWork += Time.DeltaTime;
        foreach (FarmingTrigger part in Parts)
        {
            Crop_Entity? crop = part._crop;
            if (crop is { Interacted: true } && part.SceneObject.ActiveInHierarchy && _seen.GetValueOrDefault(part) != crop)
            {
                _sinceWork = 0f;
            }

            _seen[part] = crop;
        }

        if (Flowing && !Stream.IsEmitting)
        {
            (Stream.StartColor, Stream.EndColor) = ColoursOf(Machine._machineType);
            Stream.Play();
        }
        else if (!Flowing && Stream.IsEmitting)
        {
            Stream.Stop();
        }
    }
}
