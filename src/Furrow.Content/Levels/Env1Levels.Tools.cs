/*
 * Holds the six field-work plans as plain data, which the Table property puts ahead of the
 * machine, delivery and animal plans when it builds the level list. Nothing runs here: the scene
 * and the bot walk a plan's steps from first to last, so their order is the order of play and the
 * last one decides how the level is won. Levels 1 to 3 end at a finish, 4 on the watered field
 * itself, 5 in a parking spot and 6 on returning the tool. Tool number and field stage must agree:
 * 0 goes with Stubble, 1 Ripe, 2 Stony, 3 Ploughed, 4 Seeded, 5 Young.
 */
using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;
using Lesson = Furrow.Game.Missions.TutorialTrigger.TutorialType;

namespace Furrow.Content.Levels;

public static partial class Env1Levels
{
    /// <summary>Levels 1 to 6: the selected tractor takes a tool from its bay in the tool shed (bay n holds tool number
    /// n), works one field, and ends as its last step has it. Rewards grow by 100 a level from 600.</summary>
    private static readonly LevelPlan[] ToolLevels =
    [
        new()
        {
            // TP_Control makes OnFootStart true, so it has to go with the StartOnFoot and Board
            // steps; a plan that opens with StartInVehicle needs another control type. Dialogues
            // are found by index, not by time: [0] opens the level and [1] follows the field work,
            // so the driving text for after boarding comes third although it is needed between
            // them. Inserting a text ahead of [1] would show the wrong words when the field is
            // done. Names in braces such as {Vertical+} stay in the text as written, because the
            // strings are not interpolated. Seconds = 480 replaces the default clock of 300.
            Number = 1,
            Dust = true,
            Control = LevelMeta.ControlType.TP_Control,
            Steps =
            [
                new StartOnFoot(new Pose(43.5f, -48f, 20f), "Farmhouse"),
                new Board { Guide = "Walk to the tractor" },
                new AttachTool(0) { Guide = "Drive to the tool shed and pick up the plough" },

                // The first field is a short one: half the field, four rows of patches.
                new WorkField("Field A", FieldStage.Stubble)
                {
                    WorkDepth = 17.4f,
                    Rows = 4,
                    Guide = "Plough the field: drive up and down until the bar is full",
                },
                new DetachTool { Guide = "Take the plough back to its bay" },
                new FinishAt("BarnFinish") { Late = true, Guide = "Park in front of the barn" },
            ],
            Reward = 600,
            Seconds = 480,
            Dialogues =
            [
                "Welcome to the farm! Your tractor is waiting on the drive: walk over to it.",
                "Field ploughed! Take the plough back to its bay in the tool shed.",
                "Hop in! Hold GAS ({Vertical+}) to drive, steer with {Horizontal-} and {Horizontal+}, and follow the orange arrow to the tool shed.",
            ],
            Lessons =
            [
                (new Pose(48f, -30.5f, 0f), Lesson.Left),
                (new Pose(-25f, -26f, 90f), Lesson.Right),
                (new Pose(-34.5f, -22.2f, 0f), Lesson.Brake),
            ],
        },
        new()
        {
            Number = 2,
            Dust = true,
            Control = LevelMeta.ControlType.Harvester,
            Steps =
            [
                new StartInVehicle("BarnYard"),
                new AttachTool(2) { Guide = "Pick up the planer at the tool shed" },
                new WorkField("Field B", FieldStage.Stony)
                {
                    WorkDepth = 21.7f,
                    Rows = 5,
                    Guide = "Level the stony field",
                },
                new DetachTool { Guide = "Return the planer to its bay" },
                new FinishAt("FarmhouseDrive") { Guide = "Drive home to the farmhouse" },
            ],
            Reward = 700,
            Seconds = 420,
            Dialogues =
            [
                "Level 2: the east field is full of clods. Fetch the planer from the tool shed and level it.",
                "Nice and flat! Take the planer back to the shed.",
            ],
            Coins = [(new Vector3(0f, 0f, -19f), new Vector3(0f, 0f, 11f))],
        },
        new()
        {
            Number = 3,
            Dust = true,
            Control = LevelMeta.ControlType.Harvester,
            Steps =
            [
                new StartInVehicle("Farmhouse"),
                new AttachTool(3) { Guide = "Pick up the seeder at the tool shed" },
                new WorkField("Field A", FieldStage.Ploughed)
                {
                    WorkDepth = 21.7f,
                    Rows = 5,
                    Guide = "Sow the ploughed field",
                },
                new DetachTool { Guide = "Return the seeder to its bay" },
                new FinishAt("BarnFinish") { Guide = "Park in front of the barn" },
            ],
            Reward = 800,
            Seconds = 420,
            Dialogues =
            [
                "Level 3: the ploughed field is ready for seed. Hitch up the seeder and sow it.",
                "All sown! Bring the seeder back to the shed.",
            ],
            Coins = [(new Vector3(40f, 0f, -26f), new Vector3(5f, 0f, -26f))],
        },
        new()
        {
            Number = 4,
            Control = LevelMeta.ControlType.Harvester,
            Steps =
            [
                new StartInVehicle("BarnYard"),
                new AttachTool(4) { Guide = "Pick up the watering tank at the tool shed" },
                new WorkField("Field B", FieldStage.Seeded)
                {
                    Columns = 5,
                    Rows = 6,
                    Wins = true,
                    Guide = "Water the seeded field",
                },
            ],
            Reward = 900,
            Seconds = 420,
            Dialogues =
            [
                "Level 4: the new seed is thirsty. Take the watering tank and water the east field.",
                "Well watered!",
            ],
        },
        new()
        {
            Number = 5,
            Control = LevelMeta.ControlType.Harvester,
            Steps =
            [
                new StartInVehicle("Farmhouse"),
                new AttachTool(5) { Guide = "Pick up the sprayer at the tool shed" },

                // The longest drive of the six, out east and back: the spraying is the near part of the field.
                new WorkField("Field C", FieldStage.Young)
                {
                    WorkDepth = 15.6f,
                    Columns = 4,
                    Rows = 3,
                    Guide = "Spray the young crop",
                },
                new DetachTool { Guide = "Return the sprayer to its bay" },
                new Park("FuelParking") { Guide = "Park at the fuel station" },
            ],
            Reward = 1000,
            Seconds = 480,
            Dialogues =
            [
                "Level 5: protect the young crop out east. Take the sprayer; a magnet on the road pulls the coins in!",
                "Sprayed! Return the sprayer, then park at the fuel station.",
            ],
            Coins = [(new Vector3(4f, 0f, -26f), new Vector3(58f, 0f, -26f)), (new Vector3(68f, 0f, -26f), new Vector3(86f, 0f, -26f))],
            Magnets = [new Vector3(-1f, 0f, -26f)],
        },
        new()
        {
            Number = 6,
            Control = LevelMeta.ControlType.TP_Control,
            Steps =
            [
                // Out in the forecourt facing the tractor: nearer the barn, the view behind him is pressed against its wall.
                new StartOnFoot(new Pose(3f, -33f, -100f), new Pose(-6f, -35f, 0f)),
                new Board { Guide = "Walk to the tractor" },
                new AttachTool(1) { Guide = "Fit the cutter at the tool shed" },
                new WorkField("Field D", FieldStage.Ripe) { WorkDepth = 21.7f, Rows = 5, Guide = "Cut the ripe wheat" },
                new DetachTool { Guide = "Return the cutter to its bay" },
            ],
            Reward = 1100,
            Seconds = 420,
            Dialogues =
            [
                "Level 6: harvest time! The wheat in the west field is ripe. Walk to your tractor.",
                "Wheat cut! Take the cutter back to the shed to finish.",
                "Fit the cutter on the front at the tool shed, then mow the golden wheat.",
            ],
        },
    ];
}
