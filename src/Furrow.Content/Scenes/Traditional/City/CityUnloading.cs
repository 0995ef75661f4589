using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Tools;
using Furrow.Content.Templates.Props;
using Furrow.Content.Templates.Spots;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The unloading at the market hall: the bay the trolley parks in (a "NewParkingPoint" volume under a glowing spot),
/// and what <see cref="TrollyManagerScript"/> switches when the trolley meets it: the player's tractor gives way to a
/// stand-in backed up to the grain pit that tips its trolley, grain pours and heaps in the pit, watched by a camera
/// of its own. The script rides on the player's tractor in a volume round the trolley, with the parking goal that
/// collects the route's rings and reports the parking.
/// </summary>
internal static class CityUnloading
{
    public static SceneObject Build(Scene scene, Transform parent, SceneObject tractor, int picked, SceneObject playerCamera)
    {
        SceneObject bay = Volume.Build(scene, parent, "Unloading Bay", CityLayout.UnloadingBay, -90f, new Vector3(6f, 3f, 12f));
        bay.Tag = "NewParkingPoint";
        SceneObject spot = ModelSpawner.Spawn(scene, "ParkingSpot", bay.Transform);
        spot.Transform.LocalScale = new Vector3(1.6f, 1f, 1.9f);
        spot.AddComponent<MarkerPulse>().Amount = 0.05f;
        SceneObject ring = ModelSpawner.Spawn(scene, "CheckpointRing", bay.Transform);
        ring.Transform.LocalScale = new Vector3(1.5f);
        ring.AddComponent<MarkerPulse>();
        bay.SetActive(false);

        TractorFit fit = TractorFit.Of(picked);
        SceneObject unloader = scene.CreateObject("Trolley Sensor", tractor.Transform);
        unloader.Layer = Layers.Vehicle;
        unloader.Transform.LocalPosition = new Vector3(0f, 1f, fit.RearHitch.Z - 2.75f);
        var box = unloader.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(2.4f, 1.6f, 3.4f);
        // One box of its own, so the bay and each ring meet it once, not once for every collider of the tractor.
        unloader.AddComponent<OnParklComplete>();
        var script = unloader.AddComponent<TrollyManagerScript>();
        script.OriTractorTrolly = tractor;
        script.OldCamera = playerCamera;
        script.DummyTractorTrolly = StandIn(scene, parent, fit, [spot, ring]);
        script.Particals = Pour(scene, parent);
        script.Grains = Heap(scene, parent);
        script.NewCamera = Camera(scene, parent);
        return bay;
    }

    /// <summary>The tractor and trolley backed up to the pit, facing the square, the trolley's tailgate over the grate.</summary>
    private static SceneObject StandIn(Scene scene, Transform parent, TractorFit fit, SceneObject[] bayMarkers)
    {
        float tailgate = CityMarket.Pit.X + 0.9f;
        var at = new Vector3(tailgate + 1.5f + 2.75f - fit.RearHitch.Z, 0f, CityLayout.MarketMidZ);
        SceneObject root = scene.CreateObject("Unloading Tractor Trolly", parent);
        root.Transform.Position = at;
        root.Transform.Rotation = Euler.Degrees(0f, 90f, 0f);
        ModelSpawner.Spawn(scene, fit.ModelName, root.Transform);
        SceneObject holder = scene.CreateObject("Trolley", root.Transform);
        holder.Transform.LocalPosition = fit.RearHitch;
        SceneObject trailer = ModelSpawner.Spawn(scene, "Trailer", holder.Transform);
        trailer.Transform.LocalPosition = new Vector3(0f, -ToolKit.HitchHeight, -2.75f);
        holder.AddComponent<TrolleyTip>().HideOnTip = bayMarkers;
        root.SetActive(false);
        return root;
    }

    private static SceneObject Pour(Scene scene, Transform parent)
    {
        SceneObject pour = scene.CreateObject("Grain Pour", parent);
        pour.Transform.Position = new Vector3(CityMarket.Pit.X + 0.7f, 1.3f, CityLayout.MarketMidZ);
        pour.Transform.Rotation = Euler.Degrees(0f, 0f, 150f);
        var fx = pour.AddComponent<ParticleEffect>();
        fx.EmissionRate = 90f;
        fx.MaxParticles = 400;
        fx.Lifetime = 0.9f;
        fx.StartSpeed = 1.6f;
        fx.ConeAngle = 14f;
        fx.Radius = 0.7f;
        fx.Gravity = new Vector3(0f, -7f, 0f);
        fx.StartSize = 0.16f;
        fx.EndSize = 0.12f;
        fx.StartColor = Palette.Wheat;
        fx.EndColor = Palette.WheatDark;
        pour.SetActive(false);
        return pour;
    }

    private static SceneObject Heap(Scene scene, Transform parent)
    {
        var b = new MeshBuilder(871, 0.05f);
        b.Cone(Vector3.Zero, new Vector3(0f, 0.9f, 0f), 1.5f, 12, Palette.Wheat);
        b.Cone(new Vector3(0.8f, 0f, 0.5f), new Vector3(0.8f, 0.5f, 0.5f), 0.9f, 9, Palette.WheatDark);
        SceneObject heap = scene.CreateObject("Grain Heap", parent);
        heap.Transform.Position = CityMarket.Pit + new Vector3(0f, 0.04f, 0f);
        var renderer = heap.AddComponent<MeshRenderer>();
        renderer.Mesh = b.Build("City/Grain Heap");
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        heap.SetActive(false);
        return heap;
    }

    private static SceneObject Camera(Scene scene, Transform parent)
    {
        SceneObject eye = scene.CreateObject("Unloading Camera", parent);
        eye.Transform.Position = new Vector3(CityMarket.Pit.X + 13f, 6f, CityLayout.MarketMidZ + 10f);
        eye.Transform.LookAt(CityMarket.Pit + new Vector3(3.5f, 1f, 0f));
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClipPlane = 260f;
        camera.Depth = 4f;
        eye.SetActive(false);
        return eye;
    }
}
