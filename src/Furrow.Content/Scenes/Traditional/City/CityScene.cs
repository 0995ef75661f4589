using Furrow.Content.Scenes.Traditional.Shared;
using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Content.Templates.Traffic;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The "Gameplay_city" scene: the market town the Traditional mode sells its grain in. The town, the Traditional
/// screen, the town's traffic, the shared rig (the picked tractor out on the farm road, the camera, the stations with the trolley's in the
/// grain yard, the attach cut-scenes), the level manager and flow controller, and an <c>env_Objects</c> entry for every
/// level, of which only the market level (index 1) plays here.
/// </summary>
public static class CityScene
{
    private const int TrolleyStation = (int)MachineType.Trolly - 2;
    private const int TrafficCars = 26;
    private const int TrafficSeed = 41;

    public static SceneDefinition Definition { get; } = new(SceneNames.GameplayCity, Build);

    /// <summary>Builds the town's meshes ahead of the scene, on any thread.</summary>
    public static void PrepareShared() => CityWorld.PrepareShared();

    private static TraditionalRigLayout Layout { get; } = new(
        CityLayout.TractorStart, CityLayout.TractorStartYaw, [],
        [.. Enumerable.Range(0, 6).Select(i => i == TrolleyStation ? CityLayout.TrolleyParked.Z : CityLayout.WorldSouth + 20f + i * 12f)]);

    private static void Build(Scene scene)
    {
        SceneObject world = CityWorld.Build(scene);
        TraditionalHudParts hud = TraditionalHud.Build(scene);
        TraditionalRig rig = TraditionalRig.Build(scene, Layout);
        SceneObject managers = scene.CreateObject("Level Manager");
        var manager = managers.AddComponent<Level_Manager>();
        var changer = managers.AddComponent<Level_Changer>();
        changer.Env = world;
        hud.WireInto(manager, changer);
        rig.WireInto(manager);
        rig.WireInto(changer);

        // Only the trolley is fetched in town; its station shows itself from the start, the others stay away.
        for (int i = 0; i < rig.Stations.Count; i++)
        {
            if (i == TrolleyStation)
            {
                rig.Stations[i]._particle?.SetActive(true);
            }
            else
            {
                rig.Stations[i].SceneObject.SetActive(false);
            }
        }

        CityTraffic.Build(scene, world.Transform, CityRoads.Graph, TrafficCars, TrafficSeed);
        SceneObject tractor = rig.Tractor.SceneObject;
        int picked = Math.Clamp(scene.Host.Prefs.GetInt(PrefKeys.TraditionalPickedVehicle), 0, 3);
        manager.env_Objects = CityLevels.Build(scene, manager, tractor, picked);
    }
}
