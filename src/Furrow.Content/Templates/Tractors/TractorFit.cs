using System.Numerics;
using Furrow.Content.Models.Tools;
using Furrow.Content.Models.Vehicles;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Tractors;

/// <summary>
/// One of the four selectable tractors, index as stored under "TruckSelected": its model and the driving settings
/// fitted to that model, so the wheel colliders sit where the model's wheels are and the body box wraps the body.
/// </summary>
internal sealed class TractorFit
{
    private static readonly TractorDesign[] Designs = [TractorDesign.Red, TractorDesign.Green, TractorDesign.Blue, TractorDesign.Yellow];

    private TractorFit(int index)
    {
        Index = index;
        TractorDesign s = Designs[index];
        var g = new TractorGeometry(s);
        ModelName = s.Name;
        RearAxleZ = g.RearAxleZ;
        RearRadius = s.RearRadius;
        float bottom = MathF.Max(0.4f, s.FrontRadius * 0.9f);
        float back = g.CabinBack - 0.1f;
        BodyMin = new Vector3(-s.CabinWidth - 0.05f, bottom, back);
        BodyMax = new Vector3(s.CabinWidth + 0.05f, g.Roof, g.Nose);
        Width = 2f * (g.RearTrack + g.RearWidth * 0.5f);

        // Tools hang from their hitch at the height where the working pose touches the ground.
        RearHitch = new Vector3(0f, ToolKit.HitchHeight, g.CabinBack - 0.75f);
        FrontHitch = new Vector3(0f, ToolKit.HitchHeight, g.Nose + 0.45f);
        VehicleSettings baseSettings = VehicleCatalog.Tractors[index];
        Settings = baseSettings with
        {
            Axles =
            [
                new AxleSettings(g.FrontAxleZ, g.FrontTrack * 2f, s.FrontRadius, Steered: true, Driven: false) { WheelWidth = g.FrontWidth },
                new AxleSettings(g.RearAxleZ, g.RearTrack * 2f, s.RearRadius, Steered: false, Driven: true) { WheelWidth = g.RearWidth },
            ],
            BodySize = BodyMax - BodyMin,
            BodyCenter = (BodyMin + BodyMax) * 0.5f,
            CenterOfMass = new Vector3(0f, s.RearRadius * 0.95f, (g.RearAxleZ + g.FrontAxleZ) * 0.3f),
            // A little left of the seat's middle: the exhaust stands just ahead on the right and would split the view.
            CabinEye = new Vector3(-0.3f, g.Floor + 1.15f, g.SeatZ + 0.1f),

            // Off the gas a tractor stops within a few lengths: rolling on for fifty metres, it overshot every tool spot
            // and turn-in a keyboard driver aimed at.
            EngineBrakeDeceleration = 3.5f,
        };
        ChaseDistance = 7.5f + Length * 0.6f;
        ChaseHeight = 3.2f + Length * 0.25f;
    }

    public static IReadOnlyList<TractorFit> All { get; } = [new(0), new(1), new(2), new(3)];

    public int Index { get; }

    public string ModelName { get; }

    public VehicleSettings Settings { get; }

    public Vector3 BodyMin { get; }

    public Vector3 BodyMax { get; }

    public float Width { get; }

    public float Length => BodyMax.Z - BodyMin.Z;

    /// <summary>How far behind and above the chase camera rides.</summary>
    public float ChaseDistance { get; }

    public float ChaseHeight { get; }

    public float RearAxleZ { get; }

    public float RearRadius { get; }

    /// <summary>Where a rear tool's hitch point sits, in the tractor's own axes.</summary>
    public Vector3 RearHitch { get; }

    /// <summary>Where a front tool's hitch point sits.</summary>
    public Vector3 FrontHitch { get; }

    public static TractorFit Of(int index) => All[Math.Clamp(index, 0, All.Count - 1)];
}
