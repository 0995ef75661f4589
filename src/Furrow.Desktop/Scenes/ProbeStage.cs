/*
 * Sets up the common part of a probe scene and adds meshes to it. Build puts sky, tagged camera
 * and ground into the given scene and returns the camera; Prop then adds one rendered mesh per
 * call, under a parent if one is given.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Scenes;

/// <summary>The pieces every probe scene starts from: sky, sun, camera and a patch of ground.</summary>
internal static class ProbeStage
{
    public static readonly Color32 GrassLight = new(112, 164, 72);
    public static readonly Color32 GrassDark = new(96, 148, 62);

    public static Camera Build(Scene scene, SkyLook look, Vector3 eye, Vector3 target, float groundSize = 120f) =>
        Build(scene, look, eye, target, out _, groundSize);

    /// <summary>
    /// Hands back the ground renderer too, for callers that go on to change it. The ground has 24
    /// tiles a side, centred on the origin at height 0, so the default size of 120 gives 5-unit
    /// tiles from -60 to 60.
    /// </summary>
    public static Camera Build(Scene scene, SkyLook look, Vector3 eye, Vector3 target, out MeshRenderer ground, float groundSize = 120f)
    {
        scene.CreateObject("Sky").AddComponent<SceneSky>().Look = look;
        SceneObject cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = "MainCamera";
        // Set before LookAt, since the aim depends on where the camera stands.
        cameraObject.Transform.Position = eye;
        cameraObject.Transform.LookAt(target);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        ground = scene.CreateObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = ProbeMeshes.Ground("Ground", groundSize, 24, GrassLight, GrassDark);
        ground.SharedMaterial = new Material("Ground");
        ground.CastShadows = false;
        return camera;
    }

    public static MeshRenderer Prop(Scene scene, string name, Mesh mesh, Material material, Vector3 position, Transform? parent = null)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        // Local, so a parent that turns carries the prop round with it.
        obj.Transform.LocalPosition = position;
        MeshRenderer r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return r;
    }
}
