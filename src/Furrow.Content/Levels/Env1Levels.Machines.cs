/*
 * Describes levels 7, 8, 11 and 12 as data, each a list of steps in playing order with its reward,
 * seconds and dialogues. Level 8 pairs every LiftPallet with a DropPallet, three bays to one
 * trailer, and level 12 pairs ScoopSand with TipSand twice, so a bay is added or removed as a
 * pair. StartInVehicle names a Machine just for the fork-lifter and the wheel loader; the tractor
 * levels leave it out. Marks such as {LiftUp} sit in ordinary strings, not interpolated ones, so
 * they stay in the text as written and must keep their spelling.
 */
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

public static partial class Env1Levels
{
    /// <summary>
    /// Levels played with a vehicle of the level's own: the selected tractor with the hull already on (7) or taking a
    /// tool (11), the fork-lifter loading three pallets (8), the wheel loader filling the sand trailer (12).
    /// </summary>
    private static readonly LevelPlan[] MachineLevels =
    [
        new()
        {
            // The hull is on from the start, so no AttachTool step comes before the field, unlike
            // level 11, which fetches its tool first. Wins stays unset on this WorkField because
            // parking still follows; level 11 sets it on a field that is its last step. This field
            // gives Rows and WorkDepth and leaves Columns at its default, while level 11 sets 5
            // columns and 6 rows and leaves the depth alone. The second dialogue speaks of
            // ploughing done and parking to come, so it relies on the field standing before Park.
            Number = 7,
            Dust = true,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("BarnYard"),
                new WorkField("Field B", FieldStage.Stubble)
                {
                    WorkDepth = 17.4f,
                    Rows = 4,
                    Guide = "The hull is on: plough the east field",
                },
                new Park("FuelParking") { Guide = "Park at the fuel station" },
            ],
            Reward = 1200,
            Seconds = 420,
            Dialogues =
            [
                "Level 7: the hull is already on your tractor. Plough the stubble of the east field, then park at the fuel station.",
                "Ploughed! Park the tractor at the fuel station.",
            ],
        },
        new()
        {
            Number = 8,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("ForkYard") { Machine = LevelMachine.ForkLifter },
                new LiftPallet("PalletBay1") { Guide = "Drive into the first bay, then hold Fork Up to lift the pallet" },
                new DropPallet("PalletTrailer") { Guide = "Carry the pallet to the trailer and hold Fork Down over it" },
                new LiftPallet("PalletBay2") { Guide = "Back out and lift the second pallet" },
                new DropPallet("PalletTrailer") { Guide = "Set the second pallet on the trailer" },
                new LiftPallet("PalletBay3") { Guide = "Lift the last pallet" },
                new DropPallet("PalletTrailer") { Guide = "Set the last pallet on the trailer" },
            ],
            Reward = 1300,
            Seconds = 420,
            Dialogues =
            [
                "Level 8: load three pallets on the trailer. Lift each with Fork Up ({LiftUp}), set it down with Fork Down ({LiftDown}).",
            ],
        },
        new()
        {
            Number = 11,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("BarnYard"),
                new AttachTool(2) { Guide = "Pick up the planer at the tool shed" },
                new WorkField("Field D", FieldStage.Stony)
                {
                    Columns = 5,
                    Rows = 6,
                    Wins = true,
                    Guide = "Level the whole west field",
                },
            ],
            Reward = 1600,
            Seconds = 480,
            Dialogues =
            [
                "Level 11: the big west field is full of stones. Take the planer and level all of it.",
                "The west field is flat!",
            ],
        },
        new()
        {
            Number = 12,
            Control = LevelMeta.ControlType.Loader_Control,
            Steps =
            [
                new StartInVehicle("SandYard") { Machine = LevelMachine.WheelLoader },
                new ScoopSand("SandBay1") { Guide = "Drive into the sand bay, lower the arm, push into the pile and raise it" },
                new TipSand("SandTrailer") { Guide = "Drive the full bucket over the trailer" },
                new ScoopSand("SandBay2") { Guide = "Back out and scoop the second pile" },
                new TipSand("SandTrailer") { Guide = "Tip the second load into the trailer" },
            ],
            Reward = 1700,
            Seconds = 420,
            Dialogues =
            [
                "Level 12: fill the trailer with sand. In each bay lower the arm ({LiftDown}), drive into the pile, raise it ({LiftUp}).",
            ],
        },
    ];
}
