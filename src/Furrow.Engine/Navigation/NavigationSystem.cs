using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Navigation;

/// <summary>
/// The scene's navigation: a <see cref="NavGrid"/> baked from the physics world's static colliders the first time a
/// path or point is asked for (after the scene's objects are in place), or when <see cref="Bake"/> is called, and
/// the running <see cref="NavAgent"/>s, which keep apart from each other.
/// </summary>
public sealed class NavigationSystem : SceneSystem
{
    private readonly List<NavAgent> _agents = [];
    private NavGrid? _grid;
    private GridPathFinder? _finder;

    public NavigationSystem(Scene scene)
        : base(scene)
    {
    }

    /// <summary>Bake settings; changes apply at the next bake.</summary>
    public NavBakeSettings Settings { get; } = new();

    /// <summary>The grid, baked on first use.</summary>
    public NavGrid Grid => _grid ?? Bake();

    internal IReadOnlyList<NavAgent> Agents => _agents;

    public static NavigationSystem Of(Component component) =>
        component.Scene.GetSystem<NavigationSystem>() ??
        throw new InvalidOperationException(
            $"Scene '{component.Scene.Name}' has no navigation; register one with host.AddSystem(s => new NavigationSystem(s)).");

    /// <summary>Bakes from the physics world now (a scene without one gets an empty grid).</summary>
    public NavGrid Bake()
    {
        PhysicsWorld? physics = Scene.GetSystem<PhysicsWorld>();
        NavGrid grid = physics is null
            ? new NavGrid(Vector2.Zero, Settings.CellSize, 1, 1, Settings.MaxStep)
            : NavGridBaker.Bake(physics, Settings);
        UseGrid(grid);
        return grid;
    }

    /// <summary>Uses a grid made elsewhere (tests, authored data) instead of baking.</summary>
    public void UseGrid(NavGrid grid)
    {
        _grid = grid;
        _finder = new GridPathFinder(grid);
    }

    /// <summary>The nearest walkable point within <paramref name="maxDistance"/>; on failure the position is infinite.</summary>
    public bool FindNearestPoint(Vector3 source, float maxDistance, out NavPoint hit)
    {
        if (Grid.TryFindNearest(source, maxDistance, out _, out _, out Vector3 point))
        {
            hit = new NavPoint(point, Vector3.Distance(point, source), true);
            return true;
        }

        hit = NavPoint.None;
        return false;
    }

    /// <summary>Calculates a path; false (status invalid) when <paramref name="from"/> is not on the grid.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        _ = Grid;
        return _finder!.FindPath(from, to, path);
    }

    public override void ComponentStarted(Component component)
    {
        if (component is NavAgent agent)
        {
            _agents.Add(agent);
        }
    }

    public override void ComponentStopped(Component component)
    {
        if (component is NavAgent agent)
        {
            _agents.Remove(agent);
        }
    }
}
