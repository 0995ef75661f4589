using System.Numerics;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// Level index 1, "Sell The Grains to Market in City", on <see cref="L2_Script"/>: hitch the grain trolley in the
/// yard (objective 0, the tractor has the trolley), drive it through town to the market gate (objective 1, a
/// "Tractor" volume that wants the trolley), then park in the unloading bay by the hall, where the trolley is tipped
/// and the level ends.
/// </summary>
internal static class CitySellGrainLevel
{
    /// <summary>Seconds on the clock: a first drive through town takes about two minutes.</summary>
    public const float LevelTime = 240f;

    public static readonly string[] Texts =
    [
        "Drive into the grain yard and press Mount to hitch the trolley",
        "Follow the rings through town to the market gate",
        "Park the trolley in the unloading bay by the market hall",
    ];

    public static SceneObject Build(Scene scene, Transform parent, Level_Manager manager, SceneObject tractor, int picked)
    {
        SceneObject env = scene.CreateObject("Level 2 Sell The Grains", parent);
        SceneObject gate = Volume.Build(scene, env.Transform, "Market Entry", CityLayout.MarketEntry, 0f, new Vector3(4f, 4f, 12f));
        var entry = gate.AddComponent<DetectTriggerTag>();
        entry.tagtoDetect = ["Tractor"];
        entry.machineType = MachineType.Trolly;
        gate.SetActive(false);

        SceneObject bay = CityUnloading.Build(scene, env.Transform, tractor, picked, manager.playerCamera!);
        CityRouteMarkers.Build(scene, env.Transform);
        var script = env.AddComponent<L2_Script>();
        script.parent = manager;
        script.Activities = [tractor, gate];
        script.Objectives_Text = [.. Texts];
        script.NextCheck = bay;
        env.AddComponent<RouteObjectives>().Script = script;
        return env;
    }
}
