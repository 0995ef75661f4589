using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Missions;

public class PickupTests
{
    /// <summary>
    /// Where the first magnet and the coin to be taken lie. Probes start 5 units short of it on Z
    /// and are then put onto it.
    /// </summary>
    private static readonly Vector3 Road = new(0f, 0.5f, 80f);

    private static SceneObject Magnet(MissionScene farm, string name, Vector3 at)
    {
        SceneObject magnet = farm.Volume(name, farm.Level(5).Transform, at, new Vector3(1f, 1f, 1f), "Untagged");
        magnet.AddComponent<magnitScript>();
        return magnet;
    }

    /// <summary>
    /// The effect template creates an object named Burst at the scene root, so the number of such
    /// roots tells how often a coin was taken.
    /// </summary>
    private static CoinCollectionScript Coin(MissionScene farm, Vector3 at)
    {
        SceneObject coin = farm.Volume("Coin", farm.Level(5).Transform, at, new Vector3(1f, 1f, 1f), "Untagged");
        CoinCollectionScript script = coin.AddComponent<CoinCollectionScript>();
        script.CoinCollectSound = farm.Scene.CreateObject("Coin sound").AddComponent<AudioSource>();
        script.CoinCollectSound.PlayOnEnable = false;
        script.collisionEffect = new Template("Burst", s => s.CreateObject("Burst"));
        return script;
    }

    // Seconds from the first magnet to the second (none: -1); seconds from the first until the pull stops.
    [Theory]
    [InlineData(-1.0, 5.0)]
    [InlineData(3.0, 5.0)]
    [InlineData(6.0, 6.0)]
    public void A_magnet_pulls_for_five_seconds_from_the_first_and_a_later_one_is_cut_short(double second, double stops)
    {
        // With no second magnet the pull ends at 5 s. A second one at 3 s does not extend it, so
        // it still ends at 5, only 2 s later. A second one at 6 s comes after the first pull has
        // ended and is over almost as soon as it is taken.
        using var world = new MissionWorld(5, farm =>
        {
            Coin(farm, new Vector3(50f, 0.5f, 50f));
            Magnet(farm, "First", Road);
            Magnet(farm, "Second", Road + new Vector3(10f, 0f, 0f));
        });
        world.Run(1);
        SceneObject tractor = world.Probe("Tractor", Road - new Vector3(0f, 0f, 5f));

        world.Put(tractor, Road);
        // The flag is true while the pull lasts, whatever its name suggests.
        Assert.True(LevelManager.magnit_stop);
        double taken = world.Host.Clock.ScaledTime;
        double? stoppedAt = null;
        // A negative time means there is no second magnet to wait for, so it counts as taken from
        // the start.
        bool secondTaken = second < 0;
        world.RunUntil(() =>
        {
            double now = world.Host.Clock.ScaledTime - taken;
            if (!secondTaken && now >= second - 0.05)
            {
                tractor.Transform.Position = Road + new Vector3(10f, 0f, 0f);
                secondTaken = true;
            }

            // Without the wait for the second magnet, the 6 s row would record the end of the
            // first pull at 5 s. The extra 0.1 s gives the new trigger time to act: that row is
            // first read just past 6.1, inside the allowed 5.95 to 6.15.
            if (secondTaken && !LevelManager.magnit_stop && now > Math.Max(second, 0) + 0.1)
            {
                stoppedAt ??= now;
            }

            return stoppedAt is not null;
        }, 8, "the magnet to stop");

        Assert.InRange(stoppedAt!.Value, stops - 0.05, stops + 0.15);
    }

    [Theory]
    [InlineData(25f, false)]
    [InlineData(15f, true)]
    public void A_magnet_pulls_coins_within_reach_one_unit_a_frame(float away, bool pulled)
    {
        CoinCollectionScript coin = null!;
        using var world = new MissionWorld(5, farm => coin = Coin(farm, new Vector3(away, 0.5f, 0f)));
        world.Run(0.7);
        // Setting the flag directly replaces driving into a magnet, so the one step below measures
        // the pull alone: 1 unit for a coin at 15, nothing for one at 25.
        LevelManager.magnit_stop = true;
        Vector3 start = coin.Transform.Position;

        world.Step();

        Assert.Equal(pulled ? 1f : 0f, Vector3.Distance(start, coin.Transform.Position), 3);
    }

    [Fact]
    public void Two_colliders_through_a_coin_take_it_once()
    {
        using var world = new MissionWorld(5, farm => Coin(farm, Road));
        world.Run(1);
        SceneObject car = world.Probe("Player", Road - new Vector3(0f, 0f, 5f));
        // As a child the bumper moves with the car, so a single Put carries two colliders into the
        // coin. Taking it twice would leave two Burst roots.
        SceneObject bumper = world.Scene.CreateObject("Bumper", car.Transform);
        bumper.Tag = "VhcTruck";
        bumper.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);

        world.Put(car, Road);

        Assert.Null(world.Scene.FindFirst<CoinCollectionScript>());
        Assert.Single(world.Scene.Roots, o => o.Name == "Burst");
        world.Run(2.1);
        Assert.DoesNotContain(world.Scene.Roots, o => o.Name == "Burst");
    }

    [Fact]
    public void An_effect_switches_itself_off_after_its_time_each_time_it_is_shown()
    {
        using var world = new MissionWorld(5);
        SceneObject message = world.Scene.CreateObject("Message");
        message.AddComponent<DeactiveAfterTime>();

        // The readings at 2.9 s and 3.05 s bracket a delay of about 3 s. Showing the object again
        // must start a new count, or it would stay visible at the end.
        world.Run(2.9);
        Assert.True(message.ActiveSelf);
        world.Run(0.15);
        Assert.False(message.ActiveSelf);

        message.SetActive(true);
        world.Run(3.05);
        Assert.False(message.ActiveSelf);
    }
}
