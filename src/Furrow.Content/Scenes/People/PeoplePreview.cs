using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Models;
using Furrow.Content.Scenes.FarmJobs;
using Furrow.Content.Templates.People;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;
using Furrow.Game.Characters;

namespace Furrow.Content.Scenes.People;

/// <summary>
/// A development scene, reached by name only, for the people of the second farm: the player walks the miller on the
/// stick or W, A, S, D under a drag-turned orbit camera (he walks where the camera looks), the farmhand trails him,
/// and two villagers stroll their rounds among a few trees.
/// </summary>
public static class PeoplePreview
{
    public const string Name = "PeoplePreview";

    public static IEnumerable<SceneDefinition> Definitions => [new(Name, Build)];

    private static void Build(Scene scene)
    {
        PreviewStage.Grass(scene);
        Transform people = scene.CreateObject("People").Transform;
        SceneObject camera = scene.CreateObject("Orbit Camera");
        camera.Transform.SetPositionAndRotation(new Vector3(0f, 5f, -9f), Euler.Degrees(24f, 0f, 0f));
        camera.AddComponent<Camera>().FieldOfView = 50f;

        Human_Controller miller = Villager.Steered(scene, people, "VillagerMiller", camera.Transform);
        SceneObject eye = scene.CreateObject("Look At", miller.Transform);
        eye.Transform.LocalPosition = new Vector3(0f, 1.4f, 0f);
        CameraMovement orbit = camera.AddComponent<CameraMovement>();
        orbit.target = eye.Transform;
        orbit.distance = orbit.distanceMax = 8f;
        orbit.layerMask = PhysicsWorld.DefaultQueryLayers & ~(1 << Layers.Player);

        PlayerFollowScript hand = Farmhand.Build(scene, people, new Pose(-4f, -6f, 0f));
        hand.Player = miller.SceneObject;

        VillagerWalk.Build(scene, people, "VillagerWoman", [new(6f, 0f, 4f), new(14f, 0f, 4f), new(14f, 0f, 14f), new(6f, 0f, 14f)], [2f]);
        VillagerWalk.Build(scene, people, "VillagerElder", [new(-8f, 0f, 10f), new(-16f, 0f, 16f)], [3f, 3f]);
        VillagerWalk.Build(scene, people, "VillagerGirl", [new(2f, 0f, 16f), new(-4f, 0f, 18f), new(-2f, 0f, 22f)]);
        foreach ((string tree, Vector3 at) in (ReadOnlySpan<(string, Vector3)>)[("TreeOak", new(10f, 0f, 24f)), ("TreeBirch", new(-12f, 0f, 4f)),
                     ("TreePine", new(20f, 0f, 10f)), ("TreeOak", new(-20f, 0f, 24f))])
        {
            ModelSpawner.Spawn(scene, tree, scene.CreateObject("Tree").Transform).Transform.Position = at;
        }
    }
}
