/*
 * Stages farm jobs as small standalone scenes that can be looked at without playing a level. Each
 * builder here lays PreviewStage's grass, adds the job's own pieces and finishes with a fixed
 * camera, while the harvest entry hands over to HarvestPreview. Movement comes later from
 * components left in the scene: PreviewCue fires an action after a delay and PreviewWalk moves an
 * animal. GameCatalog registers the definitions as extras.
 */
using System.Numerics;
using Furrow.Content.Templates.Animals;
using Furrow.Content.Templates.Station;
using Furrow.Content.Templates.Tractors;
using Furrow.Content.Templates.Trailers;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Characters;

namespace Furrow.Content.Scenes.FarmJobs;

/// <summary>
/// Development scenes, reached by name only, that show one farm job each on a patch of grass, so its look can be
/// checked in a screenshot: the seed trailer tipping behind the tractor, animals walked into the trolley while others
/// roam, the seed station filling a tractor under its close-up camera, and the farm's harvest level.
/// </summary>
public static class FarmJobsPreview
{
    /// <summary>
    /// HarvestPreview.SceneName is built from this prefix too, so changing it renames the harvest
    /// scene along with the three built here.
    /// </summary>
    public const string Name = "FarmJobsPreview";

    public static IEnumerable<SceneDefinition> Definitions =>
    [
        new(Name + "Trailer", Trailer),
        new(Name + "Trolley", Trolley),
        new(Name + "Station", Station),
        new(HarvestPreview.SceneName, HarvestPreview.Build),
    ];

    private static void Trailer(Scene scene)
    {
        PreviewStage.Grass(scene);
        // TractorFit.Of(0) below uses the same index that PreviewStage.Tractor passes to
        // PlayerTractor.Build; change one without the other and the hitch may no longer match the
        // tractor.
        PlayerTractorParts tractor = PreviewStage.Tractor(scene, Vector3.Zero, 0f);
        SeedTrailer.Parts trailer = SeedTrailer.Build(scene, scene.CreateObject("Level").Transform, tractor.Root.Transform,
            TractorFit.Of(0).RearHitch, null);
        // The lambda only captures the trailer here; it runs once, on the first update at which
        // the cue's clock reaches its default 1.5 seconds.
        scene.CreateObject("Cue").AddComponent<PreviewCue>().Act = () => trailer.Loader.DropSeedInFeild();
        PreviewStage.Camera(scene, new Vector3(9f, 4.5f, -9f), new Vector3(0f, 1f, -5f));
    }

    private static void Trolley(Scene scene)
    {
        PreviewStage.Grass(scene);
        Transform level = scene.CreateObject("Level").Transform;
        // Positions in this list matter below: entries 0 and 1 go with the loaded animals switched
        // on, and entry 2, the goat, is the one that walks.
        string[] kinds = [FarmAnimal.Cow, FarmAnimal.Sheep, FarmAnimal.Goat, FarmAnimal.Sheep];
        // ToList runs the Select once; a lazy sequence would build the animals again on every
        // enumeration. They line up at x -4, -1.5, 1 and 3.5.
        var walked = kinds.Select((k, i) => (FarmAnimal.Walked(scene, level, k, new Vector3(-4f + (i * 2.5f), 0f, -12f), 0f), k)).ToList();
        var trolley = AnimalTrolley.Build(scene, level, new Vector3(0f, 0f, 0f), 0f, walked, []);
        trolley.LoadedObjects[0]!.SetActive(true);
        trolley.LoadedObjects[1]!.SetActive(true);
        SceneObject walking = walked[2].Item1;
        walking.Transform.Position = new Vector3(2.5f, 0f, -12f);
        walking.SetActive(true);
        // The walker is switched off so that it doesn't compete with PreviewWalk, which sets the
        // position itself. The path is about 9.9 units, so at 1.4 a second it takes roughly 7
        // seconds.
        walking.GetComponent<Furrow.Packages.CharacterControl.ThirdPersonWalker>()!.Enabled = false;
        walking.AddComponent<PreviewWalk>().To = new Vector3(0f, 0f, -2.4f);
        SceneObject far = scene.CreateObject("Far Vehicle");
        far.Transform.Position = new Vector3(150f, 0f, 150f);
        for (int i = 0; i < 4; i++)
        {
            // Cows and goats alternate in two rows: i = 0 gives a cow at (-9, 6) and i = 1 a goat
            // at (-6, 9), in x and z.
            FarmAnimal.Roaming(scene, level, i % 2 == 0 ? FarmAnimal.Cow : FarmAnimal.Goat, new Vector3(-9f + (i * 3f), 0f, 6f + (i % 2 * 3f)), i * 70f,
                enemyType.non_attacking, far, i + 1);
        }

        PreviewStage.Camera(scene, new Vector3(8f, 4.2f, -13f), new Vector3(0f, 0.8f, -3f));
    }

    private static void Station(Scene scene)
    {
        PreviewStage.Grass(scene);
        SeedStation.Build(scene, scene.CreateObject("Level").Transform, Vector3.Zero, 0f);
        PlayerTractorParts tractor = PreviewStage.Tractor(scene, new Vector3(0f, 0.3f, -1.5f), 0f);
        // A null slot is tolerated and simply leaves no tool showing.
        tractor.Tools[3]?.SetActive(true);
        PreviewStage.Camera(scene, new Vector3(12f, 6f, 10f), new Vector3(0f, 1.5f, -2f));
    }
}
