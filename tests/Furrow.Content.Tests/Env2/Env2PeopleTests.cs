/*
 * Checks how the people of Env2 move. The first test builds only the people in a small scene of
 * their own and follows the four villagers, using FromLanes to keep them off the roads. The second
 * loads whole levels and looks at whether the farmhand has the farmer as its target and really
 * walks after them.
 */
using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Scenes.Env2;
using Furrow.Content.Templates.People;
using Furrow.Content.Tests.FarmJobs;
using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.Env2;

public class Env2PeopleTests
{
    /// <summary>Clear of a driving lane: past half the road's width from its middle, with room for a person.</summary>
    private const float OffLane = (Env2Layout.RoadWidth / 2f) + 1f;

    [Fact]
    public void The_village_people_stroll_their_rounds_beside_the_roads_and_never_on_a_lane()
    {
        using var run = new FarmJobsRun(scene => Env2People.Build(scene, scene.CreateObject("Envoirment").Transform, Env2Site.Instance));
        var rounds = new List<VillagerRound>();
        run.Scene.FindAll(rounds);
        Assert.Equal(4, rounds.Count);
        // The points are checked before anyone walks, and the positions later, because the path
        // between two good points could still cross a lane.
        Assert.All(rounds.SelectMany(r => r.Points), p => Assert.True(FromLanes(p) >= OffLane, $"a round passes {p}, {FromLanes(p):0.0} m from a road's middle"));
        var starts = rounds.Select(r => r.Transform.Position).ToList();
        var farthest = new float[rounds.Count];

        for (int second = 0; second < 30; second++)
        {
            run.Run(1);
            for (int i = 0; i < rounds.Count; i++)
            {
                Vector3 at = rounds[i].Transform.Position;
                // Walkers get 0.05 of leeway that the authored points do not.
                Assert.True(FromLanes(at) >= OffLane - 0.05f, $"{rounds[i].SceneObject.Name} walked onto a lane at {at}");
                // Keeps the greatest distance reached and not the last one, since a round can
                // bring a person back to the start.
                farthest[i] = MathF.Max(farthest[i], Vector3.Distance(at, starts[i]));
            }
        }

        Assert.All(farthest, f => Assert.True(f > 5f, "someone never went far from their start"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_farmhand_trails_the_farmer_only_on_a_level_that_starts_on_foot(int level, bool follows)
    {
        using FarmRun run = FarmRun.Level(level, scene: SceneNames.Env2);
        PlayerFollowScript hand = run.Host.Scenes.ActiveScene.FindFirst<FollowsFarmer>()!.GetComponent<PlayerFollowScript>()!;
        Vector3 start = hand.Transform.Position;

        run.Run(12);

        // The null check matters: if both the target and the farmer were null they would compare
        // equal and pass for following.
        Assert.Equal(follows, hand.Player == run.Manager.tpCharacter && hand.Player is not null);
        // When the farmhand is not following, it must stay within 1 of its start, so this also
        // catches one that wanders off.
        Assert.Equal(follows, Vector3.Distance(start, hand.Transform.Position) > 1f);
    }

    /// <summary>
    /// Distance on the ground from a point to the middle of the nearest road; height is ignored.
    /// </summary>
    private static float FromLanes(Vector3 p)
    {
        RoadGraph roads = Env2Site.Instance.Roads;
        var at = new Vector2(p.X, p.Z);
        float nearest = float.PositiveInfinity;
        foreach ((string a, Vector2 pa) in roads.Nodes)
        {
            foreach (string b in roads.Neighbours(a))
            {
                Vector2 ab = roads.Nodes[b] - pa;
                // For a road from (0, 0) to (20, 0) and a person at X 5, Z 3, t is 100 / 400 =
                // 0.25, the nearest point is (5, 0) and the distance 3.
                float t = Math.Clamp(Vector2.Dot(at - pa, ab) / ab.LengthSquared(), 0f, 1f);
                nearest = MathF.Min(nearest, Vector2.Distance(at, pa + (ab * t)));
            }
        }

        return nearest;
    }
}
