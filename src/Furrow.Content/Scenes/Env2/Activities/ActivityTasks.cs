/*
 * Creates what the tractor meets along its lane, one stretch at a time. Lay picks the kind of
 * object by task and spaces copies over the stretch, measuring z in the activity's local space;
 * Marker and Chaff make the extras that go with them. Each object gets a mesh, a collider and,
 * where it reacts to a touch, a script or a tag. Direct children of the activity are what it
 * counts as work, so anything else has to hang elsewhere, as the bay's hurdle does. Meshes and
 * textures are built on first use and then shared.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Crops;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Activities;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// The task objects of an activity, all authored showing: clumps of standing wheat the cutter takes, sand piles the
/// blades flatten, patches of stubble the tines plough or sow, and a parking bay; and the camera marker over each
/// stretch. Task objects are children of the activity object, which counts them.
/// </summary>
internal static class ActivityTasks
{
    public const float StalkSpacing = 2f;
    public const float PileSpacing = 2f;
    /// <summary>
    /// Both the length of the patch mesh and the step between patches, so neighbours join without a
    /// gap in the picture.
    /// </summary>
    public const float PatchLength = 3f;

    /// <summary>
    /// One mesh serves the stalks of every stretch, so a change to its vertices would show on them
    /// all.
    /// </summary>
    private static readonly Lazy<Mesh> StalkMesh = new(() => CropPlants.Wheat(1.6f));
    private static readonly Lazy<Mesh> PileMesh = new(Pile);
    private static readonly Lazy<Mesh> PatchMesh = new(() => Flat("Patch", 3.4f, PatchLength));
    private static readonly Lazy<Texture> Stubble = new(() => Furrows("Stubble", Palette.Grass, Palette.WheatDark, 0));
    /// <summary>
    /// Serves twice: as the result of ploughing stubble and as the starting look of a seed bed.
    /// </summary>
    private static readonly Lazy<Texture> Ploughed = new(() => Furrows("Ploughed", Palette.Soil, Palette.SoilDark, 0));
    private static readonly Lazy<Texture> Sown = new(() => Furrows("Sown", Palette.SoilDark, Palette.GrassDark, 1));

    /// <summary>The texture the tines leave: ploughed furrows, or sown rows.</summary>
    public static Texture WorkedTexture(ActivityTask task) => task == ActivityTask.Seed ? Sown.Value : Ploughed.Value;

    /// <summary>Lays the stretch's task objects under <paramref name="activity"/>; worked patches move on to <paramref name="field"/>.</summary>
    public static void Lay(Scene scene, Transform activity, Transform field, ActivityTask task, float start, float end)
    {
        switch (task)
        {
            // Starts 1 m in and steps 2 m: a stretch from 10 to 20 gets stalks at 11, 13, 15, 17
            // and 19. An empty stretch gets none.
            case ActivityTask.Harvest:
                for (float z = start + 1f; z < end; z += StalkSpacing)
                {
                    Stalk(scene, activity, z);
                }

                break;
            case ActivityTask.Planer:
                for (float z = start + 1f; z < end; z += PileSpacing)
                {
                    SandPile(scene, activity, z);
                }

                break;
            // A stretch holds a single bay, centred on it and as long as it is, so its length is
            // the parking room.
            case ActivityTask.Parking:
                Bay(scene, activity, (start + end) * 0.5f, end - start);
                break;
            // Hull and Seed both end here, and Patch tells them apart. Centres start half a patch
            // in: from 10 to 20 they are 11.5, 14.5 and 17.5, as 20.5 is past the end. With an end
            // of 21 a fourth is laid and reaches 22, so the last patch may overhang by nearly half
            // its length.
            default:
                for (float z = start + (PatchLength * 0.5f); z < end; z += PatchLength)
                {
                    Patch(scene, activity, field, task, z);
                }

                break;
        }
    }

    /// <summary>A volume tagged "collider" over a stretch: the chase camera swings round while the tractor is inside.</summary>
    public static void Marker(Scene scene, Transform parent, float start, float end)
    {
        SceneObject marker = scene.CreateObject("Camera Marker", parent);
        marker.Tag = ChangeCamreaForActivity.MarkerTag;
        marker.Layer = Layers.IgnoreRaycast;
        // With a height of 2 m the volume spans 2.2 to 4.2 m above the lane, clear of the lower
        // parts of the tractor.
        marker.Transform.LocalPosition = new Vector3(0f, 3.2f, (start + end) * 0.5f);
        var box = marker.AddComponent<BoxCollider>();
        (box.IsTrigger, box.Size) = (true, new Vector3(8f, 2f, end - start));
    }

    /// <summary>The chaff a cut throws up, off until the cutter takes a stalk.</summary>
    public static SceneObject Chaff(Scene scene, Transform parent)
    {
        SceneObject chaff = scene.CreateObject("Chaff", parent);
        chaff.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        var fx = chaff.AddComponent<ParticleEffect>();
        (fx.EmissionRate, fx.Lifetime, fx.StartSpeed, fx.ConeAngle, fx.Radius) = (60f, 0.9f, 2.5f, 50f, 1.2f);
        (fx.StartSize, fx.EndSize, fx.Gravity) = (0.12f, 0.3f, new Vector3(0f, -3f, 0f));
        (fx.StartColor, fx.EndColor) = (Palette.Wheat, Palette.Cream with { A = 0 });
        // Settings are in place before it is switched off, so turning the object on is enough to
        // start the effect.
        chaff.SetActive(false);
        return chaff;
    }

    // Stalks block the body, so the cutter (a trigger ahead of it) always meets them first; wheels look past them.
    private static void Stalk(Scene scene, Transform activity, float z)
    {
        SceneObject stalk = scene.CreateObject("Wheat Stalk", activity);
        stalk.Tag = CutterScriptAnimation.StalkTag;
        stalk.Layer = Layers.IgnoreRaycast;
        stalk.Transform.LocalPosition = new Vector3(0f, 0f, z);
        Draw(stalk, StalkMesh.Value, MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White));
        // Left as a solid box from 0.2 to 1 m high, unlike the sand pile's trigger.
        var box = stalk.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0f, 0.6f, 0f), new Vector3(2.6f, 0.8f, 0.5f));
    }

    // The pile's volume is thin along the lane, so each blade passing over it is a touch of its own.
    private static void SandPile(Scene scene, Transform activity, float z)
    {
        SceneObject pile = scene.CreateObject("Sand Pile", activity);
        pile.Layer = Layers.IgnoreRaycast;
        pile.Transform.LocalPosition = new Vector3(0f, 0f, z);
        Draw(pile, PileMesh.Value, MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White));
        // Blades are 0.15 m deep and 0.7 m apart. One touches this 0.45 m box over 0.6 m of
        // travel, so it leaves 0.1 m before the next arrives; a box 0.55 m deep or more would
        // merge the touches.
        var box = pile.AddComponent<BoxCollider>();
        (box.IsTrigger, box.Center, box.Size) = (true, new Vector3(0f, 0.6f, 0f), new Vector3(2.2f, 1.2f, 0.45f));
        pile.AddComponent<SandPlainerScript>();
    }

    /// <summary>
    /// Lays one piece of ground that starts as stubble, or as ploughed soil when it is to be sown,
    /// and knows the texture it should end with. WorkedTexture also supplies the tines, so both
    /// sides agree on the result.
    /// </summary>
    private static void Patch(Scene scene, Transform activity, Transform field, ActivityTask task, float z)
    {
        SceneObject patch = scene.CreateObject(task == ActivityTask.Seed ? "Seed Bed" : "Stubble Patch", activity);
        patch.Tag = TinesScriptForAnimation.GroundTag;
        patch.Layer = Layers.IgnoreRaycast;
        patch.Transform.LocalPosition = new Vector3(0f, 0.03f, z);
        // The library's material is shared, so each patch takes a clone; without it, a new texture
        // on one patch would show on everything drawn with that material.
        Material look = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White).Clone("Patch");
        look.Texture = task == ActivityTask.Seed ? Ploughed.Value : Stubble.Value;
        look.DoubleSided = true;
        Draw(patch, PatchMesh.Value, look);
        // The box is 0.2 m shorter than the picture, which leaves a gap between neighbouring
        // patches so that they are touched one by one.
        var box = patch.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0f, 0.02f, 0f), new Vector3(3.4f, 0.04f, PatchLength - 0.2f));
        var ground = patch.AddComponent<RepaintedGround>();
        (ground.workedTexture, ground.field) = (WorkedTexture(task), field);
    }

    /// <summary>
    /// Draws two side lines and a head line, with a trigger filling the space between them. The
    /// hurdle is placed from the same z, so it lines up only while the activity has no offset from
    /// its parent.
    /// </summary>
    private static void Bay(Scene scene, Transform activity, float z, float length)
    {
        SceneObject bay = scene.CreateObject("Parking Bay", activity);
        bay.Layer = Layers.IgnoreRaycast;
        bay.Transform.LocalPosition = new Vector3(0f, 0f, z);
        var b = new MeshBuilder(77, 0f);
        foreach (float x in (ReadOnlySpan<float>)[-2.2f, 2.2f])
        {
            b.Box(new Vector3(x, 0.02f, 0f), new Vector3(0.25f, 0.04f, length), Palette.RoadLine);
        }

        // 4.65 m is the 4.4 m between the side lines plus one line's width, so the corners close
        // flush.
        b.Box(new Vector3(0f, 0.02f, length * 0.5f), new Vector3(4.65f, 0.04f, 0.25f), Palette.RoadLine);
        Draw(bay, b.Build("Parking Bay"), MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White));
        var box = bay.AddComponent<BoxCollider>();
        (box.IsTrigger, box.Center, box.Size) = (true, new Vector3(0f, 1f, 0f), new Vector3(4.4f, 2f, length));
        bay.AddComponent<ParkingBay>();

        // The hurdle at the head of the bay stops the tractor in it, however fast it came.
        SceneObject hurdle = scene.CreateObject("Bay Hurdle", activity.Parent);
        hurdle.Tag = DriveScriptForAnimation.ObstacleTag;
        // Stands 0.6 m past the end of the stretch. For a bay from 60 to 70 the hurdle is at 70.6,
        // and its 0.5 m deep box begins at 70.35, just outside the bay.
        hurdle.Transform.LocalPosition = new Vector3(0f, 0f, z + (length * 0.5f) + 0.6f);
        var rail = new MeshBuilder(78, 0f);
        rail.Box(new Vector3(0f, 0.5f, 0f), new Vector3(4.8f, 0.25f, 0.25f), Palette.RimRed);
        rail.Box(new Vector3(-2.2f, 0.35f, 0f), new Vector3(0.2f, 0.7f, 0.2f), Palette.DarkWood);
        rail.Box(new Vector3(2.2f, 0.35f, 0f), new Vector3(0.2f, 0.7f, 0.2f), Palette.DarkWood);
        Draw(hurdle, rail.Build("Bay Hurdle"), MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White));
        var stop = hurdle.AddComponent<BoxCollider>();
        (stop.Center, stop.Size) = (new Vector3(0f, 0.8f, 0f), new Vector3(4.8f, 1.6f, 0.5f));
    }

    /// <summary>
    /// The caller chooses the material, either the shared one or a patch's own clone.
    /// </summary>
    private static void Draw(SceneObject obj, Mesh mesh, Material material)
    {
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }

    private static Mesh Pile()
    {
        var b = new MeshBuilder(91, 0.06f);
        // Centred at ground level, so the lower half is buried and a mound is left showing.
        b.LumpySphere(new Vector3(0f, 0f, 0f), 1f, 2, 0.18f, 92, Palette.StandTop, new Vector3(1.1f, 0.75f, 1.1f));
        return b.Build("Sand Pile");
    }

    /// <summary>
    /// Builds a flat rectangle facing up, centred on its origin. U runs across the lane and V along
    /// it, which makes the columns of a Furrows texture run in the direction of travel.
    /// </summary>
    private static Mesh Flat(string name, float width, float length)
    {
        float x = width * 0.5f;
        float z = length * 0.5f;
        var mesh = new Mesh(name)
        {
            Positions = [new(-x, 0f, -z), new(x, 0f, -z), new(x, 0f, z), new(-x, 0f, z)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Colors = [Color32.White, Color32.White, Color32.White, Color32.White],
            Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Indices = [0, 2, 1, 0, 3, 2],
        };
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>Rows across a patch, furrow and ridge; sown rows carry green shoots along the ridges.</summary>
    private static Texture Furrows(string name, Color32 ground, Color32 row, int shoots)
    {
        const int Size = 32;
        var t = new Texture(name, Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Of every 8 columns 3 are ridge, giving four rows over 32 pixels, or one each
                // 0.85 m on a 3.4 m patch.
                bool ridge = x % 8 < 3;
                Color32 c = ridge ? row : ground;
                // Shoots step diagonally along a ridge: column 0 has them at y = 0, 5, 10 and
                // column 1 at y = 4, 9, 14.
                if (shoots > 0 && ridge && (y + x) % 5 == 0)
                {
                    c = Palette.Grass;
                }

                t.SetPixel(x, y, c);
            }
        }

        t.MarkChanged();
        return t;
    }
}
