/*
 * Builds three separate staging scenes, each registered as a definition whose delegate fills the
 * scene it is given. Each builder lays the grass, places its subject and finishes with a fixed
 * camera, and they share no state. Dissolve and Rim hand their trigger to a PreviewCue as a
 * delegate instead of calling it during the build, while Planer only switches a tool on.
 */
using System.Numerics;
using Furrow.Content.Scenes.FarmJobs;
using Furrow.Content.Templates.Animals;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Objects;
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

    /// <summary>
    /// Each read makes new definitions, named by prefix plus suffix, such as
    /// "EffectsPreviewDissolve"; changing Name renames all three scenes.
    /// </summary>
    public static IEnumerable<SceneDefinition> Definitions =>
    [
        new(Name + "Dissolve", Dissolve),
        new(Name + "Rim", Rim),
        new(Name + "Planer", Planer),
    ];

    private static void Dissolve(Scene scene)
    {
        PreviewStage.Grass(scene);
        Transform level = scene.CreateObject("Level").Transform;
        SceneObject far = scene.CreateObject("Far Vehicle");
        far.Transform.Position = new Vector3(150f, 0f, 150f);
        string[] kinds = [FarmAnimal.Cow, FarmAnimal.Sheep, FarmAnimal.Goat];
        for (int i = 0; i < kinds.Length; i++)
        {
            // Spacing is 3 units, so i = 0, 1, 2 puts cow, sheep and goat at x = -3, 0 and 3.
            Animal_AI animal = FarmAnimal.Roaming(scene, level, kinds[i], new Vector3(-3f + (i * 3f), 0f, 0f), 150f + (i * 20f), enemyType.non_attacking, far, i + 1);
            DissolveOnDeath dissolve = animal.GetComponent<DissolveOnDeath>()!;
            (dissolve.waitBeforeStart, dissolve.DesolveTime, dissolve.SmoothingFactor) = (0.3f, 6f, 60f);
            // The lambda captures the animal declared inside this pass of the loop, so each cue
            // damages its own animal.
            scene.CreateObject("Cue").AddComponent<PreviewCue>().Act = () => animal.ApplyDamage(1000);
        }

        PreviewStage.Camera(scene, new Vector3(1.5f, 2.4f, -5f), new Vector3(0.5f, 0.5f, 0f));
    }

    private static void Rim(Scene scene)
    {
        PreviewStage.Grass(scene);
        PlayerTractorParts tractor = PreviewStage.Tractor(scene, Vector3.Zero, 30f);
        OutlineOnHit flash = tractor.Root.GetComponent<OutlineOnHit>()!;
        flash.waitBeforeStart = 0f;
        flash.GlowDuration = 5f;
        scene.CreateObject("Cue").AddComponent<PreviewCue>().Act = flash.ShowOutLine;
        PreviewStage.Camera(scene, new Vector3(4.5f, 2.4f, -4.5f), new Vector3(0f, 1.2f, 0f));
    }

    private static void Planer(Scene scene)
    {
        PreviewStage.Grass(scene);
        PlayerTractorParts tractor = PreviewStage.Tractor(scene, Vector3.Zero, 30f);
        // The ?. covers only an empty slot, leaving the tractor without the tool; index 2 itself
        // must exist.
        tractor.Tools[2]?.SetActive(true);
        PreviewStage.Camera(scene, new Vector3(6f, 5f, -12f), new Vector3(0f, 0.5f, -5f));
    }
}
