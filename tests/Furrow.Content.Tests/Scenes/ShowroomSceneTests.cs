/*
 * Opens the model showroom in a host of its own and checks its stands, labels, camera and moving
 * parts. Tests go through Open, which builds the host, adds input only on request, loads the scene
 * and returns the driver; the layout test needs no host. The camera's Current is the name of the
 * model in close-up, or null for the overview, and Stops gives the order in which it steps.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes;
using Furrow.Content.Scenes.Showroom;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Tests.Scenes;

public sealed class ShowroomSceneTests : IDisposable
{
    /// <summary>
    /// Set by Open and null in a test that opens nothing. xUnit makes a new instance for each test,
    /// so one Open per test is what Dispose can clean up after.
    /// </summary>
    private GameHost? _host;

    public void Dispose() => _host?.Dispose();

    [Fact]
    public void Every_model_stands_on_a_turntable_with_its_label_under_the_day_sky()
    {
        TestDriver driver = Open(null);
        Scene scene = driver.Scene;

        Assert.Equal(SkyLook.Day, scene.FindFirst<SceneSky>()!.Look);
        var tables = new List<Turntable>();
        scene.FindAll(tables);
        Assert.Equal(ModelCatalog.Names.Count, tables.Count);
        foreach (string name in ModelCatalog.Names)
        {
            Assert.NotNull(scene.FindByName(name));
            var label = scene.FindByName("Label " + name)!.GetComponent<SpriteRenderer>()!;
            Assert.True(label.FaceCamera);
            // One pale pixel, with red above 240 and green above 230, is enough to show that the
            // label's texture was drawn on.
            Assert.Contains(label.Texture!.Pixels, p => p.R > 240 && p.G > 230);
        }

        var renderers = new List<MeshRenderer>();
        scene.FindAll(renderers);
        Assert.All(renderers, r => Assert.NotNull(r.SharedMaterial));
        Assert.Null(scene.FindFirst<ShowroomCamera>()!.Current);
    }

    [Fact]
    public void Stands_do_not_overlap()
    {
        var stands = ShowroomLayout.Arrange(ModelCatalog.Names);
        for (int i = 0; i < stands.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a stand with itself.
            for (int j = i + 1; j < stands.Count; j++)
            {
                // Stands count as circles: radii of 2 and 3 need centres at least 5 apart, and
                // just touching is allowed.
                float apart = Vector3.Distance(stands[i].Position, stands[j].Position);
                Assert.True(apart >= stands[i].Radius + stands[j].Radius, $"{stands[i].Name} overlaps {stands[j].Name}");
            }
        }
    }

    [Fact]
    public void A_close_up_frames_its_model_and_the_camera_steps_through_the_rest()
    {
        TestDriver driver = Open("Combine");
        var camera = driver.Scene.FindFirst<ShowroomCamera>()!;
        Vector3 combine = driver.Scene.FindByName("Stand Combine")!.Transform.Position;

        Assert.Equal("Combine", camera.Current);
        Assert.InRange(Vector3.Distance(camera.Transform.Position, combine), 5f, 25f);
        // For unit vectors a dot product above 0.9 means the camera looks within about 26 degrees
        // of the stand.
        Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.Normalize(combine - camera.Transform.Position)) > 0.9f);

        var stops = camera.Stops;
        // Both sides are sorted, so the stops may keep an order of their own but must hold the
        // same names as the catalog.
        Assert.Equal(ModelCatalog.Names.Order(), stops.Order());
        camera.Next();
        // Needs Combine not to be the last stop, as the index would then run past the end.
        Assert.Equal(stops[stops.ToList().IndexOf("Combine") + 1], camera.Current);
        camera.Show(stops[^1]);
        // The overview lies between the last stop and the first: Next from the last gives null,
        // and Previous from there returns to the last.
        camera.Next();
        Assert.Null(camera.Current);
        camera.Previous();
        Assert.Equal(stops[^1], camera.Current);
    }

    [Fact]
    public void Keys_step_through_the_close_ups_and_home_returns_to_the_overview()
    {
        TestDriver driver = Open(null, withInput: true);
        var camera = driver.Scene.FindFirst<ShowroomCamera>()!;
        var stops = camera.Stops;

        // From the overview Tab goes to stop 0, two Rights to stop 2 and one Left to stop 1, so at
        // least three models are needed.
        driver.PressKey(Key.Tab);
        Assert.Equal(stops[0], camera.Current);
        driver.PressKey(Key.Right);
        driver.PressKey(Key.Right);
        Assert.Equal(stops[2], camera.Current);
        driver.PressKey(Key.Left);
        Assert.Equal(stops[1], camera.Current);
        driver.PressKey(Key.Home);
        Assert.Null(camera.Current);
    }

    /// <summary>
    /// The host rethrows exceptions, so an unknown name must be handled without a throw to pass.
    /// </summary>
    [Fact]
    public void An_unknown_close_up_falls_back_to_the_overview() =>
        Assert.Null(Open("Spaceship").Scene.FindFirst<ShowroomCamera>()!.Current);

    [Fact]
    public void Turntables_turn_and_moving_parts_work_as_time_passes()
    {
        TestDriver driver = Open("Hull");
        Transform hull = driver.Scene.FindByName("Hull")!.Transform;
        // Quaternion and Vector3 are value types, so these locals keep the pose from before time
        // runs.
        Quaternion table = hull.Parent!.LocalRotation;
        Vector3 lift = hull.Find("Lift")!.LocalPosition;
        // The wheel belongs to a model other than the one in close-up, so parts must move off
        // camera too.
        Quaternion wheel = driver.Scene.FindByName("TractorRed")!.Transform.Find("RearWheelLeft")!.LocalRotation;

        driver.RunSeconds(2);

        Assert.NotEqual(table, hull.Parent!.LocalRotation);
        Assert.NotEqual(lift, hull.Find("Lift")!.LocalPosition);
        Assert.NotEqual(wheel, driver.Scene.FindByName("TractorRed")!.Transform.Find("RearWheelLeft")!.LocalRotation);
    }

    private TestDriver Open(string? closeUp, bool withInput = false)
    {
        _host = new GameHost(new SceneCatalog().AddExtra(ShowroomScene.Create(closeUp))) { RethrowExceptions = true };
        if (withInput)
        {
            // Installed before the scene loads, so the input manager is already there when the
            // scene's objects start.
            InputManager.Install(_host, new ScriptedInputSource());
        }

        var driver = new TestDriver(_host);
        driver.Load(ShowroomScene.Name);
        return driver;
    }
}
