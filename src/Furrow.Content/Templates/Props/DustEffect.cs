using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Props;

/// <summary>
/// The dust of dry ground work: soft brown puffs that rise behind the tool where the marks are laid. The painter finds
/// it by its tag and shows its first child once marks are laid; it is built hidden.
/// </summary>
internal static class DustEffect
{
    public const string Tag = "DustParticle";

    public static SceneObject Build(Scene scene, Transform parent, PaintDraw painter)
    {
        SceneObject root = scene.CreateObject("Dust Particles", parent);
        root.Tag = Tag;
        root.AddComponent<DustTrail>().Painter = painter;
        SceneObject dust = scene.CreateObject("Dust", root.Transform);
        dust.Transform.LocalPosition = new Vector3(0f, 0.15f, 0f);

        // Software GL draws every particle: about twenty alive at once is enough for a cloud.
        var fx = dust.AddComponent<ParticleEffect>();
        fx.PlayOnStart = false;
        fx.MaxParticles = 32;
        fx.EmissionRate = 12f;
        fx.Lifetime = 1.8f;
        fx.StartSpeed = 0.9f;
        fx.ConeAngle = 60f;
        fx.Radius = 0.9f;
        fx.Gravity = new Vector3(0f, 0.25f, 0f);
        fx.Drag = 0.6f;
        fx.StartSize = 0.7f;
        fx.EndSize = 2.1f;
        fx.StartColor = new Color32(158, 124, 86, 130);
        fx.EndColor = new Color32(186, 162, 128, 0);
        dust.SetActive(false);
        return root;
    }
}
