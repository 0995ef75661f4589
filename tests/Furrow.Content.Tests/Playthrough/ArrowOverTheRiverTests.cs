/*
 * Sets the tractor down at one named place of a farm site, hangs the guidance arrow's target on a
 * goal at another, and lets ArrowFollower drive there on keys alone. Before the drive, the route
 * points the maps draw are compared with the river crossing. During it, each frame's position is
 * checked for water and for a change of bank. Ground positions are Vector2 values holding world X
 * and Z, so their Y is the world's Z.
 */
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Scenes.Env2;
using Furrow.Content.Templates.Guidance;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Navigation;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// A keyboard driver who only follows the orange arrow to a far goal: over the hillside farm's one bridge, never into
/// its river, the maps drawing the same way; on the first farm, with no river, as before.
/// </summary>
public class ArrowOverTheRiverTests
{
    [Theory]
    [InlineData(SceneNames.Env2, "Yard", "VillageSquare", true)]
    [InlineData(SceneNames.Env2, "VillageMarket", "FarmhouseGate", true)]
    [InlineData(SceneNames.Env2, "MillDrop", "VillageTrolley", false)]
    [InlineData(SceneNames.Env1, "BarnYard", "FarmhouseDrive", false)]
    public void Following_the_arrow_reaches_a_far_goal_by_the_roads_and_crosses_the_river_only_by_the_bridge(string scene, string from, string to, bool crosses)
    {
        using FarmRun run = FarmRun.Level(2, bot: false, scene: scene);
        // The mission must have set its own goal first, because the test swaps that target for its
        // own further down.
        run.RunUntil(() => VehicleRegistry.Of(run.Host).PlayerVehicle is { CanControl: true } &&
            run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>() is { target: not null }, 10, "the tractor and the arrow's goal");
        run.Click("Day");
        // Tips come one after another, so each OK is followed by two steps before the panel is
        // looked at again; five is the ceiling.
        for (int tip = 0; tip < 5 && Game_Controller.Instance.ref_TutorialScreen is { PanelUp: true }; tip++)
        {
            run.Click("OK");
            run.Step(2);
        }

        FarmSite site = scene == SceneNames.Env2 ? Env2Levels.Table.Site : Env1Levels.Site;
        ArrowPointerTarget arrow = run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()!;
        // On a site without a river the expected value is null, so the same line checks that the
        // detour has no crossing there.
        Assert.Equal(site.Across?.Arrow, arrow.GetComponent<ArrowDetour>()!.Crossing);
        Pose start = site.Place(from), end = site.Place(to);
        run.Tractor.Transform.SetPositionAndRotation(start.Position + new Vector3(0f, 0.4f, 0f), Furrow.Content.Models.Euler.Degrees(0f, start.Yaw, 0f));
        SceneObject goal = run.Host.Scenes.ActiveScene.CreateObject("Far Goal");
        goal.Transform.Position = end.Position;
        arrow.target = goal.Transform;

        // The maps draw the same way: over the bridge when the trip crosses the river.
        run.Step(2);
        IReadOnlyList<Vector2> drawn = run.Host.Scenes.ActiveScene.FindFirst<MapRoute>()!.Points;
        Assert.Equal(new Vector2(end.Position.X, end.Position.Z), drawn[^1]);
        // A site without a crossing makes the right side false. Contains ignores order, so a trip
        // from the village back to the farm passes as well as one going out.
        Assert.Equal(crosses, site.Across is { } river && river.Way.All(drawn.Contains));

        var player = new ArrowFollower(run);
        // Only the starting side is kept, so a trip from either bank counts as a crossing once the
        // answer flips.
        bool startedAcross = site.Across?.Contains(Ground(run)) ?? false, wentOver = false;
        double limit = run.Elapsed + 150;
        while (Vector2.Distance(Ground(run), new Vector2(end.Position.X, end.Position.Z)) > 7f)
        {
            Assert.True(run.Elapsed < limit, $"Still short of {to} after 150 s, at {Ground(run)}.");
            player.Frame(topSpeed: 14f);
            Vector2 at = Ground(run);
            // Once set this stays set, so a single frame on the other bank fails a trip that
            // should not cross.
            wentOver |= (site.Across?.Contains(at) ?? false) != startedAcross;
            if (scene == SceneNames.Env2)
            {
                // The water is widened by 2 units on each side; inside that band the tractor must
                // be within 4 units of the bridge's X.
                bool overWater = MathF.Abs(at.Y - Env2Layout.RiverMiddle(at.X)) < Env2Layout.WaterHalfWidth + 2f;
                Assert.False(overWater && MathF.Abs(at.X - Env2Layout.BridgeX) > 4f, $"the tractor left the bridge for the river at {at}");
            }
        }

        Assert.Equal(crosses, wentOver);
    }

    private static Vector2 Ground(FarmRun run) => new(run.Tractor.Transform.Position.X, run.Tractor.Transform.Position.Z);
}
