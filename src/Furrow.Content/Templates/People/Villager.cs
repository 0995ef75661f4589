using Furrow.Content.Models;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Characters;

namespace Furrow.Content.Templates.People;

/// <summary>
/// A person of the village on foot: the kit's villager of that look under a "Model" child, on a kinematic capsule so a
/// vehicle that runs into one is stopped rather than flinging them, stepping aside from the player's vehicle.
/// </summary>
internal static class Villager
{
    public const float Radius = 0.3f;

    /// <summary>A villager that plays "walk" and "idle" and trails its follower's <see cref="PlayerFollowScript.Player"/>.</summary>
    public static PlayerFollowScript Following(Scene scene, Transform? parent, string look, float allowDistance)
    {
        SceneObject root = Body(scene, parent, look);
        var clips = root.AddComponent<ClipAnimation>();
        clips.AddClip(VillagerClips.Walk);
        clips.DefaultClip = VillagerClips.Idle;
        var follow = root.AddComponent<PlayerFollowScript>();
        follow.NPC = root;
        follow.AllowDistance = allowDistance;
        root.AddComponent<GroundedWalk>();
        root.AddComponent<StepAside>();
        return follow;
    }

    /// <summary>A villager the player steers on the touch stick, with the animator of the three walking states.</summary>
    public static Human_Controller Steered(Scene scene, Transform? parent, string look, Transform targetRotation)
    {
        SceneObject root = Body(scene, parent, look);
        var animator = root.AddComponent<Animator>();
        animator.Controller = VillagerClips.Person;
        var walker = root.AddComponent<Human_Controller>();
        walker.moveSpeed = 1.6f;
        walker.turnSpeed = 120f;
        walker.targetRotation = targetRotation;
        walker.Person = animator;
        return walker;
    }

    private static SceneObject Body(Scene scene, Transform? parent, string look)
    {
        SceneObject root = scene.CreateObject(look, parent);

        // People on foot share the farmer's layer, which the cameras' probes look through.
        root.Layer = Layers.Player;
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Radius = Radius;
        capsule.Height = 1.7f;
        capsule.Center = new System.Numerics.Vector3(0f, 0.85f, 0f);
        SceneObject model = ModelSpawner.Spawn(scene, look, root.Transform);
        model.Name = "Model";
        return root;
    }
}
