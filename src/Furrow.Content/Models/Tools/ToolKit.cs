using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Tools;

/// <summary>
/// The shape every tool shares: the root origin is the hitch point, the tool reaches back along -Z, and everything
/// hangs under the "Lift" pivot, which the "Work" motion moves from raised (rest) to working (end). In the working pose
/// the ground lies <see cref="HitchHeight"/> below the hitch.
/// </summary>
internal static class ToolKit
{
    public const float HitchHeight = 0.55f;

    public static readonly Vector3 RaisedOffset = new(0f, 0.35f, 0f);

    public static readonly Vector3 RaisedEuler = new(6f, 0f, 0f);

    public static float Ground => -HitchHeight;

    /// <summary>Makes the root with its "Hitch" anchor and "Lift" pivot (in the raised pose).</summary>
    public static (ModelPart Root, ModelPart Lift) Start(string name)
    {
        var root = new ModelPart(name);
        root.Add(new ModelPart("Hitch"));
        ModelPart lift = root.Add(new ModelPart("Lift"), RaisedOffset, RaisedEuler);
        return (root, lift);
    }

    public static Model Finish(string name, ModelPart root) =>
        new(name, root, [new PartMotion("Work", "Lift", RaisedOffset, RaisedEuler, Vector3.Zero, Vector3.Zero)]);

    /// <summary>The A-frame headstock that couples to the tractor's three-point hitch.</summary>
    public static void Headstock(MeshBuilder b, Color32 paint)
    {
        b.Box(new Vector3(0f, 0.15f, -0.12f), new Vector3(0.1f, 0.75f, 0.1f), paint);
        b.Box(new Vector3(0f, -0.2f, -0.12f), new Vector3(0.8f, 0.1f, 0.1f), paint);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * 0.2f, 0.0f, -0.12f), new Vector3(0.06f, 0.5f, 0.06f), Euler.Degrees(0f, 0f, side * 25f), paint);
            b.Cylinder(new Vector3(side * 0.38f, -0.2f, -0.12f), new Vector3(side * 0.48f, -0.2f, -0.12f), 0.03f, 5, Palette.Steel);
        }
    }

    /// <summary>A small support wheel on its own axle along X.</summary>
    public static void GaugeWheel(MeshBuilder b, Vector3 center, float radius)
    {
        b.Wheel(center, new WheelStyle(radius, radius * 0.6f, 10, Palette.Tyre, Palette.RimCream, Palette.Hub));
    }
}
