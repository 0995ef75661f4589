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
        float lamps = design.WheelRadius + 0.47f;
        root.Add("Lamps", Lamps(design.Name, front, lamps), material: MaterialNames.Glow);
        root.Add("BrakeLights", BrakeLights(design.Name, rear, lamps), material: MaterialNames.Glow);
        float r = design.WheelRadius;
        var style = new WheelStyle(r, 0.24f, 12, Palette.Tyre, Palette.Chrome, Palette.Hub) { RimFraction = 0.6f };
        var mesh = VehicleKit.WheelMesh(design.Name + "/Wheel", style, 61);
        float axle = design.WheelBase * 0.5f;
        VehicleKit.WheelPair(root, "FrontWheelLeft", "FrontWheelRight", mesh, HalfWidth - 0.08f, r, axle);
        VehicleKit.WheelPair(root, "RearWheelLeft", "RearWheelRight", mesh, HalfWidth - 0.08f, r, -axle);
        return new Model(design.Name, root);
    }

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
        switch (design.Shape)
        {
            case CarShape.Hatchback:
                b.ExtrudeX([new(rear + 0.1f, top), new(front - 1.2f, top), new(front - 1.75f, top + 0.55f), new(rear + 0.3f, top + 0.55f)], -w + 0.06f, w - 0.06f, paint);
                break;
            case CarShape.Van:
                b.ExtrudeX([new(rear + 0.05f, top), new(front - 0.75f, top), new(front - 1.25f, top + 0.95f), new(rear + 0.1f, top + 0.95f)], -w + 0.03f, w - 0.03f, paint);
                break;
            default:
                b.ExtrudeX([new(-0.45f, top), new(front - 1.35f, top), new(front - 1.8f, top + 0.62f), new(-0.4f, top + 0.62f)], -w + 0.06f, w - 0.06f, paint);
                for (int side = -1; side <= 1; side += 2)
                {
                    b.Box(new Vector3(side * (w - 0.05f), top + 0.2f, (rear + -0.5f) * 0.5f), new Vector3(0.1f, 0.4f, -0.5f - rear), paint);
                }

                b.Box(new Vector3(0f, top + 0.2f, rear + 0.05f), new Vector3(2f * w, 0.4f, 0.1f), paint);
                b.Box(new Vector3(0f, top + 0.02f, (rear + -0.5f) * 0.5f), new Vector3(2f * w - 0.2f, 0.04f, -0.5f - rear - 0.1f), Palette.DarkSteel);
                break;
        }

        // Unlit tail lamps; the brake lights glow over them.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * (w - 0.2f), top - 0.18f, rear - 0.01f), new Vector3(0.26f, 0.14f, 0.04f), Palette.TailLight);
            VehicleKit.Mirror(b, new Vector3(side * w, top + 0.12f, front - (design.Shape == CarShape.Van ? 0.85f : 1.3f)), side);
        }

        return b.Build(design.Name + "/Body");
    }

    private static Mesh Glass(CarDesign design, float front, float rear)
    {
        var b = new MeshBuilder(62, 0f);
        float w = HalfWidth - 0.04f;
        float top = design.WheelRadius + 0.65f;
        (float back, float screenBase, float screenTop, float height) = design.Shape switch
        {
            CarShape.Hatchback => (rear + 0.35f, front - 1.22f, front - 1.7f, 0.45f),
            CarShape.Van => (rear + 0.2f, front - 0.78f, front - 1.2f, 0.8f),
            _ => (-0.35f, front - 1.37f, front - 1.75f, 0.52f),
        };
        b.ExtrudeX([new(back, top), new(screenBase, top), new(screenTop, top + height), new(back + 0.05f, top + height)], -w, w, Palette.Glass);
        return b.Build(design.Name + "/Glass");
    }

    private static Mesh Lamps(string name, float front, float height)
    {
        var b = new MeshBuilder(63, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * (HalfWidth - 0.22f), height, front + 0.01f), new Vector3(0.28f, 0.14f, 0.04f), Palette.Headlight);
        }

        return b.Build(name + "/Lamps");
    }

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
