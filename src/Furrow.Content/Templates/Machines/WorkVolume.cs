using System.Numerics;
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Machines;

/// <summary>
/// A machine's working part: a trigger box over the strip it works, with a <see cref="FarmingTrigger"/>, the effect
/// it shows while crops pass through it, and its working sound. Built inactive; the machine switches it on to work.
/// </summary>
internal static class WorkVolume
{
    public static SceneObject Build(Scene scene, Transform parent, string name, Vector3 center, Vector3 size, Color32 effect, AudioClip? loop)
    {
        SceneObject work = scene.CreateObject(name, parent);
        work.Layer = Layers.Tool;
        work.Transform.LocalPosition = center;
        var box = work.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        var trigger = work.AddComponent<FarmingTrigger>();
        trigger.particle = Effect(scene, work.Transform, size, effect);
        if (loop is not null)
        {
            var source = work.AddComponent<AudioSource>();
            source.Clip = loop;
            source.Loop = true;
            source.Volume = 0.4f;
            source.SpatialBlend = 1f;
            source.MinDistance = 6f;
        }

        work.SetActive(false);
        return work;
    }

    private static SceneObject Effect(Scene scene, Transform parent, Vector3 size, Color32 color)
    {
        SceneObject fx = scene.CreateObject("Effect", parent);
        fx.Transform.LocalPosition = new Vector3(0f, -size.Y * 0.3f, 0f);
        var p = fx.AddComponent<ParticleEffect>();
        p.EmissionRate = 18f + size.X * 4f;
        p.Lifetime = 1.0f;
        p.StartSpeed = 1.2f;
        p.ConeAngle = 60f;
        p.Radius = size.X * 0.45f;
        p.Gravity = new Vector3(0f, 0.2f, 0f);
        p.StartSize = 0.4f;
        p.EndSize = 1.1f;
        p.StartColor = color;
        p.EndColor = color.WithAlpha(0f);
        fx.SetActive(false);
        return fx;
    }
}
