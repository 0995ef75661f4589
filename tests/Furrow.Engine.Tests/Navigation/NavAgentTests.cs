/*
 * Checks NavAgent in a physics scene: planning round obstacles, walking, stopping, resuming and
 * keeping apart in a crowd. Farm lays out the ground, wall and pen, and Animal adds an agent with
 * a matching collider. Tests set a destination once the scene exists, then let the driver run
 * simulated time and look at positions and path state.
 */
using System.Numerics;
using Furrow.Engine.Navigation;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Tests.Physics;

namespace Furrow.Engine.Tests.Navigation;

public class NavAgentTests
{
    /// <summary>Ground 40 x 40 m, a 10 m wall across x = 0 from z = -5 to 5, and a closed pen around (10, 0, 10).</summary>
    private static void Farm(Scene s)
    {
        PhysicsScene.Ground(s, 40f);
        PhysicsScene.Box(s, "Wall", new Vector3(0, 1, 0), new Vector3(1, 2, 10));
        // Each fence is 7 m long and stands 3 m from the pen's centre, so its ends reach 3.5 m and
        // overlap the neighbouring fences. Shorter fences could open the corners and make the pen
        // reachable.
        foreach ((Vector3 at, Vector3 size) in new[]
        {
            (new Vector3(10, 1, 7), new Vector3(7, 2, 0.5f)), (new Vector3(10, 1, 13), new Vector3(7, 2, 0.5f)),
            (new Vector3(7, 1, 10), new Vector3(0.5f, 2, 7)), (new Vector3(13, 1, 10), new Vector3(0.5f, 2, 7)),
        })
        {
            PhysicsScene.Box(s, "Fence", at, size);
        }
    }

    private static NavAgent Animal(Scene s, string name, Vector3 at)
    {
        SceneObject animal = s.CreateObject(name);
        animal.Transform.Position = at;
        // Collider and agent share the same 0.4 m radius, so the body that collides is as wide as
        // the one that plans; change them together.
        animal.AddComponent<Furrow.Engine.Physics.SphereCollider>().Radius = 0.4f;
        var agent = animal.AddComponent<NavAgent>();
        agent.Radius = 0.4f;
        return agent;
    }

    [Fact]
    public void Agent_walks_round_the_wall_to_its_destination()
    {
        NavAgent agent = null!;
        using var scene = new PhysicsScene(s =>
        {
            Farm(s);
            agent = Animal(s, "Cow", new Vector3(-4, 0, 0));
        });

        Assert.True(agent.SetDestination(new Vector3(4, 0, 0)));
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        // The goal is only 8 m away in a straight line, so more than 10 m shows that the distance
        // is measured along the path round the wall.
        Assert.True(agent.RemainingDistance > 10f);

        bool crossedWall = false;
        scene.Driver.RunUntil(
            () =>
            {
                Vector3 p = agent.Transform.Position;
                // Tests the wall's footprint, 1 m by 10 m about the origin, each time the
                // condition is polled; |= keeps a single crossing on record to the end.
                crossedWall |= MathF.Abs(p.X) < 0.5f && MathF.Abs(p.Z) < 5f;
                return !agent.HasPath;
            },
            20,
            "the cow to arrive");

        Assert.False(crossedWall);
        Assert.True(Vector3.Distance(new Vector3(4, 0, 0), agent.Transform.Position) < 0.2f);
        Assert.Equal(0f, agent.RemainingDistance);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    /// <summary>
    /// The goals are the middle of the closed pen, the inside of the wall and open ground.
    /// SetDestination accepts all three, so only PathStatus tells whether the goal itself can be
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, NavPathStatus.Partial)]
    [InlineData(0f, 0f, NavPathStatus.Partial)]
    [InlineData(-8f, 15f, NavPathStatus.Complete)]
    public void Destinations_inside_a_pen_or_an_obstacle_give_partial_paths(float x, float z, NavPathStatus status)
    {
        NavAgent agent = null!;
        using var scene = new PhysicsScene(s =>
        {
            Farm(s);
            agent = Animal(s, "Sheep", new Vector3(-4, 0, -10));
        });

        Assert.True(agent.SetDestination(new Vector3(x, 0, z)));

        Assert.Equal(status, agent.PathStatus);
    }

    [Fact]
    public void An_agent_off_the_grid_cannot_calculate_a_path()
    {
        NavAgent agent = null!;
        using var scene = new PhysicsScene(s =>
        {
            Farm(s);
            // Far outside the 40 m ground, so there is no cell to start from, and none within the
            // 5 m search further down.
            agent = Animal(s, "Goat", new Vector3(100, 0, 100));
        });
        var path = new NavPath();

        Assert.False(agent.CalculatePath(new Vector3(4, 0, 0), path));
        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.False(agent.SetDestination(new Vector3(4, 0, 0)));
        Assert.False(scene.Scene.GetSystem<NavigationSystem>()!.FindNearestPoint(new Vector3(100, 0, 100), 5f, out NavPoint hit));
        // A failed search marks its output with an infinite position, so the point is usable only
        // when the call returned true.
        Assert.True(float.IsInfinity(hit.Position.X));
    }

    [Fact]
    public void Stopping_holds_the_agent_and_resuming_carries_on()
    {
        NavAgent agent = null!;
        using var scene = new PhysicsScene(s =>
        {
            Farm(s);
            agent = Animal(s, "Cow", new Vector3(-10, 0, -10));
        });
        agent.SetDestination(new Vector3(-10, 0, 10));
        scene.Driver.RunSeconds(1);

        agent.Stop();
        // This extra second lets the agent come to rest before its position is sampled; the
        // comparison after the next second is exact.
        scene.Driver.RunSeconds(1);
        Vector3 held = agent.Transform.Position;
        scene.Driver.RunSeconds(1);

        Assert.Equal(held, agent.Transform.Position);
        // Stopping keeps the path, which is why Resume can go on without a new destination.
        Assert.True(agent.HasPath);

        agent.Resume();
        scene.Driver.RunUntil(() => !agent.HasPath, 10, "the cow to arrive");
        Assert.True(agent.Transform.Position.Z > 9.8f);
    }

    [Fact]
    public void A_herd_sent_to_one_spot_keeps_apart()
    {
        var herd = new List<NavAgent>();
        using var scene = new PhysicsScene(s =>
        {
            Farm(s);
            for (int i = 0; i < 10; i++)
            {
                // Two rows of five, 1.5 m apart: i = 7 is column 2, row 1, at (-12, 0, -13.5). The
                // spacing exceeds the 0.8 m width of an agent, so nobody starts in contact.
                herd.Add(Animal(s, $"Cow{i}", new Vector3(-15 + ((i % 5) * 1.5f), 0, -15 + ((i / 5) * 1.5f))));
            }
        });
        foreach (NavAgent cow in herd)
        {
            // Ten agents cannot stand on one point, so each may stop within 1.5 m of it.
            cow.StoppingDistance = 1.5f;
            cow.SetDestination(new Vector3(-10, 0, 10));
        }

        scene.Driver.RunSeconds(15);

        float closest = float.MaxValue;
        for (int i = 0; i < herd.Count; i++)
        {
            // Starting at i + 1 measures each pair once and never compares a cow with itself.
            for (int j = i + 1; j < herd.Count; j++)
            {
                closest = MathF.Min(closest, Vector3.Distance(herd[i].Transform.Position, herd[j].Transform.Position));
            }
        }

        // Two bodies of radius 0.4 touch at 0.8 m, so this bound tolerates some squeezing but not
        // two cows sharing a place.
        Assert.True(closest > 0.5f, $"two cows {closest:0.00} m apart");
        Assert.All(herd, cow => Assert.True(Vector3.Distance(cow.Transform.Position, new Vector3(-10, 0, 10)) < 5f));
    }
}
