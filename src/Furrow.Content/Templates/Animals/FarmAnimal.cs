using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Sounds;
using Furrow.Engine.Animation;
using Furrow.Engine.Audio;
using Furrow.Engine.Navigation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Characters;
using Furrow.Game.Effects;
using Furrow.Packages.CharacterControl;

namespace Furrow.Content.Templates.Animals;

/// <summary>
/// The kit's cow, sheep and goat as level animals: one that roams the farm on its own and minds the vehicle, and one
/// the player walks (tagged "PlayerAnimal", switched off until its turn). A roaming one dissolves when it dies.
/// </summary>
internal static class FarmAnimal
{
    public const string Cow = "Cow";
    public const string Sheep = "Sheep";
    public const string Goat = "Goat";

    /// <summary>How far from its start a roaming animal may run off: a flight point and the search round it.</summary>
    public const float RoamReach = 70f;

    /// <summary>Metres of a navigation cell: an animal needs no finer ground than this, and the farm bakes four times faster.</summary>
    public const float NavCell = 1f;

    /// <summary>Seconds a dead animal lies before it dissolves, and the seconds the dissolve takes.</summary>
    public const float DissolveDelay = 1.2f;

    public const float DissolveSeconds = 1.5f;

    /// <summary>
    /// A roaming animal. Attacking ones charge the vehicle, the others run from it; <paramref name="vehicle"/> is what
    /// they mind (null: the selected tractor).
    /// </summary>
    public static Animal_AI Roaming(Scene scene, Transform? parent, string kind, Vector3 at, float yaw, enemyType type, SceneObject? vehicle, int seed)
    {
        SceneObject root = Body(scene, parent, kind, at, yaw);
        root.Layer = Layers.Animal;
        CoverWithNavigation(scene, at);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var box = root.AddComponent<BoxCollider>();
        (float width, float height, float length) = Size(kind);
        box.Size = new Vector3(width, height, length);
        box.Center = new Vector3(0f, height * 0.5f, 0f);
        var agent = root.AddComponent<NavAgent>();
        agent.Radius = width;
        agent.TurnSpeed = 240f;
        var voice = root.AddComponent<AudioSource>();
        voice.PlayOnEnable = false;
        voice.SpatialBlend = 1f;
        var ai = root.AddComponent<Animal_AI>();
        ai.ref_enemyType = type;
        ai.ref_enemyMode = enemyMode.happy;
        ai.ref_enemyStatus = enemyStatus.idle;
        ai.player = vehicle;
        ai.Seed = seed;
        ai.ref_death_Sound = SoundCatalog.Get(kind);
        (ai.basic_speed, ai.player_chase_speed, ai.fake_chase_speed) = kind == Cow ? (0.9f, 4.5f, 4f) : (1.1f, 5.5f, 5f);
        ai.attacking_Dist = length + 1.5f;

        // The body melts away once the fall has played, instead of vanishing.
        var dissolve = root.AddComponent<DissolveOnDeath>();
        dissolve.waitBeforeStart = DissolveDelay;
        dissolve.DesolveTime = DissolveSeconds;
        dissolve.SmoothingFactor = 30f;
        return ai;
    }

    /// <summary>An animal the player walks, hidden until the level hands it the controls.</summary>
    public static SceneObject Walked(Scene scene, Transform? parent, string kind, Vector3 at, float yaw)
    {
        SceneObject root = Body(scene, parent, kind, at, yaw);
        root.Tag = "PlayerAnimal";
        root.Layer = Layers.Player;
        (float width, float height, _) = Size(kind);
        var walker = root.AddComponent<ThirdPersonWalker>();
        walker.Radius = width * 0.6f;
        walker.Height = height;
        walker.WalkSpeed = 1.8f;
        walker.RunSpeed = kind == Cow ? 3.6f : 4.2f;
        root.AddComponent<AnimalGait>();
        root.SetActive(false);
        return root;
    }

    /// <summary>The kit's model alone, for a loaded copy on the trolley.</summary>
    public static SceneObject Figure(Scene scene, Transform parent, string kind, Vector3 localAt)
    {
        SceneObject figure = ModelSpawner.Spawn(scene, kind, parent);
        figure.Transform.LocalPosition = localAt;
        return figure;
    }

    /// <summary>The navigation grid is baked only where animals roam, so the farm's first frame stays short.</summary>
    private static void CoverWithNavigation(Scene scene, Vector3 at)
    {
        if (scene.GetSystem<NavigationSystem>() is not { } nav)
        {
            return;
        }

        var reach = new Vector3(RoamReach, 20f, RoamReach);
        var range = new Bounds(at - reach, at + reach);
        nav.Settings.Area = nav.Settings.Area is { } area ? area.Encapsulate(range) : range;
        nav.Settings.CellSize = NavCell;
    }

    private static SceneObject Body(Scene scene, Transform? parent, string kind, Vector3 at, float yaw)
    {
        SceneObject root = scene.CreateObject(kind, parent);
        root.Transform.SetPositionAndRotation(at, Euler.Degrees(0f, yaw, 0f));
        SceneObject model = ModelSpawner.Spawn(scene, kind, root.Transform);
        model.Name = "Model";
        var clips = root.AddComponent<ClipAnimation>();
        clips.PlayAutomatically = false;
        foreach (AnimationClip clip in AnimalClips.All)
        {
            clips.AddClip(clip);
        }

        return root;
    }

    private static (float Width, float Height, float Length) Size(string kind) => kind switch
    {
        Cow => (0.8f, 1.5f, 1.7f),
        Sheep => (0.65f, 1.0f, 1.0f),
        _ => (0.5f, 1.1f, 1.0f),
    };
}
