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
        fx.EmissionRate = 13f;
        fx.Lifetime = 1.7f;
        fx.StartSpeed = 1.3f;
        fx.ConeAngle = 60f;
        fx.Radius = 0.9f;
        fx.Gravity = new Vector3(0f, 0.45f, 0f);
        fx.Drag = 0.5f;
        fx.StartSize = 1f;
        fx.EndSize = 3f;
        fx.StartColor = new Color32(120, 92, 62, 205);
        fx.EndColor = new Color32(178, 152, 120, 0);
        dust.SetActive(false);
        return root;
    }
}
