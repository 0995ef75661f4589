using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Content.Templates.Traffic;

/// <summary>
/// The road traffic of one level: its cars are made when the level first starts, under the level, so they drive
/// only while it runs and a level without traffic pays nothing for it. A <see cref="TrafficDensity"/> service of the
/// host sets another number of cars (the benchmarks).
/// </summary>
public sealed class LevelTraffic : Component
{
    public RoadGraph? Graph { get; set; }

    public int Cars { get; set; }

    public int Seed { get; set; }

    public static LevelTraffic Add(Scene scene, Transform level, RoadGraph graph, int cars, int seed)
    {
        SceneObject holder = scene.CreateObject("Level Traffic", level);
        var traffic = holder.AddComponent<LevelTraffic>();
        traffic.Graph = graph;
        traffic.Cars = cars;
        traffic.Seed = seed;
        return traffic;
    }

    protected override void OnStart()
    {
        if (Graph is null)
        {
            return;
        }

        int cars = Host.GetService<TrafficDensity>()?.Cars ?? Cars;
        CityTraffic.Build(Scene, Transform, Graph, cars, Seed);
    }
}
