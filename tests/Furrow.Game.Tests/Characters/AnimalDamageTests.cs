/*
 * Covers what hits do to an animal: a stun followed by a reaction, or a death followed by removal.
 * Each test runs half a second first, applies damage directly and then checks state at moments on
 * both sides of the expected delay. Objects that must be checked after the animal is gone are held
 * in locals.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;

namespace Furrow.Game.Tests.Characters;

public class AnimalDamageTests
{
    /// <summary>
    /// About 99 m from the animal, so the vehicle cannot alert it and a change of mood must come
    /// from the hit.
    /// </summary>
    private static readonly Vector3 FarAway = new(70f, 0.5f, 70f);

    /// <summary>
    /// The animal is still happy at the given time and stirred 0.1 seconds later, which puts the
    /// stun between 0.45 and 0.55 seconds for one type and between 0.63 and 0.73 for the other.
    /// </summary>
    [Theory]
    [InlineData(enemyType.attacking, 0.45, enemyStatus.chasing)]
    [InlineData(enemyType.non_attacking, 0.63, enemyStatus.fake_petroling)]
    public void A_hit_that_leaves_health_stuns_the_animal_then_sets_it_off(enemyType type, double stunned, enemyStatus then)
    {
        using var world = new AnimalWorld(type, FarAway);
        world.Run(0.5);

        world.Animal.ApplyDamage(30);

        Assert.Equal(70f, world.Animal.health);
        Assert.True(world.Clips.IsPlayingClip("hit"));
        Assert.False(world.Animal.can_Move);
        Assert.True(world.Animal.is_Alert);
        world.Run(stunned);
        Assert.Equal(enemyMode.happy, world.Animal.ref_enemyMode);
        world.Run(0.1);
        Assert.Equal((enemyMode.aggressive, then), (world.Animal.ref_enemyMode, world.Animal.ref_enemyStatus));
        Assert.True(world.Animal.can_Move);
    }

    [Fact]
    public void A_killing_hit_plays_the_death_and_removes_the_animal_two_seconds_later_and_later_hits_are_ignored()
    {
        using var world = new AnimalWorld(enemyType.attacking, FarAway);
        world.Run(0.5);
        SceneObject animal = world.Animal.SceneObject;

        world.Animal.ApplyDamage(100);
        // The second hit must change nothing: health stays at 0 instead of falling to -100.
        world.Animal.ApplyDamage(100);

        Assert.Equal((enemyStatus.death, true, 0f), (world.Animal.ref_enemyStatus, world.Animal.is_Died, world.Animal.health));
        Assert.True(world.Clips.IsPlayingClip("death"));
        world.Step();
        Assert.True(world.Animal.effect_camera!.ActiveSelf);
        world.Run(1.8);
        Assert.True(SceneObject.Exists(animal));
        world.Run(0.3);
        Assert.False(SceneObject.Exists(animal));
    }

    [Fact]
    public void An_animal_killed_by_a_projectile_leaves_it_and_the_blood_behind()
    {
        // With the spine set to the animal's own transform, the arrow's expected parent is known.
        using var world = new AnimalWorld(enemyType.non_attacking, FarAway, a => a.spine = a.Transform);
        world.Run(0.5);
        SceneObject arrow = world.World.Scene.CreateObject("Arrow");
        SceneObject blood = world.World.Scene.CreateObject("Blood");

        world.Animal.emeyDied(arrow, blood);

        Assert.Same(world.Animal.Transform, arrow.Transform.Parent);
        Assert.Equal(enemyStatus.death, world.Animal.ref_enemyStatus);
        world.Run(2.1);
        Assert.Equal((true, true), (SceneObject.Exists(arrow), SceneObject.Exists(blood)));
        // Both must have no parent by now, as they are to outlast the animal. The arrow is left
        // switched off and the blood visible.
        Assert.Equal((null, null), (arrow.Transform.Parent, blood.Transform.Parent));
        Assert.Equal((false, true), (arrow.ActiveSelf, blood.ActiveSelf));
        world.Step();
        Assert.False(SceneObject.Exists(world.Animal.SceneObject));
    }
}
