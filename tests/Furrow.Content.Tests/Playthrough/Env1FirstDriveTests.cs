/*
 * Walks and drives the opening of the farm levels without the bot, using an ArrowFollower that
 * steers by keyboard where the arrow points. The tests start by clicking "Day", and those that
 * need the first tip out of the way also click "OK". The layout tests project world points through
 * the camera returned by ViewOf and compare them with screen rectangles, built by Span or read
 * from the tip's widget. Corners feeds the arrow's mesh bounds into Span, and Inside decides
 * whether the tip covers a point.
 */
using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Navigation;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>Level 1 as a first-time keyboard player meets it: the tips, the arrow on foot, the way to the tool shed.</summary>
public class Env1FirstDriveTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Following_the_arrow_by_keyboard_from_the_start_reaches_the_tool_without_touching_the_shed(int level)
    {
        using FarmRun run = FarmRun.Level(level, bot: false);
        run.Click("Day");
        var player = new ArrowFollower(run);
        ArrowFollower.Bumps? bumps = null;
        double limit = run.Elapsed + 150;
        // Nothing but player.Frame moves the run on inside this loop, so the time limit has to be
        // checked on each pass.
        while (!run.Manager.startMission)
        {
            Assert.True(run.Elapsed < limit, $"Still short of the tool after 150 s, at {Where(run)}; bumped {string.Join(", ", bumps?.Hit ?? [])}.");
            // The farmer starts on foot, so the recorder can only be attached once the tractor has
            // become the active player vehicle. Contacts before that are not recorded.
            if (bumps is null && Furrow.Packages.VehiclePhysics.VehicleRegistry.Of(run.Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } tractor)
            {
                bumps = tractor.SceneObject.AddComponent<ArrowFollower.Bumps>();
            }

            player.Frame(topSpeed: 14f);
        }

        Assert.NotNull(bumps);
        // The expected spot comes from the level's own AttachTool step, so a level added to the
        // list above must have one.
        Vector3 pad = FarmLayout.PadCenter(Furrow.Content.Levels.Env1Levels.Find(level)!.Step<Furrow.Content.Levels.Steps.AttachTool>()!.Tool);
        // The tractor's height is dropped before measuring against the pad.
        Assert.InRange(Vector3.Distance(run.Tractor.Transform.Position with { Y = 0f }, pad), 0f, 8f);
        Assert.DoesNotContain(bumps.Hit, path => path.Contains("Tool Shed", StringComparison.Ordinal) || path.Contains("Fence", StringComparison.Ordinal));
    }

    [Fact]
    public void The_level_clock_holds_while_a_tip_waits_for_its_OK_and_runs_once_it_is_dismissed()
    {
        using FarmRun run = FarmRun.Level(1, bot: false);
        run.Click("Day");
        run.Step(2);
        Furrow.Game.Missions.Timer clock = Game_Controller.Instance.ref_Timer!;
        Assert.True(Game_Controller.Instance.ref_TutorialScreen!.PanelUp);
        float before = clock.timeLeft;

        run.Run(5);
        // Exact equality is intended: not even one step's worth of time may come off the clock
        // while the tip is up.
        Assert.Equal(before, clock.timeLeft);

        run.Click("OK");
        run.Run(3);
        // timeLeft counts down, so three seconds of play should take about 3 off it, give or take
        // half a second.
        Assert.InRange(before - clock.timeLeft, 2.5f, 3.5f);
    }

    [Fact]
    public void On_foot_the_arrow_rides_above_the_farmer_where_the_orbit_camera_sees_them_both()
    {
        using FarmRun run = FarmRun.Level(1, bot: false);
        run.Click("Day");
        run.Click("OK");
        run.Run(1);
        Camera camera = ViewOf(run);
        Transform farmer = run.Manager.tpCharacter!.Transform;
        SceneObject arrow = run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()!.SceneObject;

        // The farmer is taken as a line from his feet to 1.9 m up. It has almost no width on
        // screen, so 25 units are added on each side.
        UiRect man = Span(camera, [farmer.Position, farmer.Position + new Vector3(0f, 1.9f, 0f)], pad: 25f);
        UiRect sign = Span(camera, [.. Corners(arrow)], pad: 0f);

        // Screen Y grows downwards, so the arrow's lower edge must be above the farmer's upper
        // edge. An arrow at Y 100 with height 40 ends at 140 and clears a farmer whose box starts
        // at 175.
        Assert.True(sign.Y + sign.Height < man.Y, $"the arrow {sign} hangs over the farmer {man}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_leaves_the_road_ahead_and_the_player_in_view(bool driving)
    {
        using FarmRun run = FarmRun.Level(1, bot: false);
        run.Click("Day");
        if (driving)
        {
            run.Click("OK");
            // The follower must leave tips alone here, as the one that comes up on boarding is
            // what gets measured.
            var walker = new ArrowFollower(run) { DismissTips = false };
            double limit = run.Elapsed + 30;
            // Both parts are needed: the tractor must be the active vehicle and a tip must be up,
            // or there would be no card to test against the driving view.
            while (!(Furrow.Packages.VehiclePhysics.VehicleRegistry.Of(run.Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true }
                && Game_Controller.Instance.ref_TutorialScreen!.PanelUp))
            {
                Assert.True(run.Elapsed < limit, "the farmer never boarded");
                walker.Frame(topSpeed: 14f);
            }

            run.Run(1.5);
        }

        run.Step();
        Camera camera = ViewOf(run);
        Transform player = driving ? run.Tractor.Transform : run.Manager.tpCharacter!.Transform;
        UiRect card = run.Driver.WidgetRect("tutorialPanel");
        // With Y removed and the length set back to 1, the distances below are metres along the
        // ground even if the player is pitched.
        Vector3 forward = player.Forward with { Y = 0f };
        foreach (float metres in (float[])[4f, 8f, 15f, 30f, 60f])
        {
            Vector3 p = camera.WorldToScreenPoint(player.Position + Vector3.Normalize(forward) * metres);
            Assert.False(Inside(card, p), $"the tip {card} hides the way {metres} m ahead at {p}");
        }

        Vector3 head = camera.WorldToScreenPoint(player.Position + new Vector3(0f, driving ? 2.4f : 1.8f, 0f));
        Assert.False(Inside(card, head), $"the tip {card} hides the player at {head}");
    }

    /// <summary>The running camera with the highest depth, as the window draws it.</summary>
    private static Camera ViewOf(FarmRun run) =>
        run.Host.Scenes.FindAll<Camera>().Where(c => c.Enabled && c.SceneObject.ActiveInHierarchy).MaxBy(c => c.Depth)!;

    /// <summary>
    /// A point behind the camera has no positive Z, yet its X and Y could still land in the
    /// rectangle, so depth is tested first.
    /// </summary>
    private static bool Inside(UiRect r, Vector3 p) => p.Z > 0f && p.X >= r.X && p.X <= r.X + r.Width && p.Y >= r.Y && p.Y <= r.Y + r.Height;

    private static UiRect Span(Camera camera, IEnumerable<Vector3> points, float pad)
    {
        // Starting from reversed extremes lets the first point set both corners. An empty sequence
        // would leave them reversed, so callers must pass at least one point.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 w in points)
        {
            Vector3 s = camera.WorldToScreenPoint(w);
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }

        return UiRect.FromMinMax(min - new Vector2(pad), max + new Vector2(pad));
    }

    /// <summary>The world corners of the bounds of every mesh the arrow draws.</summary>
    private static IEnumerable<Vector3> Corners(SceneObject arrow)
    {
        foreach (MeshRenderer r in arrow.GetComponentsInChildren<MeshRenderer>())
        {
            Bounds b = r.Mesh!.Bounds;
            for (int i = 0; i < 8; i++)
            {
                // The three low bits of i choose min or max for X, Y and Z. For i = 5, binary 101,
                // that is Max.X, Min.Y, Max.Z.
                var local = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                // Corners are transformed one by one, so a turned or scaled arrow is still
                // measured correctly.
                yield return r.Transform.TransformPoint(local);
            }
        }
    }

    private static string Where(FarmRun run) =>
        Furrow.Packages.VehiclePhysics.VehicleRegistry.Of(run.Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } v
            ? $"the tractor at {v.Transform.Position}"
            : $"the farmer at {run.Manager.tpCharacter?.Transform.Position}";
}
