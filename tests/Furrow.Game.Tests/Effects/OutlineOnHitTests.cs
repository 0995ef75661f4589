/*
 * Checks the rim flash that OutlineOnHit plays on its body parts: white in one or more rounds,
 * then black. The tests time the flash by running the world and count writes through each
 * material's Version, which shows repeated writes that the colour alone would hide. They also
 * cover a call during a flash, materials shared with other objects, and which component the static
 * instance keeps.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Effects;

namespace Furrow.Game.Tests.Effects;

public class OutlineOnHitTests
{
    [Theory]
    [InlineData(0.01f, 1)]
    [InlineData(0.03f, 2)]
    public void A_flash_sets_each_part_white_once_per_round_then_black_a_fifth_of_a_second_later(float duration, int rounds)
    {
        (GameWorld world, OutlineOnHit outline) = Made(o => o.GlowDuration = duration);
        using GameWorld _ = world;
        Material[] looks = [.. outline.bodyparts.Select(p => p.SharedMaterial!)];
        int[] before = [.. looks.Select(m => m.Version)];

        outline.ShowOutLine();
        // Allows one frame per part plus one for each round, and one spare. With three parts, one
        // round gives 0.1 + 5 / 60, about 0.18 seconds, which is before the rim turns black.
        world.Run(0.1 + (rounds * (looks.Length + 1) + 1) / 60.0);

        Assert.All(looks, m => Assert.True(m.GetColor(OutlineOnHit.RimColor).R > 240, "the rim is not lit"));
        world.Run(0.25);
        Assert.False(outline.IsFlashing);
        for (int i = 0; i < looks.Length; i++)
        {
            Assert.Equal(Color32.Black, looks[i].GetColor(OutlineOnHit.RimColor));
            // Each round writes white once and the end writes black once, so one round adds 2
            // versions and two rounds add 3.
            Assert.Equal(rounds + 1, looks[i].Version - before[i]);
        }
    }

    [Fact]
    public void Showing_the_outline_while_it_flashes_does_not_restart_it_and_a_later_one_flashes_again()
    {
        (GameWorld world, OutlineOnHit outline) = Made(_ => { });
        using GameWorld _ = world;
        Material first = outline.bodyparts[0].SharedMaterial!;
        int before = first.Version;

        outline.ShowOutLine();
        world.Run(0.15);
        outline.ShowOutLine();
        world.Run(0.25);

        Assert.Equal(Color32.Black, first.GetColor(OutlineOnHit.RimColor));
        // Two writes, one white and one black, show that the second call added nothing to the
        // running flash.
        Assert.Equal(before + 2, first.Version);
        // The extra time lets the first flash end completely, as a call made before that would be
        // ignored.
        world.Run(0.1);
        outline.ShowOutLine();
        Assert.True(outline.IsFlashing);
        world.Run(0.2);
        Assert.NotEqual(Color32.Black, first.GetColor(OutlineOnHit.RimColor));
    }

    [Fact]
    public void Objects_sharing_a_part_material_flash_with_it_and_the_first_outline_in_the_scene_is_kept()
    {
        var shared = new Material("Paint");
        (GameWorld world, OutlineOnHit outline) = Made(o => o.bodyparts[0].SharedMaterial = shared);
        using GameWorld _ = world;
        MeshRenderer bystander = world.Scene.CreateObject("Bystander").AddComponent<MeshRenderer>();
        bystander.SharedMaterial = shared;

        outline.ShowOutLine();
        world.Run(0.15);

        Assert.NotEqual(Color32.Black, bystander.SharedMaterial!.GetColor(OutlineOnHit.RimColor));
        Assert.Same(outline, OutlineOnHit.instance);
        // A later component must not take over the static instance from the first.
        world.Scene.CreateObject("Second").AddComponent<OutlineOnHit>();
        Assert.Same(outline, OutlineOnHit.instance);
    }

    private static (GameWorld, OutlineOnHit) Made(Action<OutlineOnHit> author)
    {
        OutlineOnHit made = null!;
        var world = new GameWorld([EffectScenes.With(scene =>
        {
            SceneObject body = EffectScenes.Body(scene, "Tractor", 3);
            made = body.AddComponent<OutlineOnHit>();
            // The parts are assigned before the author callback runs, because a test may replace
            // the material of one of them there.
            made.bodyparts = [.. body.GetComponentsInChildren<MeshRenderer>()];
            author(made);
        })]);
        return (world, made);
    }
}
