/*
 * Covers the end of a seed level, where the trailer tips its load and the win follows, and the
 * delayed appearance of a trailer when its holder is switched on. The seed tests build a small
 * trailer rig inside a MissionWorld, press the drop-seed button by click, key or direct call, then
 * run game time up to and just past the expected moment. Delays are bracketed in this way, with
 * one check shortly before the due time and one shortly after.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Tests.Missions;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class TrailerTests
{
    private sealed record Rig(LoaderTrailer Trailer, SceneObject Button, SceneObject Load, SceneObject Heap, ClipAnimation Body);

    /// <summary>A seed level whose delivery has just ended: the trailer on the level, its drop-seed button showing.</summary>
    private static MissionWorld SeedLevel(int level, out Rig rig)
    {
        // A lambda cannot capture an out parameter, so the build callback fills this local and it
        // is copied to rig afterwards.
        Rig made = null!;
        var world = new MissionWorld(level, farm =>
        {
            Transform t = farm.Level(level).Transform;
            SceneObject body = farm.Scene.CreateObject("Trailer body", t);
            var tip = body.AddComponent<ClipAnimation>();
            tip.PlayAutomatically = false;
            var clip = new AnimationClip("Tip");
            // Linear from 0 to -40 degrees over two seconds, so the body is at -20 degrees after
            // one second.
            clip.Add("", AnimatedProperty.LocalEulerX, new AnimationCurve(CurveInterpolation.Linear, new Keyframe(0f, 0f), new Keyframe(2f, -40f)));
            tip.DefaultClip = clip;
            LoaderTrailer trailer = farm.Level(level).AddComponent<LoaderTrailer>();
            trailer.trailerbody = body;
            trailer.seedLayerToHide = farm.Scene.CreateObject("Seed load", body.Transform);
            trailer.seedLayerToHide1 = farm.Scene.CreateObject("Seed load top", body.Transform);
            trailer.toshow_object = farm.Inactive("Seed heap", t);
            Button drop = UiObjects.CreateButton(farm.Canvas.Transform, "DropSeed", new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(400, 130));
            drop.OnClick.BindMessage(trailer, nameof(LoaderTrailer.DropSeedInFeild));
            // Lets the same button answer a key press, which the byKey case relies on when it taps
            // E.
            drop.SceneObject.AddComponent<KeyPressesButton>();
            farm.Manager.dropseed_button = drop.SceneObject;
            made = new Rig(trailer, drop.SceneObject, trailer.seedLayerToHide, trailer.toshow_object, tip);
        });
        world.Step();
        rig = made;
        return world;
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, false)]
    [InlineData(9, true)]
    public void Pressing_drop_seeds_tips_the_load_onto_the_field_and_wins_five_seconds_later(int level, bool byKey)
    {
        using MissionWorld world = SeedLevel(level, out Rig rig);

        if (byKey)
        {
            world.Input.Tap(Key.E);
            world.Step();
        }
        else
        {
            world.Click("DropSeed");
        }

        Assert.Equal((false, true), (rig.Load.ActiveSelf, rig.Heap.ActiveSelf));
        Assert.True(rig.Body.IsPlayingClip("Tip"));
        Assert.False(rig.Button.ActiveSelf);
        // The win is due at five seconds: still hidden after 4.8, shown by 5.05.
        world.Run(4.8);
        Assert.False(world.Manager.gameWinScreen!.ActiveSelf);
        world.Run(0.25);
        Assert.True(world.Manager.gameWinScreen.ActiveSelf);
    }

    [Fact]
    public void A_second_press_neither_tips_again_nor_moves_the_win()
    {
        using MissionWorld world = SeedLevel(9, out Rig rig);

        rig.Trailer.DropSeedInFeild();
        world.Run(2.5);
        // Stopping the clip by hand makes a restart visible: if the second press played it again,
        // IsPlaying would be true below.
        rig.Body.Stop();
        rig.Trailer.DropSeedInFeild();

        Assert.False(rig.Body.IsPlaying);
        // 2.5 + 2.6 is 5.1 seconds after the first press but only 2.6 after the second, so the win
        // shows here only if the second press did not restart the wait.
        world.Run(2.6);
        Assert.True(world.Manager.gameWinScreen!.ActiveSelf);
    }

    [Fact]
    public void The_trailer_appears_a_second_after_its_holder_is_switched_on_each_time()
    {
        SceneObject holder = null!;
        SceneObject trailer = null!;
        using var world = new MissionWorld(9, farm =>
        {
            holder = farm.Inactive("Trailer holder", farm.Level(9).Transform);
            trailer = farm.Inactive("Seed trailer");
            holder.AddComponent<EnableTrailer>().trailer = trailer;
        });

        holder.SetActive(true);
        world.Run(0.9);
        Assert.False(trailer.ActiveSelf);
        world.Run(0.15);
        Assert.True(trailer.ActiveSelf);

        // The trailer is not a child of the holder, so it is hidden separately before the holder
        // is switched off and on. The second wait must again last the full second: hidden at 0.5,
        // shown by 1.05.
        trailer.SetActive(false);
        holder.SetActive(false);
        holder.SetActive(true);
        world.Run(0.5);
        Assert.False(trailer.ActiveSelf);
        world.Run(0.55);
        Assert.True(trailer.ActiveSelf);
    }
}
