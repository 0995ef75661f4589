/*
 * Follows an animal's mood and status over simulated time as a vehicle stands near, far away or
 * leaves. AnimalWorld places both, and the tests steer them only through the vehicle's position
 * and a few tuning values set before the scene goes live. Most timings are checked in pairs, just
 * before and just after the expected moment. An animal's type decides whether being alerted leads
 * to a chase or to flight.
 */
using System.Numerics;
using Furrow.Game.Characters;

namespace Furrow.Game.Tests.Characters;

public class AnimalBehaviourTests
{
    /// <summary>
    /// The two distances bracket the alert range: 13 lies inside it and 18 outside, for both types.
    /// </summary>
    [Theory]
    [InlineData(enemyType.non_attacking, 13f, enemyMode.aggressive, enemyStatus.fake_petroling)]
    [InlineData(enemyType.non_attacking, 18f, enemyMode.happy, enemyStatus.petroling)]
    [InlineData(enemyType.attacking, 13f, enemyMode.aggressive, enemyStatus.chasing)]
    [InlineData(enemyType.attacking, 18f, enemyMode.happy, enemyStatus.petroling)]
    public void A_vehicle_within_the_alert_distance_stirs_the_animal_up(enemyType type, float distance, enemyMode mood, enemyStatus status)
    {
        using var world = new AnimalWorld(type, new Vector3(distance, 0.5f, 0f));

        // The vehicle is first measured after one second, so a shorter run would find the animal
        // still happy whatever the distance.
        world.Run(1.2);

        Assert.Equal((mood, status), (world.Animal.ref_enemyMode, world.Animal.ref_enemyStatus));
        Assert.Equal(mood == enemyMode.aggressive, world.Animal.is_Alert);
    }

    [Fact]
    public void Nothing_is_noticed_before_the_distance_is_first_measured_after_a_second()
    {
        using var world = new AnimalWorld(enemyType.non_attacking, new Vector3(4f, 0.5f, 0f));

        world.Run(0.9);
        Assert.Equal((enemyMode.happy, enemyStatus.petroling), (world.Animal.ref_enemyMode, world.Animal.ref_enemyStatus));
        world.Run(0.2);
        Assert.Equal((enemyMode.aggressive, enemyStatus.fake_petroling), (world.Animal.ref_enemyMode, world.Animal.ref_enemyStatus));
    }

    [Fact]
    public void A_happy_animal_wanders_from_one_nearby_point_to_the_next()
    {
        // The vehicle is about 99 m away, far beyond the alert range, so the animal keeps
        // wandering.
        using var world = new AnimalWorld(enemyType.attacking, new Vector3(70f, 0.5f, 70f));
        var targets = new List<Vector3>();

        for (int i = 0; i < 40; i++)
        {
            world.Run(1);
            // The target is sampled once a second and repeats are dropped, so the count is of
            // distinct points. A point held for several seconds counts once.
            if (!targets.Contains(world.Animal.current_Target))
            {
                targets.Add(world.Animal.current_Target);
            }
        }

        Assert.True(targets.Count >= 3, $"{targets.Count} points");
        Assert.All(targets, t => Assert.True(MathF.Abs(t.X) < 65f && MathF.Abs(t.Z) < 65f, t.ToString()));
        Assert.True(world.Animal.Transform.Position.Length() > 2f);
        Assert.Equal(world.Animal.basic_speed, world.Animal.speed);
        Assert.True(world.Clips.IsPlayingClip("walk"));
    }

    [Fact]
    public void An_attacking_animal_charges_stands_to_attack_for_four_seconds_breaks_off_and_comes_back()
    {
        using var world = new AnimalWorld(enemyType.attacking, new Vector3(10f, 0.5f, 0f), a => a.attacking_Dist = 2.5f);

        world.RunUntil(() => world.Animal.ref_enemyStatus == enemyStatus.attacking, 6, "the attack");
        Assert.True(world.Distance < 3f);
        Assert.False(world.Animal.can_Move);
        Assert.True(world.Clips.IsPlayingClip("attack"));
        // The pose is recorded after 0.6 seconds so that leftover movement from the charge has
        // died down. With the next 3.3 that makes 3.9 seconds of attack, and the later 0.2 crosses
        // the four-second mark.
        world.Run(0.6);
        Vector3 stood = world.Animal.Transform.Position;
        world.Run(3.3);
        Assert.Equal(enemyStatus.attacking, world.Animal.ref_enemyStatus);
        Assert.True(Vector3.Distance(stood, world.Animal.Transform.Position) < 0.3f);
        Vector3 toVehicle = world.Vehicle.Transform.Position - world.Animal.Transform.Position;
        // Height is dropped before normalizing so that only the heading is compared. A dot product
        // above 0.9 allows about 26 degrees of error.
        toVehicle = Vector3.Normalize(toVehicle with { Y = 0f });
        Assert.True(Vector3.Dot(world.Animal.Transform.Forward, toVehicle) > 0.9f, world.Animal.Transform.Forward + " " + toVehicle);

        world.Run(0.2);
        Assert.Equal(enemyStatus.fake_chasing, world.Animal.ref_enemyStatus);
        Assert.Equal(world.Animal.fake_chase_speed, world.Animal.speed);
        Assert.True(world.Clips.IsPlayingClip("run"));

        var seen = new HashSet<enemyStatus>();
        // Add returns true only the first time a status turns up, so the wait ends when chasing is
        // first seen after the break-off. On the way the set gathers the statuses passed through,
        // which the next check needs.
        world.RunUntil(() => seen.Add(world.Animal.ref_enemyStatus) && world.Animal.ref_enemyStatus == enemyStatus.chasing, 40, "the chase again");
        Assert.Contains(enemyStatus.fake_attacking, seen);
        Assert.Equal(world.Animal.player_chase_speed, world.Animal.speed);
        Assert.Equal(enemyMode.aggressive, world.Animal.ref_enemyMode);
    }

    [Theory]
    [InlineData(false, enemyMode.happy, enemyStatus.petroling)]
    [InlineData(true, enemyMode.aggressive, enemyStatus.fake_petroling)]
    public void A_fleeing_animal_calms_down_five_seconds_later_unless_the_vehicle_is_still_near(bool stays, enemyMode mood, enemyStatus status)
    {
        using var world = new AnimalWorld(enemyType.non_attacking, new Vector3(10f, 0.5f, 0f), a =>
        {
            // At 0.4 m a second the animal covers only about 2 m during the test, so a vehicle 10
            // m away stays within the alert range and outside the tiny attack distance.
            a.fake_chase_speed = 0.4f;
            a.attacking_Dist = 0.3f;
        });

        world.Run(1.05);
        Assert.Equal(enemyStatus.fake_petroling, world.Animal.ref_enemyStatus);
        Assert.Equal(0.4f, world.Animal.speed);
        if (!stays)
        {
            world.Vehicle.Transform.Position = new Vector3(300f, 0.5f, 0f);
        }

        // Flight starts at about one second. This run ends near 5.95 and the next near 6.15, on
        // either side of the five-second calm-down.
        world.Run(4.9);
        Assert.Equal((enemyMode.aggressive, enemyStatus.fake_petroling), (world.Animal.ref_enemyMode, world.Animal.ref_enemyStatus));
        world.Run(0.2);

        Assert.Equal((mood, status), (world.Animal.ref_enemyMode, world.Animal.ref_enemyStatus));
        Assert.Equal(stays, world.Animal.is_Alert);
    }
}
