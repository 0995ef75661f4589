using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Game.Tests.Effects;

/// <summary>Small objects for the material effects: a body of renderers over a few meshes and materials.</summary>
internal static class EffectScenes
{
    public static readonly Mesh Cube = new("Cube") { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Indices = [0, 1, 2] };

    public static SceneDefinition With(Action<Scene> build) => new("Effects", build);

    /// <summary>A world of one scene with physics: the scene is built again once the physics is there.</summary>
    public static GameWorld WithPhysics(Action<Scene> build)
    {
        var world = new GameWorld([With(build)]);
        world.Host.AddSystem(scene => new PhysicsWorld(scene));
        world.Host.Scenes.LoadScene("Effects");
        world.Step();
        return world;
    }

    /// <summary>An object with <paramref name="parts"/> child renderers, each with a material of its own.</summary>
    public static SceneObject Body(Scene scene, string name, int parts, Texture? texture = null)
    {
        SceneObject root = scene.CreateObject(name);
        for (int i = 0; i < parts; i++)
        {
            SceneObject part = scene.CreateObject(name + " part " + i, root.Transform);
            var renderer = part.AddComponent<MeshRenderer>();
            renderer.Mesh = Cube;
            renderer.SharedMaterial = new Material("Body " + i) { Texture = texture };
        }

        return root;
    }
}
