using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>Pieces every vehicle shares: wheel parts, the steering wheel and the anchor nodes gameplay looks up.</summary>
internal static class VehicleKit
{
    public static Mesh WheelMesh(string name, WheelStyle style, int seed)
    {
        var b = new MeshBuilder(seed);
        b.Wheel(Vector3.Zero, style);
        return b.Build(name);
    }

    /// <summary>Adds a left and a right wheel part sharing one mesh; each spins about its local X.</summary>
    public static void WheelPair(ModelPart root, string left, string right, Mesh mesh, float track, float height, float z)
    {
        root.Add(left, mesh, new Vector3(-track, height, z));
        root.Add(right, mesh, new Vector3(track, height, z));
    }

    /// <summary>
    /// Adds "SteeringColumn" tilted back towards the driver by <paramref name="tiltDegrees"/>, and under it
    /// "SteeringWheel", which turns about its local Y.
    /// </summary>
    public static void SteeringWheel(ModelPart root, string modelName, Vector3 columnBase, float length, float tiltDegrees, float radius)
    {
        var column = new MeshBuilder(7);
        column.Cylinder(Vector3.Zero, new Vector3(0f, length, 0f), 0.025f, 5, Palette.DarkSteel);
        ModelPart col = root.Add("SteeringColumn", column.Build(modelName + "/SteeringColumn"), columnBase, new Vector3(-tiltDegrees, 0f, 0f));
        var wheel = new MeshBuilder(8);
        wheel.Torus(Vector3.Zero, radius, radius * 0.14f, 10, 4, Palette.Seat);
        wheel.Box(Vector3.Zero, new Vector3(radius * 2f, radius * 0.12f, radius * 0.16f), Palette.DarkSteel);
        wheel.Cylinder(new Vector3(0f, -0.02f, 0f), new Vector3(0f, 0.03f, 0f), radius * 0.22f, 6, Palette.DarkSteel);
        col.Add("SteeringWheel", wheel.Build(modelName + "/SteeringWheel"), new Vector3(0f, length, 0f));
    }

    /// <summary>An empty node marking a point gameplay attaches things to (a seat, a hitch, a lamp, an exhaust).</summary>
    public static void Anchor(ModelPart root, string name, Vector3 position, Vector3 eulerDegrees = default) =>
        root.Add(new ModelPart(name), position, eulerDegrees);

    /// <summary>A seat with a backrest facing +Z, its cushion top at <paramref name="top"/>.</summary>
    public static void Seat(MeshBuilder b, Vector3 top, float width = 0.46f)
    {
        b.BevelBox(top + new Vector3(0f, -0.06f, 0f), new Vector3(width, 0.12f, width * 0.95f), 0.03f, Palette.Seat);
        b.BevelBox(top + new Vector3(0f, 0.24f, -width * 0.48f), new Vector3(width, 0.5f, 0.1f), 0.03f, Palette.Seat);
        b.Box(top + new Vector3(0f, -0.3f, 0f), new Vector3(0.08f, 0.36f, 0.08f), Palette.DarkSteel);
    }

    /// <summary>A side mirror on an arm reaching out from <paramref name="mount"/> towards <paramref name="side"/> (-1 left, 1 right).</summary>
    public static void Mirror(MeshBuilder b, Vector3 mount, float side)
    {
        b.Box(mount + new Vector3(side * 0.14f, 0f, 0f), new Vector3(0.28f, 0.03f, 0.03f), Palette.DarkSteel);
        b.BevelBox(mount + new Vector3(side * 0.3f, -0.06f, 0f), new Vector3(0.05f, 0.2f, 0.14f), 0.015f, Palette.DarkSteel);
    }

    /// <summary>An arc-shaped mudguard over a wheel whose axle runs along X at (y, z).</summary>
    public static void Fender(MeshBuilder b, float x0, float x1, float axleY, float axleZ, float radius, float fromDeg, float toDeg, Color32 color)
    {
        const int Steps = 6;
        var profile = new Vector2[(Steps + 1) * 2];
        for (int i = 0; i <= Steps; i++)
        {
            float a = (fromDeg + (toDeg - fromDeg) * i / Steps) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            profile[i] = new Vector2(axleZ, axleY) + dir * (radius * 1.1f + 0.09f);
            profile[(Steps + 1) * 2 - 1 - i] = new Vector2(axleZ, axleY) + dir * (radius * 1.1f + 0.02f);
        }

        b.ExtrudeX(profile, x0, x1, color);
    }
}
