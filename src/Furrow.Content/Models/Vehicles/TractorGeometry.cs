/*
 * Derives a tractor's shared stations and heights from its TractorDesign, so that changing a
 * radius or the wheelbase moves wheels, cabin, lamps and anchors together. The constructor
 * computes everything once and the values are read-only afterwards. Z runs forward from the origin
 * between the axles, Y up from the ground.
 */
using System.Numerics;

namespace Furrow.Content.Models.Vehicles;

/// <summary>Key heights and stations of a tractor, derived from its proportions so all four stay consistent.</summary>
internal sealed class TractorGeometry
{
    public TractorGeometry(TractorDesign s)
    {
        // The 40/60 split keeps the axles exactly one Wheelbase apart: 1.8 gives -0.72 and 1.08.
        RearAxleZ = -s.Wheelbase * 0.4f;
        FrontAxleZ = s.Wheelbase * 0.6f;
        RearWidth = s.RearRadius * 0.56f;
        FrontWidth = s.FrontRadius * 0.62f;
        BonnetHalfWidth = s.CabinWidth * 0.58f;
        RearTrack = s.CabinWidth + RearWidth * 0.5f + 0.05f;
        FrontTrack = BonnetHalfWidth + FrontWidth * 0.5f + 0.1f;
        // Roof, NoseTop and ExhaustTop read values assigned above them, so order matters: a
        // getter-only property read too early yields 0 without any error.
        Floor = s.RearRadius + 0.3f;
        Roof = Floor + 1.5f;
        CabinFront = RearAxleZ + s.RearRadius * 0.8f;
        CabinBack = RearAxleZ - s.RearRadius * 0.75f;
        SeatZ = RearAxleZ - s.RearRadius * 0.1f;
        Nose = FrontAxleZ + s.FrontRadius * 0.8f + 0.1f;
        NoseTop = Floor + 0.15f;
        BonnetBottom = s.FrontRadius + 0.08f;
        ExhaustTop = new Vector3(BonnetHalfWidth * 0.55f, Roof + 0.1f, CabinFront + 0.3f);
    }

    public float RearAxleZ { get; }

    public float FrontAxleZ { get; }

    public float RearWidth { get; }

    public float FrontWidth { get; }

    public float BonnetHalfWidth { get; }

    public float RearTrack { get; }

    public float FrontTrack { get; }

    public float Floor { get; }

    public float Roof { get; }

    public float CabinFront { get; }

    public float CabinBack { get; }

    public float SeatZ { get; }

    public float Nose { get; }

    public float NoseTop { get; }

    public float BonnetBottom { get; }

    public Vector3 ExhaustTop { get; }
}
