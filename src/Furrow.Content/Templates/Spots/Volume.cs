/*
 * Makes the trigger box that the mission spots and the seed station add their own components to;
 * position and yaw are world values, even under a parent.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Templates.Spots;

/// <summary>An invisible trigger box on the ground, the body of every mission volume.</summary>
internal static class Volume
{
    public static SceneObject Build(Scene scene, Transform parent, string name, Vector3 position, float yawDegrees, Vector3 size)
    {
        SceneObject volume = scene.CreateObject(name, parent);
        volume.Layer = Layers.Trigger;
        volume.Transform.Position = position;
        volume.Transform.Rotation = Models.Euler.Degrees(0f, yawDegrees, 0f);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Raises the box by half its height so it stands on the position: a height of 3 gives a
        // centre at 1.5.
        box.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        box.Size = size;
        return volume;
    }
}
