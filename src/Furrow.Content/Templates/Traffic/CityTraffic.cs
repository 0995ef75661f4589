using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Content.Templates.Traffic;

/// <summary>Fills a road network with traffic in one call: the scene's <see cref="RoadTraffic"/> and its cars.</summary>
public static class CityTraffic
{
    /// <summary>Metres of lane each car needs at least, so none starts on top of another.</summary>
    private const float Spacing = 12f;

    /// <summary>
    /// A "Traffic" object under <paramref name="parent"/> holding the traffic of <paramref name="graph"/>, with up to
    /// <paramref name="cars"/> cars of the kit spread evenly over all lanes (fewer when the lanes are too short for
    /// that many). Models, places and every car's choices follow from <paramref name="seed"/>.
    /// </summary>
    public static RoadTraffic Build(Scene scene, Transform parent, RoadGraph graph, int cars, int seed)
    {
        ArgumentNullException.ThrowIfNull(graph);
        SceneObject holder = scene.CreateObject("Traffic", parent);
        var traffic = holder.AddComponent<RoadTraffic>();
        traffic.Graph = graph;
        float total = graph.Lanes.Sum(l => l.StraightLength);
        int count = Math.Clamp(cars, 0, (int)(total / Spacing));
        if (count == 0)
        {
            return traffic;
        }

        var random = new Random(seed);
        float step = total / count;
        float offset = (float)random.NextDouble() * step;
        for (int i = 0; i < count; i++)
        {
            (TrafficLane lane, float along) = At(graph, offset + (i * step));
            string model = TrafficCarTemplate.CarModels[random.Next(TrafficCarTemplate.CarModels.Count)];
            TrafficCar car = TrafficCarTemplate.Build(scene, holder.Transform, model);
            // Off the very ends of the lane, so no car starts across a node.
            along = MathF.Min(MathF.Max(along, car.HalfLength), MathF.Max(car.HalfLength, lane.StraightLength - car.HalfLength - 1f));
            car.Place(traffic, lane, along, unchecked((seed * 7919) + i));
        }

        return traffic;
    }

    /// <summary>The lane and the metres along it of a distance counted over all lanes' straights in turn.</summary>
    private static (TrafficLane Lane, float Along) At(RoadGraph graph, float distance)
    {
        foreach (TrafficLane lane in graph.Lanes)
        {
            if (distance < lane.StraightLength)
            {
                return (lane, distance);
            }

            distance -= lane.StraightLength;
        }

        TrafficLane last = graph.Lanes[^1];
        return (last, last.StraightLength);
    }
}
