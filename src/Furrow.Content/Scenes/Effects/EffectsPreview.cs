using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.FarmJobs;
using Furrow.Content.Scenes.Showroom;
using Furrow.Content.Templates.Animals;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Characters;
using Furrow.Game.Effects;

namespace Furrow.Content.Scenes.Effects;

/// <summary>
/// Development scenes, reached by name only, that show the material effects on the game's own models: farm animals
/// dissolving as they die, a tractor whose rim flashes as it is knocked, and the planer marking the ground under it.
/// </summary>
public static class EffectsPreview
{
    public const string Name = "EffectsPreview";

    public static IEnumerable<SceneDefinition> Definitions =>
    [
        new(Name + "Dissolve", Dissolve),
        new(Name + "Rim", Rim),
        new(Name + "Planer", Planer),
    ];

    private static void Dissolve(Scene scene)
    {
        Grass(scene);
        Transform level = scene.CreateObject("Level").Transform;
        SceneObject far = scene.CreateObject("Far Vehicle");
        far.Transform.Position = new Vector3(150f, 0f, 150f);
        string[] kinds = [FarmAnimal.Cow, FarmAnimal.Sheep, FarmAnimal.Goat];
        for (int i = 0; i < kinds.Length; i++)
        {
            Animal_AI animal = FarmAnimal.Roaming(scene, level, kinds[i], new Vector3(-3f + (i * 3f), 0f, 0f), 150f + (i * 20f), enemyType.non_attacking, far, i + 1);
            DissolveOnDeath dissolve = animal.GetComponent<DissolveOnDeath>()!;
            (dissolve.waitBeforeStart, dissolve.DesolveTime, dissolve.SmoothingFactor) = (0.3f, 6f, 60f);
            scene.CreateObject("Cue").AddComponent<PreviewCue>().Act = () => animal.ApplyDamage(1000);
        }

        Camera(scene, new Vector3(1.5f, 2.4f, -5f), new Vector3(0.5f, 0.5f, 0f));
    }

    private static void Rim(Scene scene)
    {
        Grass(scene);
        PlayerTractorParts tractor = Tractor(scene);
        OutlineOnHit flash = tractor.Root.GetComponent<OutlineOnHit>()!;
        flash.waitBeforeStart = 0f;
        flash.GlowDuration = 5f;
        scene.CreateObject("Cue").AddComponent<PreviewCue>().Act = flash.ShowOutLine;
        Camera(scene, new Vector3(4.5f, 2.4f, -4.5f), new Vector3(0f, 1.2f, 0f));
    }

    private static void Planer(Scene scene)
    {
        Grass(scene);
        PlayerTractorParts tractor = Tractor(scene);
        tractor.Tools[2]?.SetActive(true);
        Camera(scene, new Vector3(6f, 5f, -12f), new Vector3(0f, 0.5f, -5f));
    }

    private static PlayerTractorParts Tractor(Scene scene)
    {
        PlayerTractorParts tractor = PlayerTractor.Build(scene, 0, null);
        tractor.Root.Transform.SetPositionAndRotation(Vector3.Zero, Euler.Degrees(0f, 30f, 0f));
        tractor.Root.SetActive(true);
        return tractor;
    }

    private static void Grass(Scene scene)
    {
        Transform world = scene.CreateObject("World").Transform;
        Env1.FarmSky.Build(scene, world);
        SceneObject ground = scene.CreateObject("Ground", world);
        ground.Layer = Layers.Ground;
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = ShowroomProps.Ground();
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        ground.Transform.Position = Vector3.Zero;
        var floor = ground.AddComponent<BoxCollider>();
        floor.Size = new Vector3(200f, 1f, 200f);
        floor.Center = new Vector3(0f, -0.5f, 0f);
    }

    private static void Camera(Scene scene, Vector3 eye, Vector3 focus)
    {
        SceneObject camera = scene.CreateObject("Preview Camera");
        camera.Transform.Position = eye;
        camera.Transform.LookAt(focus);
        Camera lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 50f;
        lens.FarClipPlane = 300f;
    }
}
