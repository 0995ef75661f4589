using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Scenes.FarmJobs;

/// <summary>
/// The crop-field level on the Env1 farm, reached by name only ("FarmJobsPreviewHarvest", level 12): the wheat of
/// field D stands ripe and the farm's harvester brings it in, so the harvest step plays before a farm of its own has it.
/// </summary>
internal static class HarvestPreview
{
    public const string SceneName = FarmJobsPreview.Name + "Harvest";
    public const int Level = 12;

    public static LevelPlan Plan { get; } = new()
    {
        Number = Level,
        Control = LevelMeta.ControlType.Nothing,
        Steps =
        [
            new StartInVehicle(new Pose(-88f, -36f, 0f)) { Machine = LevelMachine.Harvester },
            new HarvestCrop("Field D") { Guide = "Harvest the wheat of the west field", Objective = "Bring the crop in: bales drop by the gate" },
        ],
        Reward = 2500,
        Seconds = 420,
        Dialogues =
        [
            "The wheat of the west field is ripe. Drive the harvester onto the field: the header starts cutting at the edge.",
            "",
        ],
    };

    /// <summary>The preview's one level on Env1's site, for the builder and the bot.</summary>
    public static LevelTable Table { get; } = new(SceneName, Env1Levels.Site, () => [Plan]);

    public static void Build(Scene scene) => Env1Scene.Build(scene, Table);
}
