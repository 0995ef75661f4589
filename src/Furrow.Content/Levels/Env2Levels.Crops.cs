/*
 * Describes three crop levels as data, each a list of steps played from top to bottom. Levels 5
 * and 6 follow the tractor pattern: start, fetch a tool by its bay number, work a named field at a
 * given stage. Level 12 has no tool to fetch or return, since its start step names the harvester
 * as the machine and HarvestCrop takes the place of WorkField. As a result Step<WorkField>() gives
 * null for level 12, and code that asks a plan for its field work must allow for that.
 */
using System.Numerics;
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

public static partial class Env2Levels
{
    /// <summary>
    /// Levels that tend and bring in the crops: watering the sown Long Field across the river (5), cutting the ripe
    /// barley up on the terrace from an on-foot start (6), and the farm's harvester bringing in the standing wheat of
    /// the Wheat Field, its straw bales dropping by the gate (12).
    /// </summary>
    private static readonly LevelPlan[] CropLevels =
    [
        new()
        {
            // Wins = true goes with WorkField being the last step: the level is over once the
            // watering reaches its threshold, so there is no DetachTool and the tank is still
            // hitched at the end. Adding a step after it means dropping Wins as well, as level 6
            // does with its return to the shed and its finish. Tool 4 is the one for a Seeded
            // field. The patches form a grid of 6 columns by 4 rows, 24 in all. The magnet at x =
            // -2 lies in line with the first coin row, 6 units beyond its end at x = 4.
            Number = 5,
            Control = LevelMeta.ControlType.Harvester,
            Steps =
            [
                new StartInVehicle("FarmhouseDrive"),
                new AttachTool(4) { Guide = "Pick up the watering tank at the stone shed" },
                new WorkField("Long Field", FieldStage.Seeded)
                {
                    Columns = 6,
                    Rows = 4,
                    Wins = true,
                    Guide = "Over the bridge: water the Long Field",
                },
            ],
            Reward = 2250,
            Seconds = 480,
            Coins = [(new Vector3(44f, 0f, -24f), new Vector3(4f, 0f, -24f)), (new Vector3(36f, 0f, -94f), new Vector3(0f, 0f, -94f))],
            Magnets = [new Vector3(-2f, 0f, -24f)],
            Dialogues =
            [
                "Level 5: a dry autumn, and the Long Field across the river is sown. Take the watering tank over the bridge and water it.",
                "The Long Field has its water!",
            ],
        },
        new()
        {
            Number = 6,
            Dust = true,
            Control = LevelMeta.ControlType.TP_Control,
            Steps =
            [
                new StartOnFoot("Farmhouse", "Yard"),
                new Board { Guide = "Walk over to the tractor in the yard" },
                new AttachTool(1) { Guide = "Pick up the cutter at the stone shed" },
                new WorkField("Terrace Field", FieldStage.Ripe)
                {
                    WorkDepth = 17.4f,
                    Rows = 4,
                    Guide = "Up the ramp: cut the ripe barley on the terrace",
                },
                new DetachTool { Guide = "Return the cutter to the stone shed" },
                new FinishAt("YardFinish") { Guide = "Park in front of the stone barn" },
            ],
            Reward = 2400,
            Seconds = 480,
            Dialogues =
            [
                "Level 6: the barley on the terrace is ripe. Walk to your tractor in the yard.",
                "Cut! Take the cutter back to the shed.",
                "Hitch the cutter at the stone shed, then take the ramp up to the terrace.",
            ],
        },
        new()
        {
            Number = 12,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("HarvestYard") { Machine = LevelMachine.Harvester },
                new HarvestCrop("Wheat Field")
                {
                    Guide = "Drive the harvester onto the Wheat Field and bring in the crop",
                    Objective = "Harvest the wheat strip by strip: bales drop by the gate",
                },
            ],
            Reward = 3400,
            Seconds = 420,
            Dialogues =
            [
                "Level 12: the wheat below the orchard hill is ripe and the weather is turning. Take the harvester onto the Wheat Field: the header starts cutting at its edge.",
                "",
            ],
        },
    ];
}
