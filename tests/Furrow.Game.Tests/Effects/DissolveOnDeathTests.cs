/*
 * Checks the dissolve that DissolveOnDeath runs on an object's body parts: a wait, then a slice
 * amount rising in equal steps, then the object switched off. Made builds a three-part body and
 * lets each test set the timings, and the tests step the world and read the amount from the parts'
 * materials. Other tests cover a repeated run, the looks announced to a scene load, and an animal
 * that dies and is removed once its dissolve ends.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Characters;
using Furrow.Game.Effects;
using Furrow.Game.Tests.Characters;

namespace Furrow.Game.Tests.Effects;

public class DissolveOnDeathTests
{
    private static readonly Texture Hide = new("Hide", 4, 4);

    public static TheoryData<float, float, float, float[]> Runs => new()
    {
        // Quarters are exact in binary, so the steps are known to the last one.
        { 0.5f, 1f, 4f, [0.25f, 0.5f, 0.75f, 1f] },
        { 0f, 0.5f, 2f, [0.5f, 1f] },
    };

    /// <summary>
    /// The rows expect SmoothingFactor steps of 1 / SmoothingFactor each: 4 gives quarters and 2
    /// gives halves.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void The_slice_rises_in_steps_after_the_wait_on_every_part_then_the_object_goes(float wait, float time, float smoothing, float[] steps)
    {
        var dissolveLook = new Material("Dissolve");
        (GameWorld world, DissolveOnDeath dissolve) = Made(d => (d.waitBeforeStart, d.DesolveTime, d.SmoothingFactor, d.disolveMaterial) = (wait, time, smoothing, dissolveLook));
        using GameWorld _ = world;
        var seen = new List<float>();

        dissolve.DisolveOnDeath();
        // The frame limit ends the loop when the object never switches off, so a broken dissolve
        // fails the assertions instead of hanging.
        for (int frame = 0; frame < 600 && dissolve.SceneObject.ActiveSelf; frame++)
        {
            world.Step();
            float now = dissolve.Bodyparts[0].SharedMaterial!.GetFloat(DissolveOnDeath.SliceAmount);
            // Only changes are recorded. Before the first step the amount reads as 0, which must
            // not enter the list as a step.
            if (seen.Count == 0 ? now > 0f : now != seen[^1])
            {
                seen.Add(now);
            }
        }

        Assert.Equal(steps, seen.ToArray());
        Assert.False(dissolve.SceneObject.ActiveSelf);
        // The loop watched the first part alone, so the end value is checked on all of them, along
        // with the texture that the dissolve look has to carry over from the body.
        Assert.All(dissolve.Bodyparts, p =>
        {
            Assert.Equal(steps[^1], p.SharedMaterial!.GetFloat(DissolveOnDeath.SliceAmount));
            Assert.Equal(Hide, p.SharedMaterial.Texture);
        });
    }

    [Fact]
    public void The_defaults_take_about_fifty_steps_of_a_fiftieth_over_five_seconds_after_three()
    {
        (GameWorld world, DissolveOnDeath dissolve) = Made(_ => { });
        using GameWorld _ = world;

        dissolve.DisolveOnDeath();
        world.Run(2.9);
        // At 2.9 seconds the wait of three is not over, so the parts must not have the slice value
        // at all yet.
        Assert.False(dissolve.Bodyparts[1].SharedMaterial!.HasFloat(DissolveOnDeath.SliceAmount));
        world.Run(0.15);
        float first = dissolve.Bodyparts[1].SharedMaterial!.GetFloat(DissolveOnDeath.SliceAmount);
        world.Run(5.3);

        Assert.Equal(0.02f, first, 4);
        // Fifty steps of 0.02 make 1.00; the range leaves room for rounding and for one step more
        // or less.
        Assert.InRange(dissolve.Bodyparts[1].SharedMaterial!.GetFloat(DissolveOnDeath.SliceAmount), 0.98f, 1.03f);
        Assert.False(dissolve.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_run_switches_the_object_off_after_the_wait_without_another_step()
    {
        (GameWorld world, DissolveOnDeath dissolve) = Made(d => (d.waitBeforeStart, d.DesolveTime, d.SmoothingFactor) = (0.2f, 0.5f, 2f));
        using GameWorld _ = world;
        dissolve.DisolveOnDeath();
        // The first run needs 0.2 + 0.5 seconds, so it is over by now and the object has to be
        // switched on again.
        world.Run(1.5);
        dissolve.SceneObject.SetActive(true);
        // Zeroing the amounts makes any step of the second run visible, since the first run left
        // them at their end value.
        foreach (MeshRenderer part in dissolve.Bodyparts)
        {
            part.SharedMaterial!.SetFloat(DissolveOnDeath.SliceAmount, 0f);
        }

        dissolve.DisolveOnDeath();
        world.Run(0.25);

        Assert.False(dissolve.SceneObject.ActiveSelf);
        Assert.All(dissolve.Bodyparts, p => Assert.Equal(0f, p.SharedMaterial!.GetFloat(DissolveOnDeath.SliceAmount)));
    }

    [Fact]
    public void A_scene_load_is_told_the_dissolve_look_of_each_part_so_its_shader_is_ready()
    {
        (GameWorld world, DissolveOnDeath dissolve) = Made(_ => { });
        using GameWorld _ = world;

        List<RenderAsset> assets = RenderAssets.Of(world.Scene);

        // Each part appears twice in the list, once with a raised slice amount and once in its
        // plain look, so three parts give three of each.
        Assert.Equal(dissolve.Bodyparts.Count, assets.Count(a => a.Material.GetFloat(DissolveOnDeath.SliceAmount) > 0f));
        Assert.Equal(dissolve.Bodyparts.Count, assets.Count(a => !a.Material.HasFloat(DissolveOnDeath.SliceAmount)));
    }

    [Fact]
    public void An_animal_with_a_dissolve_melts_away_after_it_falls_and_is_removed_once_gone()
    {
        // The dissolve waits 1 second and lasts 1.5. The checks fall 1.5, 2.2 and 2.8 seconds
        // after the damage: about 0.5 / 1.5 = 0.33 dissolved, then 1.2 / 1.5 = 0.8, then past the
        // end at 2.5.
        using var animal = new AnimalWorld(enemyType.attacking, new System.Numerics.Vector3(60f, 0f, 0f), a =>
        {
            SceneObject body = a.Scene.CreateObject("Body", a.Transform);
            body.AddComponent<MeshRenderer>().Mesh = EffectScenes.Cube;
            body.GetComponent<MeshRenderer>()!.SharedMaterial = new Material("Hide");
            DissolveOnDeath d = a.SceneObject.AddComponent<DissolveOnDeath>();
            (d.waitBeforeStart, d.DesolveTime, d.SmoothingFactor) = (1f, 1.5f, 30f);
        });
        animal.Run(0.5);
        SceneObject bull = animal.Animal.SceneObject;
        MeshRenderer body = bull.GetComponentInChildren<MeshRenderer>()!;

        animal.Animal.ApplyDamage(100);
        animal.Run(1.5);
        float midway = body.SharedMaterial!.GetFloat(DissolveOnDeath.SliceAmount);
        animal.Run(0.7);

        Assert.InRange(midway, 0.2f, 0.5f);
        // The animal must still exist while it is dissolving; removal may only follow the end.
        Assert.True(SceneObject.Exists(bull));
        Assert.InRange(body.SharedMaterial!.GetFloat(DissolveOnDeath.SliceAmount), 0.6f, 0.95f);
        animal.Run(0.6);
        Assert.False(SceneObject.Exists(bull));
    }

    /// <summary>
    /// The author callback runs inside the scene build, right after the component is added, so its
    /// settings are in place before the first frame. The caller owns the returned world and
    /// disposes it.
    /// </summary>
    private static (GameWorld, DissolveOnDeath) Made(Action<DissolveOnDeath> author)
    {
        DissolveOnDeath made = null!;
        var world = new GameWorld([EffectScenes.With(scene =>
        {
            SceneObject body = EffectScenes.Body(scene, "Cow", 3, Hide);
            made = body.AddComponent<DissolveOnDeath>();
            author(made);
        })]);
        return (world, made);
    }
}
