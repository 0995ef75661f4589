using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// A harvester's header at work: it lowers towards the stubble while the machine runs and lifts when it stops, and
/// its reel turns while it is down.
/// </summary>
public sealed class HeaderWork : Component
{
    private FarmingMachinery? _machine;
    private float _reel;

    public Transform? Header { get; set; }

    public Transform? Reel { get; set; }

    public Vector3 RaisedAt { get; set; }

    public Vector3 WorkingAt { get; set; }

    /// <summary>Reel turns per second at work.</summary>
    public float ReelSpeed { get; set; } = 0.8f;

    protected override void OnStart() => _machine = GetComponent<FarmingMachinery>();

    protected override void OnUpdate()
    {
        if (Header is null || _machine is null)
        {
            return;
        }

        Vector3 goal = _machine.isReady ? WorkingAt : RaisedAt;
        Header.LocalPosition = Vector3.Lerp(Header.LocalPosition, goal, Math.Clamp(Time.DeltaTime * 3f, 0f, 1f));
        if (Reel is not null && _machine.isReady)
        {
            _reel = (_reel + (Time.DeltaTime * ReelSpeed * 360f)) % 360f;
            Reel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _reel * MathF.PI / 180f);
        }
    }
}
