using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// Standing ripe wheat over one patch: a golden bed of stalks with ears poking out, one shared mesh per patch size so
/// the whole field draws in one instanced batch. It sits on its detector and goes when the cutter takes the patch.
/// </summary>
internal static class WheatPatch
{
    private const float Height = 0.9f;
    private static readonly Dictionary<Vector2, Mesh> Meshes = [];
    private static readonly Lock Gate = new();

    public static void Dress(Scene scene, SceneObject patch, Vector2 cell)
    {
        SceneObject wheat = scene.CreateObject("Wheat", patch.Transform);
        wheat.Transform.LocalRotation = Euler.Degrees(0f, (patch.Transform.Position.X + patch.Transform.Position.Z) % 2f < 1f ? 0f : 180f, 0f);
        var r = wheat.AddComponent<MeshRenderer>();
        r.Mesh = MeshFor(cell);
        r.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        r.CastShadows = false;
    }

    private static Mesh MeshFor(Vector2 cell)
    {
        lock (Gate)
        {
            if (!Meshes.TryGetValue(cell, out Mesh? mesh))
            {
                mesh = Build(cell);
                Meshes[cell] = mesh;
            }

            return mesh;
        }
    }

    private static Mesh Build(Vector2 cell)
    {
        var b = new MeshBuilder(370, 0.06f);
        float hx = cell.X * 0.5f - 0.05f, hz = cell.Y * 0.5f - 0.05f;
        b.Box(new Vector3(0f, Height * 0.5f, 0f), new Vector3(hx * 2f, Height, hz * 2f), Palette.WheatDark, Palette.Wheat);
        var rng = new Random(371);
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector3(((float)rng.NextDouble() * 2f - 1f) * (hx - 0.2f), Height, ((float)rng.NextDouble() * 2f - 1f) * (hz - 0.2f));
            float yaw = (float)rng.NextDouble() * MathF.PI;
            var side = new Vector3(MathF.Cos(yaw), 0f, MathF.Sin(yaw)) * 0.12f;
            var top = at + new Vector3(0f, 0.22f + (float)rng.NextDouble() * 0.1f, 0f);
            b.TriangleFacing(at - side, at + side, top, Vector3.Cross(side, Vector3.UnitY), Palette.Wheat);
            b.TriangleFacing(at - side, at + side, top, -Vector3.Cross(side, Vector3.UnitY), Palette.Wheat);
        }

        return b.Build($"Wheat Patch {cell.X:0.0}x{cell.Y:0.0}");
    }
}
