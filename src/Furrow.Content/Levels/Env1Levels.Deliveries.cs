/*
 * Describes levels 9, 10 and 14 as data: each plan lists its steps in playing order, then the
 * reward, the seconds and the dialogues. The two trailer levels share the start, the drop and the
 * tipping step; level 10 puts a filling stop before the delivery. Level 14 drives a truck to a
 * parking spot instead and has nothing to tip. Places are given as plain strings, so the compiler
 * does not catch a misspelt one.
 */
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

public static partial class Env1Levels
{
    /// <summary>
    /// Levels that carry a load along the roads: the seed trailer to field C through traffic, the trailer filled at
    /// the seed station first, the grain truck out west to the market through traffic. The tractor levels are played
    /// with the selected tractor, towing the trailer.
    /// </summary>
    private static readonly LevelPlan[] DeliveryLevels =
    [
        new()
        {
            // The trailer starts loaded here, so there is no FillAtStation step and TipTrailer
            // leaves FilledAtStation unset; level 10 has both, and the two belong together. The
            // first dialogue promises a loaded trailer and other cars, so it has to change along
            // with the steps or TrafficCars. Level 10 has the extra stop and allows 360 seconds
            // against 300 here.
            Number = 9,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("BarnYard"),
                new DeliverTo("FieldCDrop") { Guide = "Take the seed along the road to the east field; mind the traffic" },
                new TipTrailer { Guide = "Press DROP SEEDS to tip the trailer" },
            ],
            Reward = 1400,
            Seconds = 300,
            TrafficCars = 10,
            Dialogues =
            [
                "Level 9: the east field needs seed. Tow the loaded trailer along the country road; cars use it too, so keep right.",
                "Delivered! Tip the trailer onto the field.",
            ],
        },
        new()
        {
            Number = 10,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("BarnYard"),
                new FillAtStation("SeedStation") { Guide = "Fill the trailer at the seed station out west" },
                new DeliverTo("FieldCDrop") { Guide = "Take the seed to the east field" },
                new TipTrailer { FilledAtStation = true, Guide = "Press DROP SEEDS to tip the trailer" },
            ],
            Reward = 1500,
            Seconds = 360,
            Dialogues =
            [
                "Level 10: the trailer is empty. Drive onto the glowing bay of the seed station to fill it, then take the seed out east.",
                "Delivered! Tip the trailer onto the field.",
            ],
        },
        new()
        {
            Number = 14,
            Control = LevelMeta.ControlType.Career_Truck,
            Steps =
            [
                new StartInVehicle("Farmhouse"),
                new ParkTruck("Market") { Guide = "Take the grain to the market out west and park between the lines" },
            ],
            Reward = 1900,
            Seconds = 300,
            TrafficCars = 10,
            Dialogues =
            [
                "Level 14: the grain truck is loaded. Drive it out west along the country road to the market, through the traffic, and park in the marked spot.",
                "",
            ],
        },
    ];
}
