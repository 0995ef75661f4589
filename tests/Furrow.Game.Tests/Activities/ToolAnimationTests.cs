/*
 * Checks the sand piles, the harvest cutter and the camera's follow target by handing trigger and
 * collision events straight to the scripts, with no real movement or contact. Each test builds a
 * small scene inside a GameWorld, runs frames of known length and reads the result from the
 * objects. Sand builds the piles and the tractor, and Touch pairs one frame with one event,
 * because the shrink depends on the frame time. The sand tests also read GameConstants, which is
 * static and so shared by the piles.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Activities;
using Furrow.Game.Tests.Effects;
using Act = Furrow.Game.Activities.Activities;

namespace Furrow.Game.Tests.Activities;

public class ToolAnimationTests
{
    [Theory]
    [InlineData(true, 0.01, 8)]
    [InlineData(false, 0.01, 16)]
    [InlineData(true, 0.02, 4)]
    public void A_sand_pile_shrinks_by_each_touch_of_the_tractor_and_goes_on_the_first_touch_once_flat(bool trigger, double frame, int shrinks)
    {
        (GameWorld world, SandPlainerScript[] piles, Collider tractor) = Sand(1);
        using GameWorld _ = world;
        SandPlainerScript pile = piles[0];
        // A trigger touch takes off 20 times the frame time and a collision 10 times, so the rows
        // give factors of 0.8, 0.9 and 0.6. The counts 8, 16 and 4 are the first powers below 0.2:
        // 0.8^8 is about 0.17, while 0.8^7 is still 0.21.
        float factor = 1f - (float)frame * (trigger ? 20f : 10f);

        for (int touch = 1; touch <= shrinks; touch++)
        {
            Touch(world, pile, tractor, trigger, frame);
            Assert.Equal(MathF.Pow(factor, touch), pile.Transform.LocalScale.Y, 4);
            Assert.Equal(pile.Transform.LocalScale.Y, pile.Transform.LocalScale.X);
        }

        // The touch that makes the pile flat leaves it in place; it takes one more to destroy and
        // count it.
        Assert.False(pile.SceneObject.IsDestroyed);
        Touch(world, pile, tractor, trigger, frame);
        Assert.True(pile.SceneObject.IsDestroyed);
        Assert.Equal((1, 1), (GameConstants.SandCount, pile.DestroyedSandCount));
    }

    [Fact]
    public void Only_the_tractor_flattens_sand_and_the_twenty_seventh_pile_levels_the_area()
    {
        (GameWorld world, SandPlainerScript[] piles, Collider tractor) = Sand(27);
        using GameWorld _ = world;
        // A collider under another object name must leave the pile at full scale, so the name
        // decides what flattens sand.
        Collider stranger = world.Scene.CreateObject("Tractor_02").AddComponent<BoxCollider>();
        piles[0].DeliverTriggerEnter(stranger);
        Assert.Equal(Vector3.One, piles[0].Transform.LocalScale);

        for (int i = 0; i < piles.Length; i++)
        {
            // At a factor of 0.8 each pile takes nine touches, eight that shrink it and a ninth
            // that destroys it.
            while (!piles[i].SceneObject.IsDestroyed)
            {
                Touch(world, piles[i], tractor, trigger: true, 0.01);
            }

            // Checked after every pile, so the flag must stay false through the 26th and turn true
            // exactly at the 27th.
            Assert.Equal(i == 26, GameConstants.isAreaPlained);
        }

        Assert.Equal(27, GameConstants.SandCount);
    }

    /// <summary>
    /// The limits lie 0.05 s either side of one second after the last cut. With cuts at 0, 0.3 and
    /// 0.9 the chaff must stop at about 1.9 s, so a new cut restarts the second and does not add to
    /// it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0 }, 0.95, 1.05)]
    [InlineData(new[] { 0.0, 0.6 }, 1.55, 1.65)]
    [InlineData(new[] { 0.0, 0.3, 0.9 }, 1.85, 1.95)]
    public void The_chaff_runs_for_a_second_after_the_last_stalk_cut(double[] cuts, double stillOn, double off)
    {
        CutterScriptAnimation cutter = null!;
        var stalks = new List<Collider>();
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            cutter = scene.CreateObject("Cutter").AddComponent<CutterScriptAnimation>();
            cutter.particleNode = scene.CreateObject("Chaff");
            cutter.particleNode.SetActive(false);
            for (int i = 0; i < cuts.Length; i++)
            {
                SceneObject stalk = scene.CreateObject("Stalk " + i);
                stalk.Tag = CutterScriptAnimation.StalkTag;
                stalks.Add(stalk.AddComponent<BoxCollider>());
            }
        })]);
        Collider fence = world.Scene.CreateObject("Fence").AddComponent<BoxCollider>();
        double at = 0;

        cutter.DeliverTriggerEnter(fence);
        Assert.False(cutter.particleNode!.ActiveSelf);
        for (int i = 0; i < cuts.Length; i++)
        {
            // Cuts are absolute times but Run takes a duration, hence the difference from the
            // previous cut.
            world.Run(cuts[i] - at);
            at = cuts[i];
            cutter.DeliverTriggerEnter(stalks[i]);
            Assert.True(stalks[i].SceneObject.IsDestroyed);
        }

        world.Run(stillOn - at);
        Assert.True(cutter.particleNode.ActiveSelf);
        world.Run(off - stillOn);
        Assert.False(cutter.particleNode.ActiveSelf);
        Assert.False(fence.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(Act.plowing, 40f)]
    [InlineData(Act.seeding, 40f)]
    [InlineData(Act.watering, 40f)]
    [InlineData(Act.harvesting, 180f)]
    [InlineData(Act.parking, 180f)]
    [InlineData(Act.doNothing, 180f)]
    public void The_follow_target_turns_by_the_activity_at_a_marker_and_back_as_the_tractor_leaves(Act act, float degrees)
    {
        ChangeCamreaForActivity turn = null!;
        AnimationManager manager = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            manager = scene.CreateObject("Animations").AddComponent<AnimationManager>();
            manager.RunAnimationForActivity = act;
            turn = scene.CreateObject("Tractor").AddComponent<ChangeCamreaForActivity>();
            turn.animationsObject = manager;
            turn.followTarger = scene.CreateObject("Follow Target").Transform;
        })]);
        world.Step();
        SceneObject marker = world.Scene.CreateObject("Marker");
        marker.Tag = ChangeCamreaForActivity.MarkerTag;
        Collider collider = marker.AddComponent<BoxCollider>();

        turn.DeliverTriggerEnter(collider);
        // The rotation is copied before the exit event, which turns the target back.
        Quaternion turned = turn.followTarger!.Rotation;
        turn.DeliverTriggerExit(collider);

        // W is the cosine of half the angle, so 40 degrees gives about 0.94 and 180 gives 0. The
        // absolute value is taken because a quaternion and its negative are the same rotation, and
        // the clamp keeps rounding from pushing Acos into NaN.
        float angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(turned.W), 0f, 1f)) * 180f / MathF.PI;
        Assert.Equal(degrees, angle, 2);
        Assert.True(Quaternion.Dot(Quaternion.Identity, turn.followTarger.Rotation) > 0.9999f);
    }

    private static void Touch(GameWorld world, SandPlainerScript pile, Collider tractor, bool trigger, double frame)
    {
        // The frame runs first so that the handler sees this frame time; the expected shrink
        // factor is computed from it.
        world.StepAt(frame, 1);
        if (trigger)
        {
            pile.DeliverTriggerEnter(tractor);
        }
        else
        {
            pile.DeliverCollisionEnter(new Collision(tractor));
        }
    }

    /// <summary>
    /// The scene callback fills the array and the tractor while the GameWorld is constructed, so
    /// both are set on return. The caller owns the world and must dispose it.
    /// </summary>
    private static (GameWorld, SandPlainerScript[], Collider) Sand(int count)
    {
        var piles = new SandPlainerScript[count];
        Collider tractor = null!;
        var world = new GameWorld([EffectScenes.With(scene =>
        {
            tractor = scene.CreateObject(SandPlainerScript.TractorName).AddComponent<BoxCollider>();
            for (int i = 0; i < count; i++)
            {
                piles[i] = scene.CreateObject("Sand " + i).AddComponent<SandPlainerScript>();
            }
        })]);
        return (world, piles, tractor);
    }
}
