/*
 * Builds a fixed test scene through the Build callback held by its definition. ProbeStage lays out
 * the base scene first and hands back the ground renderer; Build then adds lights, props and a
 * particle effect, setting effect values on the renderers' materials. Positions and colours are
 * constants, so the setup is the same each time.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Scenes;

/// <summary>
/// A development-only scene (--dev --scene EffectsProbe) under the Night sky: a yard lamp and a pair of headlights,
/// a block dissolving, a block with a rim flash, a ground paint point, a dynamic mesh edited every frame, and a dust
/// effect, so each can be looked at.
/// </summary>
internal static class EffectsProbeScene
{
    public const string Name = "EffectsProbe";

    /// <summary>
    /// Each read makes a new definition; Build is passed as a delegate and creates nothing until it
    /// is invoked.
    /// </summary>
    public static SceneDefinition Definition => new(Name, Build);

    private static void Build(Scene scene)
    {
        ProbeStage.Build(scene, SkyLook.Night, new Vector3(0f, 5f, -11f), new Vector3(0f, 1f, 2f), out MeshRenderer ground);
        // The paint values go on the ground's own renderer, which exists only once the stage has
        // been built.
        ground.Material!.SetVector("Hitpoint", new Vector4(3.5f, 0f, 1f, 0f));
        ground.Material.SetFloat("_PaintRadius", 1.4f);

        Lamp(scene, "Yard Lamp", LightType.Point, new Vector3(-3f, 3f, 2f), Vector3.Zero, new Color32(255, 214, 150), 14f);
        // The two headlights differ only in name and X: 2.2 and 3.8, a pair 1.6 apart centred on X
        // = 3.
        Lamp(scene, "Headlight L", LightType.Spot, new Vector3(2.2f, 1f, -3f), new Vector3(8f, 0f, 0f), new Color32(240, 244, 255), 18f);
        Lamp(scene, "Headlight R", LightType.Spot, new Vector3(3.8f, 1f, -3f), new Vector3(8f, 0f, 0f), new Color32(240, 244, 255), 18f);

        var standard = new Material("Standard");
        MeshRenderer dissolving = ProbeStage.Prop(scene, "Dissolving", ProbeMeshes.Box("Dissolving", new Vector3(1.6f, 2f, 1.6f),
            new Color32(200, 60, 50)), standard, new Vector3(-1.5f, 1f, 2f));
        dissolving.Material!.SetFloat("_SliceAmount", 0.45f);
        MeshRenderer glowing = ProbeStage.Prop(scene, "Rim", ProbeMeshes.Box("Rim", new Vector3(1.6f, 2f, 1.6f),
            new Color32(60, 110, 200)), standard, new Vector3(1.5f, 1f, 2f));
        glowing.Material!.SetColor("_RimColor", new Color32(255, 230, 120));

        Mesh strip = ProbeMeshes.Ground("Ripple", 3f, 6, new Color32(150, 110, 70), new Color32(130, 96, 60));
        // The mesh is flagged dynamic before a renderer receives it, and the Ripple component goes
        // on the same object that shows it.
        strip.IsDynamic = true;
        ProbeStage.Prop(scene, "Ripple", strip, standard, new Vector3(-4.5f, 0.05f, 3.5f)).SceneObject.AddComponent<Ripple>();

        SceneObject dust = scene.CreateObject("Dust");
        dust.Transform.Position = new Vector3(-4f, 0.2f, -1f);
        ParticleEffect effect = dust.AddComponent<ParticleEffect>();
        effect.EmissionRate = 40f;
        effect.ConeAngle = 35f;
        // Start and end share one RGB and only alpha changes, from 200 to 0, so the dust fades out
        // without shifting hue.
        effect.StartColor = new Color32(210, 190, 150, 200);
        effect.EndColor = new Color32(210, 190, 150, 0);
        effect.Reseed(3);
    }

    /// <summary>
    /// Intensity is the same 1.4 for each lamp, so brightness differs only through colour, range
    /// and type. A point light shines in every direction, which is why the yard lamp passes a zero
    /// rotation.
    /// </summary>
    private static void Lamp(Scene scene, string name, LightType type, Vector3 position, Vector3 euler, Color32 color, float range)
    {
        SceneObject obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = euler;
        Light light = obj.AddComponent<Light>();
        light.Type = type;
        light.Color = color;
        light.Range = range;
        light.Intensity = 1.4f;
    }
}
