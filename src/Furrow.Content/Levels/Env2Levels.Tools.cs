/*
 * Supplies the four tractor-and-tool plans that this farm's Table property spreads into its level
 * list. Each plan runs the same course: start, take a tool from a numbered bay, work one field,
 * return the tool, then drive to a last place that wins the level, a finish in levels 1 to 3 and a
 * parking spot in level 4. The steps are played in list order, so DetachTool has to stay between
 * the field and that last place. Levels 1 and 2 share the River Field, and the second starts from
 * the stage the first leaves behind. Rewards rise by 200 a level, from 1500 to 2100.
 */
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

public static partial class Env2Levels
{
    /// <summary>Levels 1 to 4: the selected tractor takes a tool from the stone shed (bay n holds tool number n) and
    /// works a field of the hillside farm, the floodplain first, then the terrace and the orchard. No road lessons
    /// here: the first farm taught the buttons.</summary>
    private static readonly LevelPlan[] ToolLevels =
    [
        new()
        {
            // The only plan of these four that starts on foot, so it alone uses TP_Control, has a
            // Board step before the tool and carries a third dialogue. That text sends the player
            // to the shed, yet it stands after the "Ploughed!" one because index 1 is kept for the
            // end of the field work. Plough 0 matches the Stubble stage; level 2 then opens the
            // same field as Ploughed for seeder 3, so a change of field here should be made there
            // too. The patches form a grid of 5 columns by 3 rows, 15 in all, and no WorkDepth is
            // set, which leaves the whole field in play.
            Number = 1,
            Dust = true,
            Control = LevelMeta.ControlType.TP_Control,
            Steps =
            [
                new StartOnFoot("Farmhouse", "FarmhouseDrive"),
                new Board { Guide = "Walk to the tractor by the farmhouse" },
                new AttachTool(0) { Guide = "Drive to the stone shed and pick up the plough" },
                new WorkField("River Field", FieldStage.Stubble)
                {
                    Columns = 5,
                    Rows = 3,
                    Guide = "Plough the River Field down by the water",
                },
                new DetachTool { Guide = "Take the plough back to the stone shed" },
                new FinishAt("FarmhouseGate") { Guide = "Park at the farmhouse gate" },
            ],
            Reward = 1500,
            Seconds = 480,
            Dialogues =
            [
                "Welcome to the hillside farm! Autumn is here and the River Field needs ploughing. Walk over to your tractor.",
                "Ploughed! Take the plough back to the stone shed.",
                "Follow the orange arrow up the farm road to the stone shed and hitch the plough.",
            ],
        },
        new()
        {
            Number = 2,
            Dust = true,
            Control = LevelMeta.ControlType.Harvester,
            Steps =
            [
                new StartInVehicle("Yard"),
                new AttachTool(3) { Guide = "Pick up the seeder at the stone shed" },
                new WorkField("River Field", FieldStage.Ploughed)
                {
                    Rows = 3,
                    Guide = "Sow the ploughed River Field",
                },
                new DetachTool { Guide = "Return the seeder to the stone shed" },
                new FinishAt("YardFinish") { Guide = "Park in front of the stone barn" },
            ],
            Reward = 1700,
            Seconds = 420,
            Dialogues =
            [
                "Level 2: the River Field is ploughed and ready. Hitch up the seeder and sow it before the rain.",
                "All sown! Bring the seeder back to the shed.",
            ],
        },
        new()
        {
            Number = 3,
            Dust = true,
            Control = LevelMeta.ControlType.Harvester,
            Steps =
            [
                new StartInVehicle("FarmhouseDrive"),
                new AttachTool(2) { Guide = "Pick up the planer at the stone shed" },
                new WorkField("Terrace Field", FieldStage.Stony)
                {
                    WorkDepth = 15.6f,
                    Columns = 5,
                    Rows = 3,
                    Guide = "Take the ramp up the terrace and level the stony field",
                },
                new DetachTool { Guide = "Return the planer to the stone shed" },
                new FinishAt("FarmhouseGate") { Guide = "Drive home to the farmhouse gate" },
            ],
            Reward = 1900,
            Seconds = 480,
            Dialogues =
            [
                "Level 3: stones have come down onto the Terrace Field. Take the planer up the ramp and level it.",
                "Smooth as a table! Bring the planer back down to the shed.",
            ],
        },
        new()
        {
            Number = 4,
            Control = LevelMeta.ControlType.Harvester,
            Steps =
            [
                new StartInVehicle("Yard"),
                new AttachTool(5) { Guide = "Pick up the sprayer at the stone shed" },
                new WorkField("Orchard Field", FieldStage.Young)
                {
                    WorkDepth = 17.4f,
                    Columns = 5,
                    Rows = 4,
                    Guide = "Spray the young crop by the orchard",
                },
                new DetachTool { Guide = "Return the sprayer to the stone shed" },
                new Park("MachineShed") { Guide = "Park at the machine shed" },
            ],
            Reward = 2100,
            Seconds = 480,
            Dialogues =
            [
                "Level 4: pests are after the young crop by the orchard. Take the sprayer and protect it.",
                "Sprayed! Return the sprayer, then park at the machine shed.",
            ],
        },
    ];
}
