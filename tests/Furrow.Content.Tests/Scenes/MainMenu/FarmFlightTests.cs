/*
 * Checks the path of the menu's flying camera against the boxes of the farm's props. Open loads
 * the backdrop as a scene of its own, Props turns the farm's children into named boxes, and
 * AssertClear fails on the first box that holds a given point. One test tests the camera's own
 * position, the other points along its line of sight. Long stretches are sampled through
 * PositionAt, which gives the position for an angle and a time without stepping the game.
 */
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Tests.Scenes.MainMenu;

public sealed class FarmFlightTests : IDisposable
{
    // Nearer than this the near plane cuts into a prop and the view fills with it.
    private const float Clearance = 2f;

    /// <summary>
    /// Set by Open and released by Dispose; xUnit makes a new instance for each test, so tests
    /// don't share a host.
    /// </summary>
    private GameHost? _host;

    public void Dispose() => _host?.Dispose();

    [Fact]
    public void The_menu_camera_keeps_clear_of_every_prop_on_its_first_round_and_for_an_hour_after()
    {
        var driver = Open();
        var flight = driver.Scene.FindFirst<CameraFlight>()!;
        (string Name, Bounds Box)[] props = Props(driver.Scene.FindByName("Farm Flight")!, Clearance);
        // Shows that the search really found props; an empty list would let all the checks below
        // pass.
        Assert.Contains(props, p => p.Name == "Silo");
        Assert.Contains(props, p => p.Name == "Barn");
        // Read before the first step, so the sampled hour starts from the angle where the flight
        // began.
        float start = flight.Angle;

        // 9,000 real steps test the component as it moves; the loop after it samples the formula
        // thirty times a second instead.
        for (int frame = 0; frame < 150 * 60; frame++)
        {
            driver.Step();
            AssertClear(props, flight.Transform.Position, $"frame {frame}");
        }

        for (float t = 0f; t < 3600f; t += 1f / 30f)
        {
            AssertClear(props, flight.PositionAt(start + flight.DegreesPerSecond * t, t), $"{t:0.0} s");
        }
    }

    [Fact]
    public void Nothing_stands_between_the_menu_camera_and_the_field_it_looks_at()
    {
        var driver = Open();
        var flight = driver.Scene.FindFirst<CameraFlight>()!;
        (string Name, Bounds Box)[] props = [.. Props(driver.Scene.FindByName("Farm Flight")!, grow: 0f).Where(p => p.Name != "Field Tractor")];
        // The boxes are not grown here, as the line may pass close by a prop but not through it.
        Vector3 target = flight.Centre + new Vector3(0f, 1.5f, 0f);

        for (float t = 0f; t < 3600f; t += 0.5f)
        {
            Vector3 camera = flight.PositionAt(flight.Angle + flight.DegreesPerSecond * t, t);
            // Tests 19 points, from 5 % to 95 % of the way, leaving out the camera and the target
            // themselves.
            for (int i = 1; i < 20; i++)
            {
                AssertClear(props, Vector3.Lerp(camera, target, i / 20f), $"the sight line at {t:0.0} s");
            }
        }
    }

    private static void AssertClear((string Name, Bounds Box)[] props, Vector3 camera, string when)
    {
        foreach ((string name, Bounds box) in props)
        {
            if (box.Contains(camera))
            {
                Assert.Fail($"At {when} the point {camera} is within the {name}'s box ({box.Min} to {box.Max}).");
            }
        }
    }

    // Every standing thing of the farm (not the ground, not the camera), each as its box grown by some metres.
    private static (string Name, Bounds Box)[] Props(SceneObject root, float grow) =>
    [
        .. root.Transform.Children
            .Where(c => c.SceneObject.Name is not ("Meadow" or "Field" or "Flight Camera"))
            .Select(c => (c.SceneObject.Name, Grown(c.SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true), grow))),
    ];

    /// <summary>
    /// Needs at least one renderer, since the first box is the seed; starting from an empty box
    /// would pull the origin in. Growing by 2 moves each face out by 2, so a box 3 wide becomes 7
    /// wide.
    /// </summary>
    private static Bounds Grown(List<MeshRenderer> renderers, float grow)
    {
        Bounds box = renderers[0].WorldBounds;
        foreach (MeshRenderer r in renderers)
        {
            box = box.Encapsulate(r.WorldBounds);
        }

        return new Bounds(box.Min - new Vector3(grow), box.Max + new Vector3(grow));
    }

    /// <summary>
    /// Call it once per test: a second call would replace _host and leave the first host
    /// undisposed.
    /// </summary>
    private TestDriver Open()
    {
        _host = new GameHost(new SceneCatalog().AddExtra(new SceneDefinition("Flight", s => FarmBackdrop.Build(s).SetActive(true))))
        {
            RethrowExceptions = true,
        };
        var driver = new TestDriver(_host);
        driver.Load("Flight");
        return driver;
    }
}
