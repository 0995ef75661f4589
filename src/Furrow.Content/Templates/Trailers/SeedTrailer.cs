/*
 * Builds a towed trailer whose seed can be tipped out. Build makes an active holder with an
 * inactive rig beneath it; EnableTrailer on the holder refers to the rig, and LoaderTrailer on the
 * rig handles the drop-seed button. The rig carries the model, a layer of loose seed, the tipping
 * clip and a hidden heap with its pouring stream. The tipping, heap and stream timings all derive
 * from TipSeconds, so they shift together.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Trailers;

/// <summary>
/// A seed trailer for a delivery level: it appears on the vehicle's hitch a second after the level starts and, when
/// the drop-seed button is pressed at the field, tips its bed so the seed pours out into a heap behind it.
/// </summary>
internal static class SeedTrailer
{
    /// <summary>
    /// Also sets the pace of the seed: at 1.8 the heap starts to grow after 1.08 seconds and is
    /// full at 3.6, while the stream runs for 3.3.
    /// </summary>
    public const float TipSeconds = 1.8f;

    public sealed record Parts(SceneObject Holder, SceneObject Trailer, LoaderTrailer Loader);

    /// <param name="vehicle">The vehicle that tows it; <paramref name="hitch"/> is in its axes.</param>
    /// <param name="dropSeed">The gameplay screen's drop-seed button, bound to this trailer.</param>
    public static Parts Build(Scene scene, Transform parent, Transform vehicle, Vector3 hitch, Button? dropSeed)
    {
        SceneObject holder = scene.CreateObject("Seed Trailer", parent);
        SceneObject trailer = scene.CreateObject("Trailer Rig", holder.Transform);
        // The rig is not a child of the vehicle, so this component needs both the vehicle and the
        // hitch point in that vehicle's axes.
        var tow = trailer.AddComponent<TrailerTow>();
        tow.Vehicle = vehicle;
        tow.Hitch = hitch;
        SceneObject model = ModelSpawner.Spawn(scene, "Trailer", trailer.Transform);
        Transform tipper = model.Transform.Find("Tipper")!;
        // Parented to the tipper, so the loose seed tilts with the bed.
        SceneObject seedTop = Mesh(scene, tipper, "Seed Top", SeedSpecks(), Vector3.Zero);

        var tip = trailer.AddComponent<ClipAnimation>();
        // Keeps the bed level until the clip is played on purpose.
        tip.PlayAutomatically = false;
        // The path is looked up from the rig downwards, so renaming the model object or its tipper
        // would leave the clip with nothing to turn.
        tip.DefaultClip = new AnimationClip("Tip").AddLocalEuler("Trailer/Tipper", CurveInterpolation.Smooth,
            (0f, Vector3.Zero), (TipSeconds, new Vector3(-38f, 0f, 0f)));

        var loader = trailer.AddComponent<LoaderTrailer>();
        loader.trailerbody = trailer;
        // Optional, unlike the tipper: a model without a "Load" child leaves this null.
        loader.seedLayerToHide = tipper.Find("Load")?.SceneObject;
        loader.seedLayerToHide1 = seedTop;
        loader.toshow_object = Heap(scene, trailer.Transform);
        // Bound by method name. With no button the trailer is still built, but nothing here
        // triggers the drop.
        dropSeed?.OnClick.BindMessage(loader, nameof(LoaderTrailer.DropSeedInFeild));
        trailer.SetActive(false);
        // Placed on the holder because the rig has just been switched off and could not wake
        // itself.
        holder.AddComponent<EnableTrailer>().trailer = trailer;
        return new Parts(holder, trailer, loader);
    }

    /// <summary>The seed run out behind the trailer: a heap that grows while a stream pours from the tail.</summary>
    private static SceneObject Heap(Scene scene, Transform trailer)
    {
        SceneObject dropped = scene.CreateObject("Dropped Seed", trailer);
        var heap = new MeshBuilder(56);
        heap.IcoSphere(Vector3.Zero, 1f, 1, Palette.Wheat, new Vector3(1.3f, 0.45f, 1.1f));
        heap.IcoSphere(new Vector3(0.5f, 0f, -0.4f), 0.7f, 1, Palette.WheatDark, new Vector3(1f, 0.4f, 1f));
        SceneObject pile = Mesh(scene, dropped.Transform, "Heap", heap.Build("SeedTrailer/Heap"), new Vector3(0f, 0f, -2.4f));
        var grow = pile.AddComponent<ClipAnimation>();
        // The first two keys are equal, which holds the heap at a tenth of its size until the bed
        // is well tilted; it then swells to full size.
        grow.DefaultClip = new AnimationClip("Grow").AddLocalScale("", CurveInterpolation.Smooth,
            (0f, new Vector3(0.1f)), (TipSeconds * 0.6f, new Vector3(0.1f)), (TipSeconds + 1.8f, Vector3.One));

        SceneObject stream = scene.CreateObject("Seed Stream", dropped.Transform);
        stream.Transform.LocalPosition = new Vector3(0f, 0.9f, -1.7f);
        stream.Transform.LocalRotation = Euler.Degrees(-150f, 0f, 0f);
        var pour = stream.AddComponent<ParticleEffect>();
        pour.Looping = false;
        // At 160 particles a second for 3.3 seconds, about 528 are emitted in one pour; the last
        // fade 0.7 seconds after it ends.
        pour.Duration = TipSeconds + 1.5f;
        pour.EmissionRate = 160f;
        pour.Lifetime = 0.7f;
        pour.StartSpeed = 1.5f;
        pour.ConeAngle = 15f;
        pour.Radius = 0.6f;
        pour.Gravity = new Vector3(0f, -9f, 0f);
        pour.StartSize = 0.14f;
        pour.EndSize = 0.1f;
        pour.StartColor = Palette.Wheat;
        pour.EndColor = Palette.WheatDark;
        // Hidden last, once both parts are in place, so heap and stream wait for the drop and
        // appear together.
        dropped.SetActive(false);
        return dropped;
    }

    private static Mesh SeedSpecks()
    {
        var mesh = new MeshBuilder(57);
        // The fixed seed scatters the specks the same way on every build.
        var rng = new Random(57);
        for (int i = 0; i < 60; i++)
        {
            // Spreads specks over x -0.8 to 0.8, y 0.8 to 0.92 and z 0.3 to 2.8 in the tipper's
            // axes.
            var at = new Vector3(((float)rng.NextDouble() * 1.6f) - 0.8f, 0.8f + ((float)rng.NextDouble() * 0.12f), 0.3f + ((float)rng.NextDouble() * 2.5f));
            mesh.Box(at, new Vector3(0.07f, 0.04f, 0.1f), i % 3 == 0 ? Palette.WheatDark : Palette.Cream);
        }

        return mesh.Build("SeedTrailer/Specks");
    }

    private static SceneObject Mesh(Scene scene, Transform parent, string name, Mesh mesh, Vector3 at)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        // White, because the colours come from the palette entries given to the mesh builder.
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        return obj;
    }
}
