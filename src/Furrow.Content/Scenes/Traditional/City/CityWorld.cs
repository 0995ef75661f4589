using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The whole town under one root: ground and hills, streets, houses and shops, the market square, the pavement
/// furniture, the grain yard and the sky. The meshes are built once, on any thread (<see cref="PrepareShared"/>), so
/// the scene itself only places them.
/// </summary>
internal static class CityWorld
{
    private static readonly Lazy<Parts> Shared = new(Make, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Builds the town's meshes; the loading screen calls it off the main thread.</summary>
    public static void PrepareShared()
    {
        _ = Shared.Value;
        _ = CityRoads.Graph;
    }

    public static SceneObject Build(Scene scene)
    {
        Parts parts = Shared.Value;
        SceneObject root = scene.CreateObject("Envoirment");
        CityGround.Build(scene, root.Transform, parts.Ground);
        Show(scene, root.Transform, parts.Streets, MaterialNames.Standard, shadows: false);
        CityMapMarks.Build(scene, root.Transform);
        foreach (TownChunk chunk in parts.Solids)
        {
            Place(scene, root.Transform, chunk);
        }

        foreach (Mesh glow in parts.Glow)
        {
            Show(scene, root.Transform, glow, MaterialNames.Glow, shadows: false);
        }

        FarmSky.Build(scene, root.Transform);
        return root;
    }

    private static void Place(Scene scene, Transform parent, TownChunk chunk)
    {
        SceneObject obj = Show(scene, parent, chunk.Mesh, MaterialNames.Standard, shadows: true);
        obj.Layer = Layers.HitAble;
        foreach ((Vector3 center, Vector3 size) in chunk.Solids)
        {
            var box = obj.AddComponent<BoxCollider>();
            box.Center = center;
            box.Size = size;
        }
    }

    private static SceneObject Show(Scene scene, Transform parent, Mesh mesh, string material, bool shadows)
    {
        SceneObject obj = scene.CreateObject(mesh.Name, parent);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(material, Color32.White);
        renderer.CastShadows = shadows;
        return obj;
    }

    private static Parts Make()
    {
        (TownChunk Posts, Mesh Glow)[] furniture = CityFurniture.Build();
        TownChunk[] solids = [.. CityBuildings.BuildAll(), CityMarket.Build(), .. CityYard.Build(), .. furniture.Select(f => f.Posts)];
        return new Parts(CityGround.Meshes(), CityStreets.Paint(), solids, [.. furniture.Select(f => f.Glow)]);
    }

    private sealed record Parts(Mesh[] Ground, Mesh Streets, TownChunk[] Solids, Mesh[] Glow);
}
