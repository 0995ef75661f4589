using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles.Traffic;

/// <summary>
/// The traffic of one scene on a <see cref="RoadGraph"/>: which cars are on each lane (and which reserve room on
/// one while they go round an obstacle) and which are crossing each node. The cars keep it up to date themselves.
/// </summary>
public sealed class RoadTraffic : Component
{
    private readonly List<TrafficCar> _cars = [];
    private List<TrafficCar>[] _lanes = [];
    private List<TrafficCar>[] _nodes = [];
    private RoadGraph? _graph;

    /// <summary>Set it before the first car is placed; setting it again clears the counts.</summary>
    public RoadGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            _lanes = Lists(value?.Lanes.Count ?? 0);
            _nodes = Lists(value?.Nodes.Count ?? 0);
        }
    }

    /// <summary>Every car placed on this traffic, in the order they were placed.</summary>
    public IReadOnlyList<TrafficCar> Cars => _cars;

    public IReadOnlyList<TrafficCar> CarsOn(TrafficLane lane) => _lanes[lane.Index];

    public IReadOnlyList<TrafficCar> CarsCrossing(RoadNode node) => _nodes[node.Index];

    internal void Adopt(TrafficCar car) => Add(_cars, car);

    internal void Forget(TrafficCar car) => _cars.Remove(car);

    internal List<TrafficCar> LaneList(TrafficLane lane) => _lanes[lane.Index];

    internal List<TrafficCar> NodeList(RoadNode node) => _nodes[node.Index];

    internal void Enter(TrafficLane lane, TrafficCar car) => Add(_lanes[lane.Index], car);

    internal void Leave(TrafficLane lane, TrafficCar car) => _lanes[lane.Index].Remove(car);

    internal void Enter(RoadNode node, TrafficCar car) => Add(_nodes[node.Index], car);

    internal void Leave(RoadNode node, TrafficCar car) => _nodes[node.Index].Remove(car);

    private static void Add(List<TrafficCar> list, TrafficCar car)
    {
        if (!list.Contains(car))
        {
            list.Add(car);
        }
    }

    private static List<TrafficCar>[] Lists(int count)
    {
        var lists = new List<TrafficCar>[count];
        for (int i = 0; i < count; i++)
        {
            lists[i] = new List<TrafficCar>(8);
        }

        return lists;
    }
}
