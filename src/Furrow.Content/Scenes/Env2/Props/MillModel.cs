using System.Numerics;
using Furrow.Content.Models;

namespace Furrow.Content.Scenes.Env2.Props;

/// <summary>
/// The village mill on the river's south bank: a tall stone mill house with a tiled gable roof and a timber hoist
/// gable; its water wheel is a separate part that turns in the race on the river side (+Z). Origin at the house's
/// middle, on the ground.
/// </summary>
internal static class MillModel
{
    public static readonly Vector3 HalfSize = new(5f, 4.5f, 4.5f);

    /// <summary>Where the wheel's axle sits, relative to the origin.</summary>
    public static readonly Vector3 WheelAxle = new(-1.5f, 1.4f, HalfSize.Z + 1.2f);

    public const float WheelRadius = 2.8f;

    public static Model Build()
    {
        var b = new MeshBuilder(441, 0.04f);
        Vector3 h = HalfSize;

        // Footings down the bank, so the house stands on stone where the ground falls away to the water.
        b.Box(new Vector3(0f, -1.2f, 0f), new Vector3((h.X * 2f) + 0.4f, 2.4f, (h.Z * 2f) + 0.4f), Env2Colors.StoneDark);
        StoneShedModel.Stones(b, new Vector3(0f, 0f, -h.Z), h.X * 2f, h.Y * 2f, 0.6f, alongX: true);
        StoneShedModel.Stones(b, new Vector3(0f, 0f, h.Z), h.X * 2f, h.Y * 2f, 0.6f, alongX: true);
        StoneShedModel.Stones(b, new Vector3(-h.X, 0f, 0f), h.Z * 2f, h.Y * 2f, 0.6f, alongX: false);
        StoneShedModel.Stones(b, new Vector3(h.X, 0f, 0f), h.Z * 2f, h.Y * 2f, 0.6f, alongX: false);
        b.Box(new Vector3(0f, h.Y, 0f), new Vector3((h.X * 2f) - 0.6f, h.Y * 2f, (h.Z * 2f) - 0.6f), Env2Colors.StoneDark);
        float eave = h.Y * 2f, ridge = eave + 3.4f;
        b.ExtrudeX([new(-h.Z - 0.6f, eave - 0.3f), new(h.Z + 0.6f, eave - 0.3f), new(0f, ridge)], -h.X - 0.5f, h.X + 0.5f, Env2Colors.RoofTile, Env2Colors.Stone);

        // Door and hoist door on the street side, small windows all round.
        b.Box(new Vector3(1.5f, 1.3f, -h.Z - 0.32f), new Vector3(2.2f, 2.6f, 0.1f), Env2Colors.Timber);
        b.Box(new Vector3(1.5f, 6.2f, -h.Z - 0.32f), new Vector3(1.6f, 1.8f, 0.1f), Env2Colors.Timber);
        b.Box(new Vector3(1.5f, 8.3f, -h.Z - 0.9f), new Vector3(0.25f, 0.25f, 1.4f), Env2Colors.Timber);
        foreach (float x in (ReadOnlySpan<float>)[-3f, -0.5f])
        {
            foreach (float y in (ReadOnlySpan<float>)[2.4f, 6f])
            {
                b.Box(new Vector3(x, y, -h.Z - 0.32f), new Vector3(1f, 1.2f, 0.08f), Palette.Glass);
                b.Box(new Vector3(x, y, h.Z + 0.32f), new Vector3(1f, 1.2f, 0.08f), Palette.Glass);
            }
        }

        // The race's timber trough carrying water to the top of the wheel.
        b.Box(WheelAxle + new Vector3(0f, WheelRadius + 0.4f, 0.6f), new Vector3(1.4f, 0.3f, 3.2f), Env2Colors.Timber);
        return Model.FromMesh("Env2Mill", b.Build("Env2/Mill"));
    }

    /// <summary>The wheel about its axle (along x): a rim of paddles on spokes.</summary>
    public static Model Wheel()
    {
        var b = new MeshBuilder(442, 0.03f);
        const int Paddles = 12;
        b.Cylinder(new Vector3(-0.9f, 0f, 0f), new Vector3(0.9f, 0f, 0f), 0.35f, 8, Env2Colors.Timber);
        for (int i = 0; i < Paddles; i++)
        {
            float a = i * MathF.Tau / Paddles;
            var r = new Vector3(0f, MathF.Sin(a), MathF.Cos(a));
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -a);
            b.Box(r * (WheelRadius - 0.2f), new Vector3(1.5f, 0.12f, 0.7f), turn, Env2Colors.Timber);
            foreach (float x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
            {
                b.Box(new Vector3(x, 0f, 0f) + (r * WheelRadius * 0.5f), new Vector3(0.12f, 0.14f, WheelRadius), turn, Palette.DarkWood);
            }
        }

        return Model.FromMesh("Env2MillWheel", b.Build("Env2/Mill Wheel"));
    }
}
