using System.Numerics;
using Furrow.Game.Missions;
using Lesson = Furrow.Game.Missions.TutorialTrigger.TutorialType;

namespace Furrow.Content.Levels;

/// <summary>
/// Levels 1 to 6 of the Env1 farm. Each takes a tool from its bay in the tool shed (bay n holds tool number n), works
/// one field, and ends as the level plan has it. Rewards grow by 100 a level from 600.
/// </summary>
public static class Env1Levels
{
    public const int LevelCount = 15;

    private static readonly Pose Farmhouse = new(48f, -38f, 0f);
    // Across the barn's forecourt, so the chase camera starts out in the yard rather than in the barn.
    private static readonly Pose BarnYard = new(-4f, -33.5f, 90f);
    private static readonly Pose BarnFinish = new(0f, -34f, 180f);
    private static readonly Pose FieldAEntry = new(-38f, 1.5f, 0f);
    private static readonly Pose FieldBEntry = new(13.5f, 17f, 90f);

    public static IReadOnlyList<LevelPlan> Plans { get; } =
    [
        new()
        {
            Number = 1,
            Dust = true,
            Control = LevelMeta.ControlType.TP_Control,
            Tool = 0,
            Field = "Field A",
            Stage = FieldStage.Stubble,
            Reward = 600,
            Seconds = 480,

            // The first field is a short one: half the field, four rows of patches.
            WorkDepth = 17.4f,
            Rows = 4,
            OnFoot = new Pose(43.5f, -48f, 20f),
            Start = Farmhouse,
            FieldEntry = FieldAEntry,
            Ending = LevelEnding.Finish,
            End = BarnFinish,
            Dialogues =
            [
                "Welcome to the farm! Your tractor is waiting on the drive: walk over to it.",
                "Field ploughed! Take the plough back to its bay in the tool shed.",
                "Hop in! Hold GAS ({Vertical+}) to drive, steer with {Horizontal-} and {Horizontal+}, and follow the orange arrow to the tool shed.",
            ],
            Guides =
            [
                "Walk to the tractor",
                "Drive to the tool shed and pick up the plough",
                "Plough the field: drive up and down until the bar is full",
                "Take the plough back to its bay",
                "Park in front of the barn",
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
            WorkDepth = 21.7f,
            Rows = 5,
            Tool = 2,
            Field = "Field B",
            Stage = FieldStage.Stony,
            Reward = 700,
            Seconds = 420,
            Start = BarnYard,
            FieldEntry = FieldBEntry,
            Ending = LevelEnding.Finish,
            End = new Pose(48f, -36f, 180f),
            Dialogues =
            [
                "Level 2: the east field is full of clods. Fetch the planer from the tool shed and level it.",
                "Nice and flat! Take the planer back to the shed.",
            ],
            Guides = ["Pick up the planer at the tool shed", "Level the stony field", "Return the planer to its bay", "Drive home to the farmhouse"],
            Coins = [(new Vector3(0f, 0f, -19f), new Vector3(0f, 0f, 11f))],
        },
        new()
        {
            Number = 3,
            Dust = true,
            Control = LevelMeta.ControlType.Harvester,
            WorkDepth = 21.7f,
            Rows = 5,
            Tool = 3,
            Field = "Field A",
            Stage = FieldStage.Ploughed,
            Reward = 800,
            Seconds = 420,
            Start = Farmhouse,
            FieldEntry = FieldAEntry,
            Ending = LevelEnding.Finish,
            End = BarnFinish,
            Dialogues =
            [
                "Level 3: the ploughed field is ready for seed. Hitch up the seeder and sow it.",
                "All sown! Bring the seeder back to the shed.",
            ],
            Guides = ["Pick up the seeder at the tool shed", "Sow the ploughed field", "Return the seeder to its bay", "Park in front of the barn"],
            Coins = [(new Vector3(40f, 0f, -26f), new Vector3(5f, 0f, -26f))],
        },
        new()
        {
            Number = 4,
            Control = LevelMeta.ControlType.Harvester,
            Tool = 4,
            Field = "Field B",
            Stage = FieldStage.Seeded,
            Reward = 900,
            Seconds = 420,
            Start = BarnYard,
            FieldEntry = FieldBEntry,
            Ending = LevelEnding.TaskWins,
            Columns = 5,
            Rows = 6,
            Dialogues =
            [
                "Level 4: the new seed is thirsty. Take the watering tank and water the east field.",
                "Well watered!",
            ],
            Guides = ["Pick up the watering tank at the tool shed", "Water the seeded field"],
        },
        new()
        {
            Number = 5,
            Control = LevelMeta.ControlType.Harvester,
            Tool = 5,
            Field = "Field C",
            Stage = FieldStage.Young,
            Reward = 1000,
            Seconds = 480,
            Start = Farmhouse,
            FieldEntry = new Pose(88f, 0f, 0f),
            Ending = LevelEnding.Parking,
            End = new Pose(27f, -32.6f, 90f),

            // The longest drive of the six, out east and back: the spraying is the near part of the field.
            WorkDepth = 15.6f,
            Columns = 4,
            Rows = 3,
            Dialogues =
            [
                "Level 5: protect the young crop out east. Take the sprayer; a magnet on the road pulls the coins in!",
                "Sprayed! Return the sprayer, then park at the fuel station.",
            ],
            Guides = ["Pick up the sprayer at the tool shed", "Spray the young crop", "Return the sprayer to its bay", "Park at the fuel station"],
            Coins = [(new Vector3(4f, 0f, -26f), new Vector3(58f, 0f, -26f)), (new Vector3(68f, 0f, -26f), new Vector3(86f, 0f, -26f))],
            Magnets = [new Vector3(-1f, 0f, -26f)],
        },
        new()
        {
            Number = 6,
            Control = LevelMeta.ControlType.TP_Control,
            Tool = 1,
            Field = "Field D",
            Stage = FieldStage.Ripe,
            Reward = 1100,
            Seconds = 420,
            WorkDepth = 21.7f,
            Rows = 5,
            // Out in the forecourt facing the tractor: nearer the barn, the view behind him is pressed against its wall.
            OnFoot = new Pose(3f, -33f, -100f),
            Start = new Pose(-6f, -35f, 0f),
            FieldEntry = new Pose(-88f, 0f, 0f),
            Ending = LevelEnding.DetachWins,
            Dialogues =
            [
                "Level 6: harvest time! The wheat in the west field is ripe. Walk to your tractor.",
                "Wheat cut! Take the cutter back to the shed to finish.",
                "Fit the cutter on the front at the tool shed, then mow the golden wheat.",
            ],
            Guides = ["Walk to the tractor", "Fit the cutter at the tool shed", "Cut the ripe wheat", "Return the cutter to its bay"],
        },
    ];

    public static LevelPlan? Find(int number) => Plans.FirstOrDefault(p => p.Number == number);

    /// <summary>The part of its field a level works: the whole field, or its southern part as deep as the plan says.</summary>
    internal static Scenes.Env1.FieldArea WorkArea(LevelPlan plan)
    {
        Scenes.Env1.FieldArea field = Scenes.Env1.FarmLayout.Fields.First(f => f.Name == plan.Field);
        return plan.WorkDepth is { } depth ? field with { Max = new System.Numerics.Vector2(field.Max.X, field.Min.Y + depth) } : field;
    }
}
