using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Templates.Spots;

/// <summary>
/// A checkpoint marker, one entry of a level's <c>positionParticle</c>: a pulsing ring where the next goal is, built
/// inactive. The volumes of that step go under it, so they only work while it shows.
/// </summary>
internal static class Marker
{
    public static SceneObject Build(Scene scene, Transform parent, string name, Vector3 position, float yawDegrees, bool ring = true)
    {
        SceneObject marker = scene.CreateObject(name, parent);
        marker.Transform.Position = position;
        marker.Transform.Rotation = Euler.Degrees(0f, yawDegrees, 0f);
        if (ring)
        {
            SceneObject holder = scene.CreateObject("Ring", marker.Transform);
            holder.AddComponent<MarkerPulse>();
            ModelSpawner.Spawn(scene, "CheckpointRing", holder.Transform);
        }

        marker.SetActive(false);
        return marker;
    }
}
