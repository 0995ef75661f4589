/*
 * Starts a level with the player in the tractor, then works the driving aids through keys and
 * clicks and reads the results back from widgets, cameras and stored preferences. The tests begin
 * with Driving, which returns only after the tractor can be driven, the arrow has a target and the
 * opening tips are closed. Several then place the tractor by hand and step a few frames, so that
 * the aids are read after they have caught up with the new position.
 */
using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Navigation;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using Furrow.Packages.Advertising;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>The driving aids on the farm, played through the keys and the pointer: minimap, full map, cruise, speedometer, fuel warning, top-down view.</summary>
public class Env1AidsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_minimap_shows_the_goal_the_guidance_arrow_points_at_where_it_lies_from_the_player(bool rotates)
    {
        using FarmRun run = Driving(prefs: p => AidSettings.SetMinimapRotates(p, rotates));
        Transform target = run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()!.target!;

        // Turned away from the goal, and far enough off that it sits well inside the map but away from the player.
        run.Tractor.Transform.SetPositionAndRotation(target.Position + new Vector3(30f, 0.4f, -40f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f));
        run.Step(2);

        Vector3 toGoal = target.Position - run.Tractor.Transform.Position;
        // A rotating map has the tractor's nose at the top, a fixed one has world +Z; the goal's
        // offset is split along those axes to get the direction expected on the map.
        Vector3 up = rotates ? run.Tractor.Transform.Forward : Vector3.UnitZ;
        Vector3 right = rotates ? run.Tractor.Transform.Right : Vector3.UnitX;
        var expected = Vector2.Normalize(new Vector2(Vector3.Dot(toGoal, right), Vector3.Dot(toGoal, up)));
        UiRect goal = run.Driver.WidgetRect("Minimap View Goal"), player = run.Driver.WidgetRect("Minimap View Player");
        Vector2 onScreen = goal.Center - player.Center;
        // Screen Y grows downwards, so it is negated to compare with a direction whose Y points up
        // the map.
        var shown = Vector2.Normalize(new Vector2(onScreen.X, -onScreen.Y));
        // A dot product of 0.995 between unit vectors allows an error of a little under 6 degrees.
        Assert.True(Vector2.Dot(expected, shown) > 0.995f, $"the goal shows towards {shown}, the arrow's target lies towards {expected}");
        Assert.True(run.Driver.WidgetRect("Minimap View").Contains(goal.Center));
    }

    [Fact]
    public void The_maps_draw_the_route_along_the_roads_from_the_nearest_junction_to_the_goal_the_arrow_points_at()
    {
        using FarmRun run = Driving();
        Transform target = run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()!.target!;
        Levels.Sites.RoadGraph roads = Levels.Env1Levels.Site.Roads;
        // The junction farthest from the goal gives the longest trip to test, and standing 2 units
        // beside it is meant to make it the nearest one to the player.
        string far = roads.Nodes.Keys.MaxBy(n => Vector2.Distance(roads.Nodes[n], new Vector2(target.Position.X, target.Position.Z)))!;
        run.Tractor.Transform.SetPositionAndRotation(new Vector3(roads.Nodes[far].X + 2f, 0.4f, roads.Nodes[far].Y), Quaternion.Identity);
        run.Step(2);

        MapRoute route = run.Host.Scenes.ActiveScene.FindFirst<MapRoute>()!;
        var goal = new Vector2(target.Position.X, target.Position.Z);
        Assert.Equal(goal, route.Points[^1]);
        Assert.Equal(new Vector2(run.Tractor.Transform.Position.X, run.Tractor.Transform.Position.Z), route.Points[0]);
        string nearGoal = roads.Nodes.Keys.MinBy(n => Vector2.Distance(roads.Nodes[n], goal))!;
        // The first point is the player and the last the goal, so only what lies between them is
        // compared with the road graph's own route.
        Assert.Equal(roads.Route(far, nearGoal).Select(n => roads.Nodes[n]), route.Points.Skip(1).SkipLast(1));
        Assert.True(route.Points.Count > 3, "the route took no road");
        MapView minimap = run.Driver.FindWidgetObject("Minimap View").GetComponent<MapView>()!;
        // Legs join neighbouring points, so five points give four legs.
        Assert.Equal(route.Points.Count - 1, minimap.RouteLegsShown);

        run.PressKey(Key.M);
        Assert.Equal(route.Points.Count - 1, FullMap(run).RouteLegsShown);
        // Leg names count from 0, so with five points the last leg is number 3, which is the point
        // count less 2.
        RectTransform lastLeg = run.Driver.FindWidgetObject("Full Map View Route " + (route.Points.Count - 2)).GetComponent<RectTransform>()!;
        Vector3 along = Vector3.Transform(Vector3.UnitX, lastLeg.Transform.LocalRotation);
        // The leg's own X axis runs along its length. Its width less 5 is taken as the distance
        // between its two points, so a leg 45 wide ends 20 units either side of its centre.
        Vector2 ends = new Vector2(along.X, along.Y) * (lastLeg.SizeDelta.X - 5f) * 0.5f;
        // Either end of the leg may be the one at the goal, so the nearer of the two is measured.
        float gap = MathF.Min(Vector2.Distance(lastLeg.AnchoredPosition + ends, FullMap(run).GoalOnMap!.Value),
            Vector2.Distance(lastLeg.AnchoredPosition - ends, FullMap(run).GoalOnMap!.Value));
        Assert.True(gap < 1f, $"the route's last leg ends {gap:0.0} units from the goal marker");
    }

    [Fact]
    public void A_goal_beyond_the_minimaps_range_stays_pinned_to_its_edge_in_the_right_direction()
    {
        using FarmRun run = Driving();
        Transform target = run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()!.target!;
        // The player stands 400 units west of the goal, so on the default map, with north up, the
        // goal lies due east.
        run.Tractor.Transform.SetPositionAndRotation(target.Position + new Vector3(-400f, 0.4f, 0f), Quaternion.Identity);
        run.Step(2);

        UiRect view = run.Driver.WidgetRect("Minimap View"), goal = run.Driver.WidgetRect("Minimap View Goal");
        Assert.True(view.Contains(goal.Center), "the goal left the minimap");
        // The edge is half a width from the centre; on a view 200 wide the marker must sit more
        // than 80 to the right.
        Assert.True(goal.Center.X > view.Center.X + (view.Width * 0.4f), "the goal is not at the east edge");
    }

    [Fact]
    public void The_corner_aids_keep_clear_of_the_banner_strip_and_of_every_button_on_the_screen()
    {
        using FarmRun run = Driving();
        // A fifth of a tank is under the warning's limit of a quarter, so the Low Fuel widget is
        // up when its rectangle is measured.
        run.Tractor.FuelLevel = run.Tractor.FuelCapacity * 0.2f;
        run.Step();
        // The minimap's height on screen over its design size gives the interface scale, which
        // turns the banner's design height into screen units.
        float scale = run.Driver.WidgetRect("Minimap").Height / DrivingAids.MapSize;
        var aids = new[] { "Minimap", "Speedometer", "Low Fuel" }.Select(run.Driver.WidgetRect).ToArray();
        foreach (UiRect aid in aids)
        {
            Assert.True(aid.Y >= BannerStrip.TopHeight * scale, $"an aid at {aid} reaches into the banner strip");
            AssertClearOfButtons(run.Host, aid);
        }
    }

    [Fact]
    public void F1_opens_and_closes_the_controls_card_naming_the_keys_bound_now()
    {
        using FarmRun run = Driving();
        InputManager input = run.Host.RequireService<InputManager>();
        // The camera button is bound anew after the level has started, so the card passes only if
        // it reads the bindings in force and not a fixed list.
        input.DefineButton(new ButtonBinding(DefaultInputBindings.Camera, [Key.V], GamepadButtons.Y));
        run.PressKey(Key.F1);
        Assert.True(run.Shows(run.Driver.FindWidgetObject(ControlsCardPanel.Name)));
        List<(string Action, string Keys)> rows = ControlsRows(run);
        Assert.Contains(("Camera view", "V (pad Y)"), rows);
        Assert.Contains(("Gas, forward", "W / Up (pad RT)"), rows);
        Assert.Contains(("Brake, reverse", "S / Down (pad LT)"), rows);
        Assert.Contains(("Steer", "D / Right | A / Left (pad LS)"), rows);
        Assert.Contains(("Cruise control", "X (pad D-pad down)"), rows);
        Assert.Contains(("Map", "M (pad D-pad up)"), rows);
        Assert.Contains(("Reset vehicle", "R (pad Back)"), rows);
        Assert.DoesNotContain(rows, r => r.Action == "Start, stop machine");

        run.PressKey(Key.F1);
        Assert.False(run.Shows(run.Driver.FindWidgetObject(ControlsCardPanel.Name)));
    }

    [Fact]
    public void M_opens_and_closes_the_full_map_and_so_does_a_click_but_a_pause_closes_it_and_keeps_it_shut()
    {
        using FarmRun run = Driving();
        MapShown(run, false);
        run.PressKey(Key.M);
        MapShown(run, true);
        Assert.NotNull(FullMap(run).GoalOnMap);
        Assert.NotNull(FullMap(run).PlayerOnMap);
        run.PressKey(Key.M);
        MapShown(run, false);

        // The minimap itself is the button that opens the full map, and the shade is what closes
        // it by a click.
        Assert.True(run.Click("Minimap"));
        MapShown(run, true);
        Assert.True(run.Click("Full Map Shade"));
        MapShown(run, false);

        run.PressKey(Key.M);
        MapShown(run, true);
        run.PressKey(Key.P);
        // The pause needs a few frames to take hold. After that the map must be shut, and a
        // further M must leave it shut.
        run.Step(3);
        MapShown(run, false);
        run.PressKey(Key.M);
        MapShown(run, false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cruise_holds_the_speed_after_the_gas_is_let_go_until_the_brake_or_a_second_press(bool endByBrake)
    {
        using FarmRun run = Driving();
        CruiseControl cruise = run.Host.Scenes.ActiveScene.FindFirst<CruiseControl>()!;
        run.Keys.Press(Key.W);
        run.Run(3);
        // Cruise takes over the speed of the moment, so X is pressed while W is still down and the
        // gas is let go only afterwards.
        run.PressKey(Key.X);
        run.Keys.Release(Key.W);
        float held = cruise.HeldKmh;
        Assert.True(cruise.Engaged && held > 8f, $"cruise did not take the {run.Tractor.Speed:0} km/h");
        Assert.Contains("CRUISE", run.Driver.ReadText("Cruise Text"));
        run.Run(5);
        // The allowed drift is 15 percent: with 20 km/h held, anything between 17 and 23 passes.
        Assert.True(MathF.Abs(run.Tractor.Speed - held) < held * 0.15f, $"{run.Tractor.Speed:0.0} km/h against the {held:0.0} held");

        if (endByBrake)
        {
            run.Keys.Press(Key.S);
            // A touch of a fifth of a second is enough to end cruise; the brake is then released,
            // so the slowing checked below is not its work.
            run.Run(0.2);
            run.Keys.Release(Key.S);
        }
        else
        {
            run.PressKey(Key.X);
        }

        Assert.False(cruise.Engaged);
        Assert.Equal("", run.Driver.ReadText("Cruise Text"));
        run.Run(4);
        // With no key down and cruise off, the tractor must lose more than half the held speed in
        // four seconds, which shows that nothing still drives it.
        Assert.True(run.Tractor.Speed < held * 0.5f, $"still {run.Tractor.Speed:0.0} km/h after cruise ended");
    }

    [Fact]
    public void Cruise_does_not_take_hold_of_a_standing_tractor()
    {
        using FarmRun run = Driving();
        run.PressKey(Key.X);
        run.Run(2);
        Assert.False(run.Host.Scenes.ActiveScene.FindFirst<CruiseControl>()!.Engaged);
        Assert.True(run.Tractor.Speed < 1f);
    }

    [Fact]
    public void The_speedometer_reads_the_speed_and_the_gear_forward_standing_and_reverse()
    {
        using FarmRun run = Driving();
        Assert.Equal("N", run.Driver.ReadText("Gear Text"));
        run.Keys.Press(Key.W);
        run.Run(2);
        Assert.Equal("F", run.Driver.ReadText("Gear Text"));
        // The text is the speed rounded to a whole number, compared in the same frame in which it
        // is read.
        Assert.Equal(((int)MathF.Round(run.Tractor.Speed)).ToString(System.Globalization.CultureInfo.InvariantCulture), run.Driver.ReadText("Speed Text"));
        run.Keys.Release(Key.W);
        run.Keys.Press(Key.S);
        // S slows a tractor that is rolling forward before it backs up, so the test waits for
        // reversing itself and not for a fixed time.
        run.RunUntil(() => run.Tractor.IsReversing, 8, "reverse");
        run.Run(0.5);
        Assert.Equal("R", run.Driver.ReadText("Gear Text"));
    }

    /// <summary>
    /// The cases 0.3 and 0.24 lie on either side of a quarter tank and so pin down the limit.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.24f, true)]
    [InlineData(0.12f, true)]
    public void The_low_fuel_warning_shows_below_a_quarter_of_the_tank(float tank, bool warned)
    {
        using FarmRun run = Driving();
        run.Tractor.FuelLevel = run.Tractor.FuelCapacity * tank;
        run.Step();
        Assert.Equal(warned, run.Shows(run.Driver.FindWidgetObject("Low Fuel")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_top_down_view_keeps_north_up_when_set_and_the_nose_up_when_not(bool northUp)
    {
        using FarmRun run = Driving(prefs: p => AidSettings.SetTopDownNorthUp(p, northUp));
        // Two presses bring the camera from its starting view to the top-down one, which the
        // assertion below confirms.
        run.PressKey(Key.C);
        run.PressKey(Key.C);
        ChaseCamera camera = run.Host.Scenes.ActiveScene.FindFirst<ChaseCamera>()!;
        Assert.Equal(ChaseCameraView.TopDown, camera.View);
        run.Run(1);
        Vector3 before = camera.Transform.Up;
        // The quarter turn goes through the physics body, and the two seconds after it give the
        // camera time to follow.
        run.Tractor.Body!.TurnTo(run.Tractor.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        run.Run(2);
        // The dot product is near 1 if the view's up stayed put and near 0 if it made the quarter
        // turn; the limits of 0.99 and 0.5 stand for about 8 and 60 degrees.
        float same = Vector3.Dot(before, camera.Transform.Up);
        Assert.True(northUp ? same > 0.99f : same < 0.5f, $"the view's up turned by {MathF.Acos(Math.Clamp(same, -1f, 1f)) * 180f / MathF.PI:0} degrees");
    }

    [Fact]
    public void The_aids_settings_from_the_pause_panel_turn_the_minimap_and_the_top_down_view_at_once_and_are_kept()
    {
        using FarmRun run = Driving();
        ChaseCamera camera = run.Host.Scenes.ActiveScene.FindFirst<ChaseCamera>()!;
        MapView minimap = run.Driver.FindWidgetObject("Minimap View").GetComponent<MapView>()!;
        Assert.False(minimap.Rotating);
        run.PressKey(Key.P);
        run.Run(1.2);
        // An advert may open over the pause panel. It has to be closed before the settings button
        // is used, and the click is tried again until it succeeds.
        if (run.Host.RequireService<UiSystem>().FrontPanel?.SceneObject.Name == "HouseAd Shade")
        {
            run.RunUntil(() => run.Click("HouseAd Close"), 6, "the ad to close");
        }

        run.RunUntil(() => run.Click("PauseSettings"), 4, "the pause panel's settings button");
        Assert.True(run.Click("SettingsTab Interface"));
        Assert.Equal("North up", run.Driver.ReadText("Value Minimap"));
        Assert.True(run.Click("More Minimap"));
        Assert.True(run.Click("More Top-down view"));
        Assert.Equal("Turns with you", run.Driver.ReadText("Value Minimap"));
        Assert.Equal("North up", run.Driver.ReadText("Value Top-down view"));
        Assert.True(minimap.Rotating);
        // The choices are read from the store while the settings are still open, so they must be
        // written at the click and not on closing.
        Assert.True(AidSettings.MinimapRotates(run.Host.Prefs) && AidSettings.TopDownNorthUp(run.Host.Prefs));

        run.PressKey(Key.Escape);
        Assert.True(run.Click("PauseResume"));
        // The camera's flag is checked only after play has resumed and run for two frames.
        run.Step(2);
        Assert.True(camera.TopDownNorthUp);
    }

    /// <summary>
    /// Common start of these tests. Preferences are passed in when the level is made, so the aids
    /// find them already set; the caller owns the returned run and disposes it.
    /// </summary>
    private static FarmRun Driving(Action<Furrow.Engine.Storage.IPreferenceStore>? prefs = null)
    {
        FarmRun run = FarmRun.Level(2, bot: false, prefs: prefs);
        run.RunUntil(() => run.Shows(run.Manager.allTractor[0]) && VehicleRegistry.Of(run.Host).PlayerVehicle is { CanControl: true } &&
            run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>() is { target: not null }, 10, "the tractor and the arrow's goal");
        run.Click("Day");
        run.Step(2);
        // Tips left open would get in the way of later input, so up to five are closed, with two
        // steps between them for the next to appear.
        for (int tip = 0; tip < 5 && Game_Controller.Instance.ref_TutorialScreen is { PanelUp: true }; tip++)
        {
            run.Click("OK");
            run.Step(2);
        }

        return run;
    }

    private static MapView FullMap(FarmRun run) => run.Driver.FindWidgetObject("Full Map View").GetComponent<MapView>()!;

    private static void MapShown(FarmRun run, bool open) =>
        Assert.Equal(open, run.Shows(run.Driver.FindWidgetObject(DrivingAids.FullMapName)));

    /// <summary>The rows the controls card shows now, action and keys.</summary>
    internal static List<(string Action, string Keys)> ControlsRows(HeadlessGameRun run)
    {
        ControlsCard card = run.Host.Scenes.ActiveScene.FindFirst<ControlsCard>()!;
        // Actions and keys are two parallel lists joined by position; rows with an empty action
        // are spare and left out.
        return [.. card.actions.Zip(card.keys).Where(r => r.First.Value.Length > 0).Select(r => (r.First.Value, r.Second.Value))];
    }

    /// <summary>No running, shown button on the screen lies under the rectangle, but the minimap itself.</summary>
    internal static void AssertClearOfButtons(GameHost host, UiRect aid)
    {
        var buttons = new List<Selectable>();
        host.Scenes.ActiveScene.FindAll(buttons);
        // The pattern also fails for a button without a Graphic, so such buttons are passed over
        // and the rectangle can be read below.
        foreach (Selectable button in buttons.Where(b => b.IsRunning && b.SceneObject.Name != DrivingAids.MinimapName && b.GetComponent<Graphic>() is { IsShown: true }))
        {
            Assert.False(Overlap(aid, button.GetComponent<Graphic>()!.ScreenRect), $"an aid at {aid} covers '{button.SceneObject.Name}'");
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at X 10
    /// and another starting at 10 give false.
    /// </summary>
    internal static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
