using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Tractors;

/// <summary>What the scene wires from one drivable tractor: its tools by tool number, paint points by level, rear wheels.</summary>
internal sealed record PlayerTractorParts(
    SceneObject Root,
    VehicleController Controller,
    HealthSyatem Health,
    SceneObject?[] Tools,
    Transform?[] PaintPositions,
    WheelCollider RearLeft,
    WheelCollider RearRight);
