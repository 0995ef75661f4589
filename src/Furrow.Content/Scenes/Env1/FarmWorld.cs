using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env1;

/// <summary>The whole farm under one root, the level manager's <c>Envoirment</c>: ground, roads, fields, buildings, dressing, sky.</summary>
internal static class FarmWorld
{
    public static FarmWorldParts Build(Scene scene)
    {
        SceneObject root = scene.CreateObject("Envoirment");
        FarmGround.Build(scene, root.Transform);
        FarmRoads.Build(scene, root.Transform);
        FieldBeds.Build(scene, root.Transform);
        FarmBuildings.Build(scene, root.Transform);
        FarmDressing.Build(scene, root.Transform);
        (SceneSky sky, Light sun) = FarmSky.Build(scene, root.Transform);
        return new FarmWorldParts(root, sky, sun);
    }

    /// <summary>Builds the meshes every farm scene shares (ground, roads, field beds, buildings), on any thread.</summary>
    public static void PrepareShared()
    {
        FarmGround.PrepareShared();
        FarmRoads.PrepareShared();
        FieldBeds.PrepareShared();
        FarmBuildings.PrepareShared();
    }
}
