/*
 * Holds the table of benchmarks and looks one up by name. An entry either has a Dress action,
 * which BenchRunner applies to its scene before timing it, or a Custom function, which BenchRunner
 * calls instead of its own loop. Custom entries carry an empty Dress only because the record
 * requires one. Names must stay unique without regard to case, since Find returns the first match.
 */
namespace Furrow.Desktop.Bench;

/// <summary>The benchmarks <c>--bench NAME</c> runs.</summary>
internal static class BenchScenarios
{
    /// <summary>
    /// The list is built once, but the level passed to FarmLevelBench is fetched inside the lambda,
    /// so it is looked up only when that benchmark runs. Custom does not receive the scenario
    /// itself: changing such an entry's Scene or Frames has no effect on what its function is
    /// given. In the two wheat fields, halving the cell from 2 m to 1 m doubles both sides, from 15
    /// x 15 = 225 crops to 30 x 30 = 900.
    /// </summary>
    public static IReadOnlyList<BenchScenario> All { get; } =
    [
        new("showroom", "showroom + 100x100 m field of 5,000 instanced crop stalks + 400 boxes, lit and shadowed, 600 frames",
            "Showroom", BenchField.Dress),
        new("farm-level-1", "the level bot plays Env1 level 1 for 60 s of game time (board, attach, plough with marks), then headless",
            "Env1", _ => { }) { Custom = (o, c, r) => FarmLevelBench.Run(o, c, FarmLevelBench.Env1Level1, r) },
        new("farm-level-14", "the level bot plays Env1 level 14 for 60 s of game time (the grain truck through 10 traffic cars, parking), then headless",
            "Env1", _ => { }) { Custom = (o, c, r) => FarmLevelBench.Run(o, c, FarmLevelBench.Env1Level14("farm-level-14", null), r) },
        new("farm-level-14-no-traffic", "farm-level-14 with no traffic cars, the traffic's share of the frame by difference",
            "Env1", _ => { }) { Custom = (o, c, r) => FarmLevelBench.Run(o, c, FarmLevelBench.Env1Level14("farm-level-14-no-traffic", 0), r) },
        new("farm-level-14-traffic-40", "farm-level-14 with 40 traffic cars",
            "Env1", _ => { }) { Custom = (o, c, r) => FarmLevelBench.Run(o, c, FarmLevelBench.Env1Level14("farm-level-14-traffic-40", 40), r) },
        new("env2-heaviest", "the level bot plays the Env2 level with the most traffic, people and animals for 60 s of game time, then headless",
            "Env2", _ => { }) { Custom = (o, c, r) => FarmLevelBench.Run(o, c, FarmLevelBench.Env2Heaviest, r) },
        new("traditional-level-1", "the Traditional bot plays level 1 for 60 s of game time (gate, harvester, harvest), then headless",
            "Gameplay", _ => { }) { Custom = (o, c, r) => FarmLevelBench.Run(o, c, FarmLevelBench.TraditionalLevel1, r) },
        new("traditional-field-1x", "a 30 x 30 m ripe wheat field of 225 Traditional crops (2 m cells), 600 frames",
            "Showroom", scene => TraditionalFieldBench.Dress(scene, 2f)),
        new("traditional-field-4x", "the same field at four times the crops: 900 (1 m cells), 600 frames",
            "Showroom", scene => TraditionalFieldBench.Dress(scene, 1f)),
        new("city", "the Traditional bot plays the city market level for 60 s of game time (yard, Mount, through town in traffic), then headless",
            "Gameplay_city", _ => { }) { Custom = (o, c, r) => FarmLevelBench.Run(o, c, FarmLevelBench.CityMarket, r) },
        new("drone-level-1", "the drone bot plays drone level 1 for 60 s of game time (take-off, leveller pickup, levelling from the air), then headless",
            "DroneMode", _ => { }) { Custom = (o, c, r) => FarmLevelBench.Run(o, c, FarmLevelBench.DroneLevel1, r) },
        new("prefs-writes", "the game saves preferences every frame and flushes every 5th until killed (for .ci/kill-test.sh; needs --prefs)",
            "", _ => { }) { Custom = (o, c, _) => PreferenceWriteBench.Run(o, c) },
    ];

    /// <summary>
    /// Ignores case, so "CITY" finds "city", but the whole name must match. An unknown name gives
    /// null, which the caller has to handle.
    /// </summary>
    public static BenchScenario? Find(string name) =>
        All.FirstOrDefault(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));
}
