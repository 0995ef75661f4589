/*
 * Gives a scene a heavy load that is the same in each run: a sheet of soil, one renderer with
 * thousands of stalks, and hundreds of separate boxes. Dress places them with one seeded generator
 * and then moves the camera, if the scene has one. It only adds objects, so a second call would
 * lay a second field over the first.
 */
using System.Numerics;
using Furrow.Desktop.Scenes;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Bench;

/// <summary>
/// Adds to a scene a 100 x 100 m field of 5,000 crop stalks (one instanced renderer) and 400 small boxes (separate
/// renderers sharing a mesh and material), and frames the view so the showroom and the field are both seen.
/// </summary>
internal static class BenchField
{
    public const int Stalks = 5000;
    public const int Boxes = 400;

    public static void Dress(Scene scene)
    {
        // The fixed seed makes runs comparable. An extra draw, or a change in the order of draws,
        // shifts whatever is placed after it.
        var random = new Random(7);
        var fieldCentre = new Vector3(0f, 0f, 62f);
        SceneObject soil = scene.CreateObject("Bench Soil");
        // Raised by 0.02 so the sheet is not level with a floor at height zero.
        soil.Transform.Position = fieldCentre + new Vector3(0f, 0.02f, 0f);
        MeshRenderer ground = soil.AddComponent<MeshRenderer>();
        ground.Mesh = ProbeMeshes.Ground("Bench Soil", 100f, 10, new Color32(120, 86, 56), new Color32(108, 78, 50));
        ground.SharedMaterial = new Material("Soil");
        ground.CastShadows = false;

        SceneObject field = scene.CreateObject("Bench Crops");
        field.Transform.Position = fieldCentre;
        InstancedMeshRenderer crops = field.AddComponent<InstancedMeshRenderer>();
        crops.Mesh = ProbeMeshes.Stalk("Stalk", 1.1f, 0.35f);
        crops.SharedMaterial = new Material("Crop") { DoubleSided = true };
        for (int i = 0; i < Stalks; i++)
        {
            // Relative to the field object, which already stands at fieldCentre; the boxes below
            // add the centre themselves.
            var p = new Vector3(Next(random, -50f, 50f), 0f, Next(random, -50f, 50f));
            float yaw = Next(random, 0f, MathF.Tau);
            float s = Next(random, 0.8f, 1.2f);
            crops.AddInstance(p, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw), new Vector3(s));
        }

        // Shared by the boxes, so that renderers can be grouped by mesh and material.
        Mesh box = ProbeMeshes.Box("Bench Box", new Vector3(0.5f), new Color32(214, 120, 60));
        var boxMaterial = new Material("Bench Box");
        for (int i = 0; i < Boxes; i++)
        {
            var p = fieldCentre + new Vector3(Next(random, -48f, 48f), 0.25f, Next(random, -48f, 48f));
            ProbeStage.Prop(scene, $"Bench Box {i}", box, boxMaterial, p);
        }

        if (scene.FindFirst<Camera>() is { } camera)
        {
            camera.Transform.Position = new Vector3(0f, 16f, -22f);
            camera.Transform.LookAt(new Vector3(0f, 0f, 30f));
        }
    }

    private static float Next(Random r, float min, float max) => min + (float)r.NextDouble() * (max - min);
}
