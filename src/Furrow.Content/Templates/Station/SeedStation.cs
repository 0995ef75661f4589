/*
 * Builds a complete seed station and connects its pieces to the SeedFillStation that runs the
 * filling. The root is placed first, and the meshes, dust and camera then hang under it at local
 * offsets, so the station can stand anywhere at any yaw. Stream, piles, dust and camera are built
 * switched off and handed to the station component by reference. Build returns the root, that
 * component and the camera for the caller's use.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Station;

/// <summary>
/// The seed station: a hopper on legs with a chute over a marked bay. Driving the tractor onto the glowing bay parks
/// it under the chute, where seed pours into its seeder while the close-up camera drifts round; a heap builds on the
/// tray beside it.
/// </summary>
internal static class SeedStation
{
    public sealed record Parts(SceneObject Root, SeedFillStation Station, SceneObject Camera);

    /// <param name="at">The bay's centre; the tractor parks there facing <paramref name="yaw"/>, its seeder under the chute.</param>
    public static Parts Build(Scene scene, Transform? parent, Vector3 at, float yaw)
    {
        SceneObject root = scene.CreateObject("Seed Station", parent);
        root.Transform.SetPositionAndRotation(at, Euler.Degrees(0f, yaw, 0f));
        Transform t = root.Transform;
        Mesh(scene, t, "Hopper", SeedStationMeshes.Hopper(), Vector3.Zero);
        Mesh(scene, t, "Bay", SeedStationMeshes.Bay(), Vector3.Zero);

        // Takes the world pose again, the same as the root's, so the volume lies exactly on the
        // bay. The glow is drawn by this same object and therefore goes on and off with the
        // trigger.
        SceneObject volume = Volume.Build(scene, t, "Seed Fill Volume", at, yaw, new Vector3(3.6f, 2.5f, 4.5f));
        var glow = volume.AddComponent<MeshRenderer>();
        glow.Mesh = SeedStationMeshes.Glow();
        glow.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Glow, Color32.White);
        glow.CastShadows = false;
        var station = volume.AddComponent<SeedFillStation>();
        SceneObject pose = scene.CreateObject("tractorFillingPosition", t);
        // The parking pose is the root's own pose, so a tractor put there stands at the bay's
        // centre with the station's yaw.
        pose.Transform.LocalPosition = Vector3.Zero;
        station.tractorFillingPosition = pose.Transform;

        SceneObject stream = Mesh(scene, t, "Seed Stream", SeedStationMeshes.Stream(), SeedStationMeshes.ChuteMouth);
        var pour = stream.AddComponent<ClipAnimation>();
        // The empty path animates the stream object itself. The first and last keys are equal, so
        // the 0.3 second loop has no jump, and the height scale stays 1 while the width and depth
        // waver.
        pour.DefaultClip = new AnimationClip("Pour", WrapMode.Loop).AddLocalScale("", CurveInterpolation.Smooth,
            (0f, new Vector3(1f, 1f, 1f)), (0.15f, new Vector3(1.15f, 1f, 0.9f)), (0.3f, new Vector3(1f, 1f, 1f)));
        stream.SetActive(false);
        station.seedFillLayer = stream;
        // Both heaps stand at the same point on the tray, the 0.45 one for the filling and the 0.8
        // one as the other stage, so they are meant to be shown in turn.
        station.seedPile2 = Hidden(Mesh(scene, t, "Seed Pile Filling", SeedStationMeshes.Pile(0.45f), SeedStationMeshes.Tray));
        station.seedPile = Hidden(Mesh(scene, t, "Seed Pile", SeedStationMeshes.Pile(0.8f), SeedStationMeshes.Tray));
        station.seedFillingParticals = [Hidden(Dust(scene, t))];

        SceneObject camera = scene.CreateObject("SeedFillingAreaCam", t);
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 50f;
        lens.FarClipPlane = 280f;
        lens.Depth = 5f;
        // FillingCamera does nothing while its Station is null, so it is set here, before the
        // camera is first shown. Switching the object on later restarts the drift from its start
        // angle.
        camera.AddComponent<FillingCamera>().Station = t;
        camera.SetActive(false);
        station.SeedFillingAreaCam = camera;
        return new Parts(root, station, camera);
    }

    private static SceneObject Dust(Scene scene, Transform t)
    {
        SceneObject dust = scene.CreateObject("Seed Dust", t);
        dust.Transform.LocalPosition = SeedStationMeshes.ChuteMouth - new Vector3(0f, 1.4f, 0f);
        var fx = dust.AddComponent<ParticleEffect>();
        fx.EmissionRate = 24f;
        fx.Lifetime = 1.2f;
        fx.StartSpeed = 0.6f;
        fx.ConeAngle = 80f;
        fx.Radius = 0.5f;
        // Upward, unlike the confetti and the coin sparkle: the dust hangs and rises slowly while
        // it grows from 0.3 to 0.9 and fades out.
        fx.Gravity = new Vector3(0f, 0.2f, 0f);
        fx.StartSize = 0.3f;
        fx.EndSize = 0.9f;
        fx.StartColor = new Color32(233, 205, 130, 140);
        fx.EndColor = new Color32(233, 215, 160, 0);
        return dust;
    }

    /// <summary>
    /// Returns the object it switches off, so a piece can be built, hidden and assigned in one
    /// expression.
    /// </summary>
    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Places a mesh in the parent's axes with the standard white material; the glow isn't made
    /// here because it needs another material and casts no shadow.
    /// </summary>
    private static SceneObject Mesh(Scene scene, Transform parent, string name, Mesh mesh, Vector3 at)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        return obj;
    }
}
