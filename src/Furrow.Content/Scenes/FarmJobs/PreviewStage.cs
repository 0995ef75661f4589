using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Scenes.Showroom;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.FarmJobs;

/// <summary>What every development preview scene stands on: the farm's sky over a patch of grass, the selected tractor, and a still camera.</summary>
internal static class PreviewStage
{
    public static PlayerTractorParts Tractor(Scene scene, Vector3 at, float yaw)
    {
        PlayerTractorParts tractor = PlayerTractor.Build(scene, 0, null);
        tractor.Root.Transform.SetPositionAndRotation(at, Euler.Degrees(0f, yaw, 0f));
        tractor.Root.SetActive(true);
        return tractor;
    }

    /// <summary>The ground's collider sits on its drawn object, so a ray down (the planer's mark) finds the material it paints.</summary>
    public static void Grass(Scene scene)
    {
        Transform world = scene.CreateObject("World").Transform;
        FarmSky.Build(scene, world);
        SceneObject ground = scene.CreateObject("Ground", world);
        ground.Layer = Layers.Ground;
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = ShowroomProps.Ground();
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        var floor = ground.AddComponent<BoxCollider>();
        floor.Size = new Vector3(200f, 1f, 200f);
        floor.Center = new Vector3(0f, -0.5f, 0f);
    }

    public static void Camera(Scene scene, Vector3 eye, Vector3 focus)
    {
        SceneObject camera = scene.CreateObject("Preview Camera");
        camera.Transform.Position = eye;
        camera.Transform.LookAt(focus);
        Camera lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 50f;
        lens.FarClipPlane = 300f;
    }
}
