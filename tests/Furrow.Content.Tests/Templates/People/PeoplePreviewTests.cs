/*
 * Runs the people preview scene with a scripted mouse and keyboard, to check that the orbit
 * camera, the steered miller and the farmhand behind him work together. The constructor builds a
 * fresh host and loads the scene for each test, and Dispose tears it down. A drag turns the
 * camera, the camera's yaw sets the miller's heading, and his new position draws the farmhand
 * after him.
 */
using System.Numerics;
using Furrow.Content.Scenes;
using Furrow.Content.Scenes.People;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Cameras;
using Furrow.Game.Characters;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.Templates.People;

public sealed class PeoplePreviewTests : IDisposable
{
    private readonly GameHost _host;
    private readonly TestDriver _driver;

    public PeoplePreviewTests()
    {
        // Static game state outlives a host, so it is cleared before this one is built and again
        // after it is disposed.
        GameStatics.ResetForTests();
        _host = new GameHost(GameCatalog.Create(), new HostServices { Prefs = new MemoryPreferenceStore() }) { RethrowExceptions = true };
        StandardSystems.Install(_host, new ScriptedInputSource());
        _driver = new TestDriver(_host);
        _driver.Load(PeoplePreview.Name);
    }

    [Fact]
    public void A_drag_swings_the_orbit_camera_round_and_the_miller_walks_off_the_way_it_now_looks()
    {
        Human_Controller miller = _driver.Scene.FindFirst<Human_Controller>()!;
        CameraMovement orbit = _driver.Scene.FindFirst<CameraMovement>()!;
        _driver.RunSeconds(0.5);

        _driver.Drag(new Vector2(960f, 540f), new Vector2(1040f, 540f), 10);
        float yaw = orbit.Transform.EulerAngles.Y;
        // Signed, so that a swing the wrong way fails: a yaw of 350 reads as -10, outside the
        // range.
        Assert.InRange(EulerMath.Signed(yaw), 30f, 150f);

        _driver.HoldKey(Key.W);
        _driver.RunSeconds(4);
        _driver.ReleaseKey(Key.W);

        Vector3 heading = miller.Transform.Forward;
        Assert.Equal(yaw, miller.Transform.EulerAngles.Y, 1);
        // The dot product gives his distance from the world origin along his heading, so sideways
        // drift adds nothing to the 6.
        Assert.True(Vector3.Dot(miller.Transform.Position, heading) > 6f, $"the miller only got to {miller.Transform.Position}");

        // The camera kept him in view from behind, and the farmhand came after him.
        Assert.True(Vector3.Dot(orbit.Transform.Forward, miller.Transform.Position - orbit.Transform.Position) > 0f);
        _driver.RunSeconds(10);
        var followers = new List<PlayerFollowScript>();
        _driver.Scene.FindAll(followers);
        // Single throws unless exactly one follower has the miller as its player, which keeps
        // other followers in the scene out of the check.
        PlayerFollowScript hand = followers.Single(f => f.Player == miller.SceneObject);
        Assert.InRange(Vector3.Distance(hand.Transform.Position, miller.Transform.Position), 4.9f, 5.05f);
    }

    public void Dispose()
    {
        _host.Dispose();
        GameStatics.ResetForTests();
    }
}
