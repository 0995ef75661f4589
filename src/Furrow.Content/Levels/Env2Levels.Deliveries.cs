using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;

namespace Furrow.Content.Levels;

public static partial class Env2Levels
{
    /// <summary>The level with the most going on round the player: traffic over the bridge and through the village street, its people, cattle roaming the river meadow.</summary>
    public const int Heaviest = 15;

    /// <summary>
    /// Levels that carry a load along the roads, most of them over the bridge: the seed trailer filled at the station
    /// out east for the Long Field (10), the grain truck to the village market through the traffic (11), a full
    /// trailer to the orchard and up the terrace ramp (14), and the autumn round that ends the list (15): the
    /// mill and the harvest festival in the square, through the traffic, cattle roaming the meadow by the road. The trailer levels are played
    /// with the selected tractor; the last destination of each wins.
    /// </summary>
    private static readonly LevelPlan[] DeliveryLevels =
    [
        new()
        {
            Number = 10,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("Yard"),
                new TowTrailer { FilledAtStation = true },
                new FillAtStation("SeedStation") { Guide = "Fill the trailer at the seed station out east" },
                new DeliverTo(Entry("Long Field")) { Guide = "Take the seed over the bridge to the Long Field" },
            ],
            Reward = 3050,
            Seconds = 420,
            TrafficCars = 6,
            Dialogues =
            [
                "Level 10: the Long Field across the river is ready for sowing. Fill the empty trailer at the seed station out east, then take it over the bridge.",
            ],
        },
        new()
        {
            Number = 11,
            Control = LevelMeta.ControlType.Career_Truck,
            Steps =
            [
                // At the yard's edge facing along the road: a truck pulling out square from the drive swings across the far lane.
                new StartInVehicle(new Pose(-30f, -28.5f, 90f)),
                new ParkTruck("VillageMarket") { Guide = "Take the grain over the bridge to the village market and park between the lines", RoadArrows = true, FlyOver = true },
            ],
            Reward = 3200,
            Seconds = 360,
            TrafficCars = 10,
            Dialogues =
            [
                "Level 11: the grain truck is loaded for the market. Drive it over the bridge and along the village street, through the traffic, and park in the marked spot.",
            ],
        },
        new()
        {
            Number = 14,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("Yard"),
                new TowTrailer(),
                new DeliverTo(Entry("Orchard Field")) { Guide = "Take the first drop of seed to the Orchard Field" },

                // At the top of the ramp, on the terrace beside its field: the bank is too steep to drive up anywhere else.
                new DeliverTo(new Pose(new Vector3(-32f, Scenes.Env2.Env2Layout.TerraceHeight, 54f), 0f)) { Guide = "Now tow the rest up the ramp to the Terrace Field" },
            ],
            Reward = 3750,
            Seconds = 420,
            TrafficCars = 6,
            Coins = [(new Vector3(-30f, 0f, -24f), new Vector3(-80f, 0f, -24f))],
            Dialogues =
            [
                "Level 14: the trailer is full of seed for two fields. Drop the first load at the Orchard Field, then tow the rest up the ramp to the Terrace Field.",
            ],
        },
        new()
        {
            Number = 15,
            Control = LevelMeta.ControlType.Nothing,
            Steps =
            [
                new StartInVehicle("Yard"),
                new TowTrailer(),
                new RoamingAnimals("RiverMeadow", [Templates.Animals.FarmAnimal.Cow, Templates.Animals.FarmAnimal.Cow, Templates.Animals.FarmAnimal.Sheep]),
                new DeliverTo("MillDrop") { Guide = "Over the bridge to the mill: mind the traffic" },
                new DeliverTo("VillageSquare") { Guide = "Bring the last of the harvest to the festival in the square" },
            ],
            Reward = 4000,
            Seconds = 420,
            TrafficCars = 10,
            Coins = [(new Vector3(-20f, 0f, -25.75f), new Vector3(30f, 0f, -25.75f))],
            Magnets = [new Vector3(-24f, 0f, -25.75f)],
            Dialogues =
            [
                "Level 15: the last round of the autumn. Tow the harvest over the river through the village traffic: the mill takes its share, the rest goes to the festival in the square.",
            ],
        },
    ];

    /// <summary>Where a delivery to a field stops: the field's entry on the site.</summary>
    private static Spot Entry(string field) => Env2Site.Instance.Field(field).Entry;
}
