using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Navigation;

/// <summary>
/// The way to the goal that the maps draw: from the player to the road junction nearest him, along the scene's roads
/// to the junction nearest the goal, then to the goal itself; straight to the goal when both are nearest the same
/// junction. The road part is worked out again only when an end comes nearer another junction or the goal moves.
/// </summary>
public sealed class MapRoute : Component
{
    private readonly List<Vector2> _path = [];
    private readonly List<Vector2> _points = [];
    private (int From, int To, Vector2 Goal)? _for;

    public RoadNetwork? roads;

    /// <summary>The last route given out: ground points (x, z), player first and goal last; empty without roads or a goal.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>The junctions the route passes, in order, as indices of <see cref="RoadNetwork.Junctions"/>.</summary>
    public IReadOnlyList<int> Junctions { get; private set; } = [];

    /// <summary>The route from the player's ground position to the goal's.</summary>
    public IReadOnlyList<Vector2> Between(Vector2 player, Vector2? goal)
    {
        _points.Clear();
        if (roads is null || goal is not { } to || roads.Junctions.Count == 0)
        {
            _for = null;
            Junctions = [];
            return _points;
        }

        int a = roads.Nearest(player), b = roads.Nearest(to);
        if (_for != (a, b, to))
        {
            _for = (a, b, to);
            Junctions = a == b ? [] : roads.Route(a, b);
            _path.Clear();
            _path.AddRange(Junctions.Select(i => roads.Junctions[i]));
            _path.Add(to);
        }

        _points.Add(player);
        _points.AddRange(_path);
        return _points;
    }
}
