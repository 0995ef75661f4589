using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Packages.DroneFlight;

namespace Furrow.Game.Drone;

/// <summary>
/// The rotors' hum on the drone: its pitch follows how hard the rotors work (climbing and pushing along raise it,
/// sinking lowers it), and it falls silent when they stop.
/// </summary>
public sealed class RotorSound : Component
{
    public DroneRotors? Rotors { get; set; }

    public AudioSource? Source { get; set; }

    public float HoverPitch { get; set; } = 1f;

    /// <summary>Pitch added (or taken) per unit of rotor speed above (or below) the hover speed.</summary>
    public float PitchRange { get; set; } = 0.6f;

    public float Volume { get; set; } = 0.5f;

    /// <summary>The rotors' mean speed as a share of the hover speed: 1 hovering, 0 stopped.</summary>
    public float Thrust { get; private set; }

    protected override void OnUpdate()
    {
        if (Rotors is null || Source is null)
        {
            return;
        }

        IReadOnlyList<float> speeds = Rotors.Speeds;
        float sum = 0f;
        foreach (float speed in speeds)
        {
            sum += speed;
        }

        Thrust = speeds.Count == 0 || Rotors.HoverSpeed <= 0f ? 0f : sum / speeds.Count / Rotors.HoverSpeed;
        Source.Pitch = Math.Clamp(HoverPitch + ((Thrust - 1f) * PitchRange), 0.3f, 2.5f);
        Source.Volume = Volume * Math.Clamp(Thrust, 0f, 1f);
    }
}
