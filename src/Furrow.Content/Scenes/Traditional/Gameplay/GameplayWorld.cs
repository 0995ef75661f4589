using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Templates.Crops;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>The Traditional farm under one root: meadow and hills, yard and track, dressing, sky and sun.</summary>
internal static class GameplayWorld
{
    public static SceneObject Build(Scene scene)
    {
        SceneObject root = scene.CreateObject("Traditional Farm");
        SceneObject hills = scene.CreateObject("Meadow", root.Transform);
        hills.Transform.Position = new Vector3(FarmPlan.CenterX, 0f, 0f);

        // The meadow's height field is laid from its own corner, which sits half the world off its centre.
        SceneObject ground = FarmGround.Build(scene, hills.Transform);
        ground.Transform.LocalPosition = new Vector3(-FarmLayout.WorldHalfSize, 0f, -FarmLayout.WorldHalfSize);
        GameplayRoads.Build(scene, root.Transform);
        GameplayDressing.Build(scene, root.Transform);
        FarmSky.Build(scene, root.Transform);
        return root;
    }

    /// <summary>The meshes of the farm, on any thread while the loading screen is up.</summary>
    public static void PrepareShared()
    {
        FarmGround.PrepareShared();
        GameplayRoads.PrepareShared();
        Hedgerow.Prepare(GameplayDressing.Hedges.Select(h => Vector2.Distance(h.A, h.B)));
        CropLooks.Prepare(FarmPlan.CropCell);
    }
}
