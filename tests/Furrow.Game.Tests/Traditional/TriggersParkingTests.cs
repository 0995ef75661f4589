/*
 * Covers the parking goals and path markers that a vehicle meets by driving into trigger volumes.
 * WithPath lays out three markers and a parking spot, and Vehicle adds the body that carries the
 * parking script; the market test builds its own volume and uses a tagged trolley instead. Tests
 * move the body with Put, then advance time and check just before and just after each expected
 * delay.
 */
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class TriggersParkingTests
{
    /// <summary>
    /// Start, Parking and the markers are at least 20 units apart, so the vehicle overlaps at most
    /// one volume at a time.
    /// </summary>
    private static readonly Vector3 Start = new(0f, 1f, -20f);
    private static readonly Vector3 Parking = new(0f, 1f, -60f);
    private static readonly Vector3[] Markers = [new(20f, 1f, -20f), new(40f, 1f, -20f), new(60f, 1f, -20f)];

    /// <summary>The player's vehicle: a kinematic body with a box collider and the parking goal.</summary>
    private static SceneObject Vehicle(ScriptsWorld world)
    {
        SceneObject vehicle = world.Scene.CreateObject("Player vehicle");
        vehicle.Transform.Position = Start;
        vehicle.AddComponent<Rigidbody>().IsKinematic = true;
        vehicle.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 4f);
        // The parking script rides on the vehicle, so it is the vehicle that reacts to the tags of
        // the volumes it enters.
        vehicle.AddComponent<OnParklComplete>();
        return vehicle;
    }

    /// <summary>
    /// The mode selects how parking ends: the tests use 2 for the farm win screen and the default 1
    /// for a traditional level.
    /// </summary>
    private static ScriptsWorld WithPath(int mode = 1) => new(l =>
    {
        SceneObject path = l.Scene.CreateObject("Path", l.Env.Transform);
        Path_Indecations markers = path.AddComponent<Path_Indecations>();
        path.AddComponent<AudioSource>().PlayOnEnable = false;
        // 22050 samples at 44100 a second make half a second of silence, long enough to still be
        // playing when a test looks.
        markers.IndecationCollectSound = new AudioClip("Collect", new float[22050], 44100);
        // Markers keep the order of the positions array, because the script steps through
        // Indications by index.
        markers.Indications = [.. Markers.Select((at, i) => l.Volume("Marker " + i, path.Transform, at, new Vector3(4f, 3f, 4f), "Indecation"))];
        l.Volume("Parking", l.Env.Transform, Parking, new Vector3(6f, 3f, 6f), "NewParkingPoint");
    }, mode: mode);

    [Fact]
    public void Collecting_three_path_markers_in_turn_hides_the_last_and_keeps_the_index_at_2()
    {
        using ScriptsWorld world = WithPath();
        // The instance is static and belongs to the world just built, so it must be read after
        // WithPath.
        Path_Indecations path = Path_Indecations.Instance!;
        SceneObject vehicle = Vehicle(world);
        world.Step();
        Assert.Equal([true, false, false], path.Indications.Select(m => m!.ActiveSelf));

        for (int i = 0; i < Markers.Length; i++)
        {
            world.Put(vehicle, Markers[i]);
            // Going back to Start ends the overlap, so each marker is entered separately.
            world.Put(vehicle, Start);
        }

        // The index goes 0, 1, 2 and then stays at 2, the last valid position for three markers,
        // instead of running past the end.
        Assert.Equal(2, path.NoOfIndications);
        Assert.Equal([false, false, false], path.Indications.Select(m => m!.ActiveSelf));
        Assert.Same(path.GetComponent<AudioSource>(), path.Audio_Source);
    }

    [Fact]
    public void Each_marker_shows_only_the_next_one()
    {
        using ScriptsWorld world = WithPath();
        Path_Indecations path = Path_Indecations.Instance!;
        SceneObject vehicle = Vehicle(world);
        world.Put(vehicle, Markers[0]);
        Assert.Equal(1, path.NoOfIndications);
        Assert.Equal([false, true, false], path.Indications.Select(m => m!.ActiveSelf));
        Assert.True(path.Audio_Source!.IsPlaying);
    }

    [Fact]
    public void Parking_on_the_farm_shows_the_farm_win_screen_and_brakes_the_vehicle()
    {
        using ScriptsWorld world = WithPath(mode: 2);
        SceneObject vehicle = Vehicle(world);
        world.Put(vehicle, Parking);
        Assert.True(world.WinScreen!.ActiveSelf);
        // A drag of 10 is how the script brakes the body.
        Assert.Equal(10f, vehicle.GetComponent<Rigidbody>()!.Drag);
    }

    [Fact]
    public void Parking_in_a_traditional_level_reports_the_level_two_seconds_later()
    {
        using ScriptsWorld world = WithPath();
        SceneObject vehicle = Vehicle(world);
        world.Put(vehicle, Parking);
        // Checks at 1.8 s and 2.1 s bracket the two-second delay with room for frame rounding.
        world.Run(1.8);
        Assert.False(world.Level.Changer.i);
        world.Run(0.3);
        Assert.True(world.Level.Changer.i);
    }

    [Fact]
    public void The_market_unloading_swaps_camera_and_trolley_shows_grain_at_3_s_and_ends_at_4_s()
    {
        TrollyManagerScript market = null!;
        using ScriptsWorld world = new(l =>
        {
            market = l.Volume("Market", l.Env.Transform, Parking, new Vector3(6f, 3f, 6f)).AddComponent<TrollyManagerScript>();
            market.OldCamera = l.Scene.CreateObject("Old camera");
            // Objects that the unloading should reveal start inactive and those it should hide
            // start active, so each swap is visible in the test.
            market.NewCamera = l.Inactive("Unloading camera");
            market.Particals = l.Inactive("Dust");
            market.Grains = l.Inactive("Grains");
            market.OriTractorTrolly = l.Scene.CreateObject("Trolley");
            market.DummyTractorTrolly = l.Inactive("Unloading trolley");
        });
        SceneObject trolley = world.Scene.CreateObject("Trolley sensor");
        // Here the tag is on the moving trolley and the script is on the volume, the reverse of
        // the vehicle tests above.
        trolley.Tag = "NewParkingPoint";
        trolley.AddComponent<Rigidbody>().IsKinematic = true;
        trolley.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        trolley.Transform.Position = Start;
        world.Step();

        world.Put(trolley, Parking);
        // The order is new camera, old camera, dust, dummy trolley, original trolley; the swap
        // happens on entry without a delay.
        Assert.Equal([true, false, true, true, false], new[] { market.NewCamera, market.OldCamera, market.Particals, market.DummyTractorTrolly, market.OriTractorTrolly }.Select(o => o!.ActiveSelf));
        // Times add up from the entry: 2.9 s without grain, 3.1 s with it, 4.1 s with the dust
        // gone.
        world.Run(2.9);
        Assert.False(market.Grains!.ActiveSelf);
        world.Run(0.2);
        Assert.True(market.Grains.ActiveSelf);
        Assert.True(market.Particals!.ActiveSelf);
        world.Run(1);
        Assert.False(market.Particals.ActiveSelf);
        // At about 6.2 s, a little over two seconds after the unloading ended, the level must have
        // been reported.
        world.Run(2.1);
        Assert.True(world.Level.Changer.i);
    }
}
