/*
 * Lays out two loading levels in which the player moves loads from numbered bays to one trailer.
 * The machine comes from the start step's Machine value, so no tool is attached and there is no
 * field to work. After the start, the steps run in pairs, a pick-up and then a set-down, and the
 * set-down of the last pair wins the level. Each plan has a single dialogue, the opening one, as
 * the second text belongs to a finished field.
 */
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

public static partial class Env2Levels
{
    /// <summary>
    /// Levels played with a machine the farm lends: the fork-lifter loading the apple crates of the orchard's picking
    /// onto the crate trailer (7), the wheel loader filling the gravel trailer from the riverbank heaps (9).
    /// </summary>
    private static readonly LevelPlan[] MachineLevels =
    [
        new()
        {
            // Each LiftPallet must come right before its DropPallet, because the fork carries one
            // stack at a time: bays 1, 2 and 3 make three pairs, six steps after the start. The
            // three drops name the same CrateTrailer place, while each lift names a bay of its
            // own. To add a stack, append a lift and drop pair together, so that the plan still
            // ends on a drop, and correct the number of stacks told in the dialogue. {LiftUp} and
            // {LiftDown} are literal text here, since the string is not interpolated.
            Number = 7,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("CrateYard") { Machine = LevelMachine.ForkLifter },
                new LiftPallet("CrateBay1") { Guide = "Drive into the first crate bay, then hold Fork Up to lift the apple crates" },
                new DropPallet("CrateTrailer") { Guide = "Carry the crates to the trailer and hold Fork Down over it" },
                new LiftPallet("CrateBay2") { Guide = "Back out and lift the crates in the second bay" },
                new DropPallet("CrateTrailer") { Guide = "Set the second stack beside the first" },
                new LiftPallet("CrateBay3") { Guide = "Lift the last stack of crates" },
                new DropPallet("CrateTrailer") { Guide = "Set the last stack on the trailer" },
            ],
            Reward = 2550,
            Seconds = 420,
            Dialogues =
            [
                "Level 7: the apples are picked and crated. Load the three stacks onto the trailer: lift each with Fork Up ({LiftUp}), set it down with Fork Down ({LiftDown}).",
            ],
        },
        new()
        {
            Number = 9,
            Control = LevelMeta.ControlType.Loader_Control,
            Steps =
            [
                new StartInVehicle("GravelYard") { Machine = LevelMachine.WheelLoader },
                new ScoopSand("GravelBay1") { Guide = "Drive into the gravel bay, lower the arm, push into the heap and raise it" },
                new TipSand("GravelTrailer") { Guide = "Drive the full bucket over the gravel trailer" },
                new ScoopSand("GravelBay2") { Guide = "Back out and scoop the second heap" },
                new TipSand("GravelTrailer") { Guide = "Tip the second load into the trailer" },
            ],
            Reward = 2900,
            Seconds = 420,
            Dialogues =
            [
                "Level 9: the farm lanes need gravel from the riverbank. In each bay lower the arm ({LiftDown}), drive into the heap, raise it ({LiftUp}), then tip it into the trailer.",
            ],
        },
    ];
}
