/*
 * Tests a follower that walks towards the player by a fixed step a frame and stops once near
 * enough. The Follower helper builds player, follower and animated model, and by the time it
 * returns one frame has already run. Tests that depend on an exact gap therefore set it again with
 * PlaceAhead before stepping. Distance, speed, facing and clip are then read after whole frames.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;
using Furrow.Game.Tests.Cameras;

namespace Furrow.Game.Tests.Characters;

[Collection(GameStaticsCollection.Name)]
public class PlayerFollowScriptTests
{
    /// <summary>
    /// The allowed distance of 5 counts as far enough to walk; 4.99 does not.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(6f, true)]
    [InlineData(4.99f, false)]
    public void A_follower_at_the_allowed_distance_or_farther_walks_and_a_nearer_one_idles(float apart, bool walks)
    {
        using var world = Follower(apart, out PlayerFollowScript follower);
        // The frame run during setup may have moved the follower a step. Without this, a gap of 5
        // could already be below the limit and the boundary case would idle.
        PlaceAhead(follower, apart);
        Vector3 before = follower.Transform.Position;

        world.Step();

        Assert.Equal(walks ? PlayerFollowScript.Step : 0f, follower.FollowSpeed);
        Assert.Equal(walks ? "walk" : "idle", follower.NPC!.GetComponent<ClipAnimation>()!.CurrentClipName);
        Assert.Equal(walks ? PlayerFollowScript.Step : 0f, Vector3.Distance(before, follower.Transform.Position), 5);
        Assert.True(Vector3.Dot(follower.Transform.Forward, Vector3.UnitZ) > 0.999f);
    }

    [Fact]
    public void It_walks_a_fixed_step_a_frame_until_it_is_within_the_allowed_distance()
    {
        using var world = Follower(6f, out PlayerFollowScript follower);
        PlaceAhead(follower, 6f);

        // The result fits a step of 0.02: after 49 frames the gap is 5.02, the 50th brings it to
        // 5, which still walks, and the 51st ends at 4.98.
        world.Step(49);
        Assert.Equal(6f - (49 * PlayerFollowScript.Step), Gap(follower), 3);
        world.Step(10);

        // It stops on the first frame that starts inside the distance.
        Assert.Equal(4.98f, Gap(follower), 3);
        Assert.Equal("idle", follower.NPC!.GetComponent<ClipAnimation>()!.CurrentClipName);
    }

    [Fact]
    public void A_frozen_world_holds_the_follower_where_it_is()
    {
        using var world = Follower(8f, out PlayerFollowScript follower);
        world.Step(5);
        world.Host.Clock.TimeScale = 0f;
        // One frame passes with time stopped before the position is noted, so the comparison
        // covers frozen frames only. A step fixed per frame does not shrink with the time scale by
        // itself.
        world.Step();
        Vector3 held = follower.Transform.Position;

        world.Step(30);

        Assert.Equal(held, follower.Transform.Position);
    }

    /// <summary>
    /// Placed relative to where the follower stands now, straight along +Z, so the gap is exact and
    /// the expected facing is +Z.
    /// </summary>
    private static void PlaceAhead(PlayerFollowScript follower, float apart) =>
        follower.Player!.Transform.Position = follower.Transform.Position + new Vector3(0f, 0f, apart);

    /// <summary>
    /// Measured from the model child, which is created without an offset and is carried along by
    /// its parent.
    /// </summary>
    private static float Gap(PlayerFollowScript follower) =>
        Vector3.Distance(follower.Player!.Transform.Position, follower.NPC!.Transform.Position);

    /// <summary>The player at (0, 0, apart) (the first frame has run when it returns) and a follower at the origin whose model child plays "walk" and "idle".</summary>
    private static RigWorld Follower(float apart, out PlayerFollowScript follower)
    {
        var world = new RigWorld(scene =>
        {
            SceneObject player = RigWorld.Marker(scene, "Player", new Vector3(0f, 0f, apart));
            SceneObject npc = scene.CreateObject("Farmhand");
            SceneObject model = scene.CreateObject("Model", npc.Transform);
            var clips = model.AddComponent<ClipAnimation>();
            clips.PlayAutomatically = false;
            foreach (string name in (string[])["walk", "idle"])
            {
                var clip = new AnimationClip(name, WrapMode.Loop);
                // A constant scale of 1 gives the clip a second of length without altering the
                // model.
                clip.Add("", AnimatedProperty.LocalScaleY, new AnimationCurve(CurveInterpolation.Linear, new Keyframe(0f, 1f), new Keyframe(1f, 1f)));
                clips.AddClip(clip);
            }

            var follow = npc.AddComponent<PlayerFollowScript>();
            follow.Player = player;
            follow.NPC = model;
        });
        // The out value is taken from the loaded scene, after the constructor has built it and run
        // its first frame.
        follower = world.Scene.FindFirst<PlayerFollowScript>()!;
        return world;
    }
}
