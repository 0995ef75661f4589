using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;
using Furrow.Game.Drone;

namespace Furrow.Content.Templates.Drone;

/// <summary>
/// A drone tool pickup: the tool turning slowly over a glowing ring, inside a tall trigger tagged with its slot's tag
/// ("planer", "hulll", "seed", "water", "Spray"), so the drone takes it by flying through it at any height up to five
/// metres.
/// </summary>
internal static class DronePickup
{
    public const float Height = 5f;

    public static SceneObject Build(Scene scene, Transform parent, int slot, Vector3 at)
    {
        SceneObject pickup = scene.CreateObject($"Pickup {DroneTools.Models[slot]}", parent);
        pickup.Tag = DroneToolAttacher.Slots[slot].Tag;
        pickup.Layer = Layers.Trigger;
        pickup.Transform.Position = at;
        var box = pickup.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, Height / 2f, 0f);
        box.Size = new Vector3(3.2f, Height, 3.2f);

        SceneObject ring = scene.CreateObject("Ring", pickup.Transform);
        ring.AddComponent<MarkerPulse>();
        ModelSpawner.Spawn(scene, "CheckpointRing", ring.Transform);

        SceneObject spinner = scene.CreateObject("Spinner", pickup.Transform);
        spinner.Transform.LocalPosition = new Vector3(0f, 1.3f, 0f);
        var turn = spinner.AddComponent<ObjectRotation>();
        turn.speed = 40f;
        turn.y = true;
        SceneObject model = ModelSpawner.Spawn(scene, DroneTools.Models[slot], spinner.Transform);
        model.Transform.LocalScale = new Vector3(0.5f);
        model.Transform.LocalPosition = new Vector3(0f, 0f, 0.5f);
        return pickup;
    }
}
