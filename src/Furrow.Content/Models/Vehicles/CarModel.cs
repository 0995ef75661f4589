/*
 * Turns a CarDesign into a part tree of separately built meshes. Build works out the front and
 * rear ends and the lamp height once and hands them to the helpers, so the meshes line up without
 * sharing a builder. Body and Glass both take the cabin outline from CabinOf, which keeps the
 * windows on the painted cabin when a shape changes. Glass and lamps are parts of their own
 * because a material is set per part.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>
/// A road car facing +Z, origin on the ground between the axles: painted body, tinted windows, headlights
/// ("Lamps"), the glowing "BrakeLights" over the tail lamps (shown while it brakes) and four wheels that spin about X.
/// </summary>
internal static class CarModel
{
    private const float HalfWidth = 0.85f;

    public static Model Build(CarDesign design)
    {
        var root = new ModelPart(design.Name);
        float front = design.HalfLength, rear = -design.HalfLength;
        root.Add("Body", Body(design, front, rear));
        root.Add("Glass", Glass(design, front, rear), material: MaterialNames.Glass);
        // Equals the body's top edge less 0.18, the height at which Body puts the tail lamps: top
        // is WheelRadius + 0.65. Change them together or the brake lights miss their lamps.
        float lamps = design.WheelRadius + 0.47f;
        root.Add("Lamps", Lamps(design.Name, front, lamps), material: MaterialNames.Glow);
        root.Add("BrakeLights", BrakeLights(design.Name, rear, lamps), material: MaterialNames.Glow);
        float r = design.WheelRadius;
        var style = new WheelStyle(r, 0.24f, 12, Palette.Tyre, Palette.Chrome, Palette.Hub) { RimFraction = 0.6f };
        // One mesh serves all four wheels; the two pairs differ only in their names and in the
        // sign of the axle's Z.
        var mesh = VehicleKit.WheelMesh(design.Name + "/Wheel", style, 61);
        float axle = design.WheelBase * 0.5f;
        VehicleKit.WheelPair(root, "FrontWheelLeft", "FrontWheelRight", mesh, HalfWidth - 0.08f, r, axle);
        VehicleKit.WheelPair(root, "RearWheelLeft", "RearWheelRight", mesh, HalfWidth - 0.08f, r, -axle);
        return new Model(design.Name, root);
    }

    /// <summary>
    /// Stacks the shape upwards from the sill: a lower body 0.6 high, then the cabin on its top
    /// edge. A hatchback with wheel radius 0.3 has its sill at 0.35, top at 0.95 and roof at 1.5.
    /// </summary>
    private static Mesh Body(CarDesign design, float front, float rear)
    {
        var b = new MeshBuilder(60);
        Color32 paint = design.Paint;
        float w = HalfWidth;
        float sill = design.WheelRadius + 0.05f;

        // Lower body with its bumpers.
        b.BevelBox(new Vector3(0f, sill + 0.3f, (front + rear) * 0.5f), new Vector3(2f * w, 0.6f, front - rear), 0.08f, paint);
        b.Box(new Vector3(0f, sill + 0.05f, front - 0.02f), new Vector3(2f * w + 0.04f, 0.18f, 0.14f), Palette.DarkSteel);
        b.Box(new Vector3(0f, sill + 0.05f, rear + 0.02f), new Vector3(2f * w + 0.04f, 0.18f, 0.14f), Palette.DarkSteel);
        float top = sill + 0.6f;
        // The profile points are (Z, height) pairs, extruded across the car and inset 0.06 on each
        // side from the lower body.
        Cabin c = CabinOf(design, front, rear);
        b.ExtrudeX([new(c.BackLow, top), new(c.FrontLow, top), new(c.FrontHigh, top + c.Height), new(c.BackHigh, top + c.Height)], -w + 0.06f, w - 0.06f, paint);
        if (design.Shape == CarShape.Pickup)
        {
            // The load bed runs from the rear end to Z -0.5, just behind the pickup cabin's back
            // at -0.45. With rear at -2.45 the side walls are 1.95 long, centred on -1.475.
            for (int side = -1; side <= 1; side += 2)
            {
                b.Box(new Vector3(side * (w - 0.05f), top + 0.2f, (rear + -0.5f) * 0.5f), new Vector3(0.1f, 0.4f, -0.5f - rear), paint);
            }

            b.Box(new Vector3(0f, top + 0.2f, rear + 0.05f), new Vector3(2f * w, 0.4f, 0.1f), paint);
            b.Box(new Vector3(0f, top + 0.02f, (rear + -0.5f) * 0.5f), new Vector3(2f * w - 0.2f, 0.04f, -0.5f - rear - 0.1f), Palette.DarkSteel);
        }

        // Unlit tail lamps; the brake lights glow over them.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * (w - 0.2f), top - 0.18f, rear - 0.01f), new Vector3(0.26f, 0.14f, 0.04f), Palette.TailLight);
            VehicleKit.Mirror(b, new Vector3(side * w, top + 0.12f, front - (design.Shape == CarShape.Van ? 0.85f : 1.3f)), side);
        }

        return b.Build(design.Name + "/Body");
    }

    /// <summary>A band of window round the cabin, standing a hair proud of the paint.</summary>
    private static Mesh Glass(CarDesign design, float front, float rear)
    {
        // Follows the slopes of the cabin at two heights, 0.08 above its foot and 0.06 below its
        // roof, leaving paint above and below the band. It is 0.02 wider than the cabin on each
        // side.
        var b = new MeshBuilder(62, 0f);
        float w = HalfWidth - 0.04f;
        // Must equal the top edge that Body computes as sill + 0.6, or the band slides off the
        // cabin.
        float top = design.WheelRadius + 0.65f;
        Cabin c = CabinOf(design, front, rear);
        float low = 0.08f, high = c.Height - 0.06f;
        // Interpolates along the windscreen line and steps 0.03 forward. On a hatchback the line
        // runs from Z 0.75 to 0.2 over 0.55, so the band's front edge goes from 0.70 at the bottom
        // to 0.29 at the top.
        float Front(float y) => c.FrontLow + ((c.FrontHigh - c.FrontLow) * y / c.Height) + 0.03f;
        // A van's windows end behind the front seats; the load space has none.
        float Back(float y) => design.Shape == CarShape.Van ? front - 2.1f : c.BackLow + ((c.BackHigh - c.BackLow) * y / c.Height) - 0.03f;
        b.ExtrudeX([new(Back(low), top + low), new(Front(low), top + low), new(Front(high), top + high), new(Back(high), top + high)], -w, w, Palette.Glass);
        return b.Build(design.Name + "/Glass");
    }

    /// <summary>The cabin's side outline above the lower body: where its back and its windscreen meet the body and the roof.</summary>
    private static Cabin CabinOf(CarDesign design, float front, float rear) => design.Shape switch
    {
        CarShape.Hatchback => new Cabin(rear + 0.1f, front - 1.2f, front - 1.75f, rear + 0.3f, 0.55f),
        CarShape.Van => new Cabin(rear + 0.05f, front - 0.75f, front - 1.25f, rear + 0.1f, 0.95f),
        _ => new Cabin(-0.45f, front - 1.35f, front - 1.8f, -0.4f, 0.62f),
    };

    /// <summary>
    /// Low and High are Z positions at the cabin's foot and roof; Height is measured from the
    /// body's top edge, not from the ground.
    /// </summary>
    private readonly record struct Cabin(float BackLow, float FrontLow, float FrontHigh, float BackHigh, float Height);

    private static Mesh Lamps(string name, float front, float height)
    {
        var b = new MeshBuilder(63, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * (HalfWidth - 0.22f), height, front + 0.01f), new Vector3(0.28f, 0.14f, 0.04f), Palette.Headlight);
        }

        return b.Build(name + "/Lamps");
    }

    /// <summary>
    /// Slightly larger than the unlit tail lamps and 0.03 further back, so these boxes cover them
    /// when the part is shown.
    /// </summary>
    private static Mesh BrakeLights(string name, float rear, float height)
    {
        var b = new MeshBuilder(64, 0f);
        var glow = Color32.FromHex(0xFF2A1A);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * (HalfWidth - 0.2f), height, rear - 0.04f), new Vector3(0.28f, 0.16f, 0.04f), glow);
        }

        return b.Build(name + "/BrakeLights");
    }
}
