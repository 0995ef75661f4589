/*
 * Holds the traffic's cars as a fixed table of name, silhouette and paint, and derives from the
 * silhouette the measurements that CarModel.Build lays a car out from.
 */
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>One road car of the traffic: its shape and its paint.</summary>
internal sealed record CarDesign(string Name, CarShape Shape, Color32 Paint)
{
    public static readonly CarDesign[] All =
    [
        new("CarHatchbackRed", CarShape.Hatchback, Color32.FromHex(0xC7372F)),
        new("CarHatchbackBlue", CarShape.Hatchback, Color32.FromHex(0x3A73C4)),
        new("CarHatchbackYellow", CarShape.Hatchback, Color32.FromHex(0xE9B631)),
        new("CarVanWhite", CarShape.Van, Color32.FromHex(0xEDEBE4)),
        new("CarVanGreen", CarShape.Van, Color32.FromHex(0x4E9A5A)),
        new("CarPickupOrange", CarShape.Pickup, Color32.FromHex(0xE07530)),
        new("CarPickupTeal", CarShape.Pickup, Color32.FromHex(0x2F8F8C)),
    ];

    /// <summary>
    /// Distance from the origin to either end, so a hatchback is 3.9 long; the pickup takes the
    /// default arm.
    /// </summary>
    public float HalfLength => Shape switch
    {
        CarShape.Hatchback => 1.95f,
        CarShape.Van => 2.3f,
        _ => 2.45f,
    };

    public float WheelRadius => Shape == CarShape.Hatchback ? 0.3f : 0.36f;

    /// <summary>
    /// The axles sit at plus and minus half of this: 1.2 on a hatchback, inside its 1.95 half
    /// length.
    /// </summary>
    public float WheelBase => Shape == CarShape.Hatchback ? 2.4f : 2.9f;
}
