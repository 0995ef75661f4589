/*
 * Tests the two decisions behind reusing the static shadow map. CasterMotion sorts casters into
 * static and dynamic by how long their version number has stood still, and StaticShadowAim says
 * whether the view or the casters have changed enough to draw the map again. CasterMotion works in
 * frames: casters are reported through IsDynamic between BeginFrame and EndFrame, and
 * StaticSignature is read after that.
 */
using System.Numerics;
using Furrow.Desktop.Rendering;

namespace Furrow.Desktop.Tests.Rendering;

/// <summary>Which casters go into the static shadow map, and when that map must be drawn again.</summary>
public sealed class ShadowCasterSetTests
{
    /// <summary>
    /// Never and Always answer whether a caster can move. With Always it stays dynamic however long
    /// its version holds.
    /// </summary>
    private static bool Never(object _) => false;

    private static bool Always(object _) => true;

    [Fact]
    public void A_caster_that_never_moves_turns_static_once_it_has_stood_for_a_while_and_one_that_can_move_never_does()
    {
        var motion = new CasterMotion();
        object wall = new(), tractor = new();
        // Twice the settling time shows both sides of the switch: the wall is dynamic in frames 0
        // to SettleFrames - 1 and static from SettleFrames on.
        for (int frame = 0; frame < CasterMotion.SettleFrames * 2; frame++)
        {
            motion.BeginFrame();
            Assert.Equal(frame < CasterMotion.SettleFrames, motion.IsDynamic(wall, 1, Never));
            Assert.True(motion.IsDynamic(tractor, 1, Always));
            motion.EndFrame();
        }
    }

    [Fact]
    public void A_static_caster_that_moves_turns_dynamic_and_settles_back_after_standing_still()
    {
        var motion = new CasterMotion();
        object gate = new();
        for (int i = 0; i <= CasterMotion.SettleFrames; i++)
        {
            Step(motion, gate, 1);
        }

        Assert.False(Step(motion, gate, 1));
        Assert.True(Step(motion, gate, 2));
        // The step that brought version 2 was the first of the new wait, so SettleFrames - 1 more
        // dynamic steps follow before the caster turns static.
        for (int i = 1; i < CasterMotion.SettleFrames; i++)
        {
            Assert.True(Step(motion, gate, 2));
        }

        Assert.False(Step(motion, gate, 2));
    }

    [Fact]
    public void The_static_signature_changes_when_a_static_caster_moves_appears_or_goes_and_only_then()
    {
        var motion = new CasterMotion();
        object a = new(), b = new(), car = new();
        ulong Frame(params (object Caster, long Version)[] casters)
        {
            motion.BeginFrame();
            foreach ((object c, long v) in casters)
            {
                motion.IsDynamic(c, v, ReferenceEquals(c, car) ? Always : Never);
            }

            motion.EndFrame();
            return motion.StaticSignature;
        }

        // Lets a and b settle, so that the next frame's signature covers both.
        for (int i = 0; i < CasterMotion.SettleFrames; i++)
        {
            Frame((a, 1), (b, 1), (car, 1));
        }

        ulong both = Frame((a, 1), (b, 1), (car, 1));
        Assert.Equal(both, Frame((a, 1), (b, 1), (car, 7)));
        Assert.NotEqual(both, Frame((a, 1), (car, 7)));
        // After one frame away, b comes back at its old version and restores the old signature at
        // once, without settling again.
        Assert.Equal(both, Frame((a, 1), (b, 1), (car, 8)));
        Assert.NotEqual(both, Frame((a, 1), (b, 2), (car, 8)));
    }

    [Fact]
    public void The_static_map_is_drawn_again_only_when_the_view_wanders_off_the_sun_turns_the_reach_changes_or_the_casters_change()
    {
        var aim = new StaticShadowAim();
        var sun = Vector3.Normalize(new Vector3(0.4f, -1f, 0.3f));
        // The first aim has no earlier map to keep, so it asks for a drawing.
        Assert.True(aim.Aim(Vector3.Zero, sun, 70f));
        Assert.True(aim.CastersChanged(5));
        Assert.False(aim.Aim(new Vector3(3f, 0f, 3f), sun, 70f));
        Assert.False(aim.CastersChanged(5));
        Assert.True(aim.CastersChanged(6));

        // Slack is a share of the covered distance, reach times Margin. Moving 0.9 of it keeps the
        // map, even with 40 units of height added, and 1.1 of it draws the map again.
        float slack = 70f * StaticShadowAim.Margin * StaticShadowAim.Slack;
        Assert.False(aim.Aim(new Vector3(slack * 0.9f, 40f, 0f), sun, 70f));
        Assert.True(aim.Aim(new Vector3(slack * 1.1f, 0f, 0f), sun, 70f));
        Assert.False(aim.Aim(new Vector3(slack * 1.1f, 0f, 0f), Vector3.Normalize(sun + new Vector3(0.001f, 0f, 0f)), 70f));
        Assert.True(aim.Aim(new Vector3(slack * 1.1f, 0f, 0f), Vector3.Normalize(sun + new Vector3(0.05f, 0f, 0f)), 70f));
        // Handing back the aim's own sun direction leaves the reach, 70 to 90, as the only change.
        Assert.True(aim.Aim(new Vector3(slack * 1.1f, 0f, 0f), aim.SunDirection, 90f));
        // Reset forces a new drawing although focus, sun and reach are all unchanged.
        aim.Reset();
        Assert.True(aim.Aim(aim.Focus, aim.SunDirection, 90f));
    }

    private static bool Step(CasterMotion motion, object caster, long version)
    {
        motion.BeginFrame();
        bool dynamic = motion.IsDynamic(caster, version, Never);
        motion.EndFrame();
        return dynamic;
    }
}
