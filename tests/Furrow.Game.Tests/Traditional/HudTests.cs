/*
 * Exercises the driving HUD by building a small scene in code, calling the controller and reading
 * back texts, animator flags and colours. Hud assembles the canvas and controller, with Slot
 * making the banner and counter entries and Animated supplying the parameter that their animators
 * are asked for. The timed tests advance the world to just before and just after a deadline, so
 * the lengths passed to Run add up and must be changed together. The banner test builds its own
 * world, because its object has to start inactive.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

/// <summary>The Traditional driving HUD: objective slots, counters, the damage flash and the self-closing banner.</summary>
public class HudTests
{
    private static GameWorld Hud(out vHUDController hud)
    {
        // A lambda cannot capture an out parameter, so the scene builder fills this local, which
        // is copied to hud once the GameWorld constructor has run the builder.
        vHUDController made = null!;
        var world = new GameWorld([new SceneDefinition("Gameplay", scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "UI");
            made = scene.CreateObject("HUD").AddComponent<vHUDController>();
            // The order matters: index 0 is the main line, which ClearMessage(-1) resets.
            made.banners = [Slot(canvas, "Objective"), Slot(canvas, "Second")];
            made.counter = [Slot(canvas, "Counter")];
            made.damageImage = UiObjects.CreateStretched(canvas.Transform, "Damage").SceneObject.AddComponent<Image>();
            made.damageImage.Color = Color32.Clear;
            // Starting disabled and clear means the flash test can only see the tint if the
            // controller's own calls put it there.
            made.damageImage.Enabled = false;
            made.hudCanvasGroup = canvas.SceneObject.AddComponent<CanvasGroup>();
            made.cinematicsBorder = scene.CreateObject("Borders").AddComponent<Animator>();
            made.cinematicsBorder.Controller = Animated();
        })]);
        hud = made;
        return world;
    }

    private static Message Slot(Canvas canvas, string name)
    {
        Text text = UiObjects.CreateText(canvas.Transform, name, "", new Vector2(0.5f), Vector2.Zero, new Vector2(300, 60));
        var anim = text.SceneObject.AddComponent<Animator>();
        anim.Controller = Animated();
        return new Message { msg = text, anim = anim };
    }

    private static AnimatorController Animated()
    {
        // The tests judge visibility by this bool alone; the state has no clip, so nothing is
        // really animated.
        var controller = new AnimatorController("Slot").AddBool("Animate");
        controller.AddLayer("Base").AddState("Idle", null);
        return controller;
    }

    /// <summary>
    /// The slot is still unused at 0.9 s and filled at 1.1 s, which brackets the one-second delay.
    /// Clearing takes effect without a further Run and leaves the text "DONE" rather than an empty
    /// string.
    /// </summary>
    [Fact]
    public void A_message_appears_a_second_later_and_clearing_slot_minus_one_clears_the_main_line()
    {
        using GameWorld world = Hud(out vHUDController hud);
        hud.SetMessage("Harvest", 0);
        world.Run(0.9);
        Assert.False(hud.banners[0].used);

        world.Run(0.2);
        Assert.Equal("Harvest", hud.banners[0].msg!.Value);
        Assert.True(hud.banners[0].anim!.GetBool("Animate"));
        Assert.True(hud.banners[0].used);

        hud.ClearMessage(-1);
        Assert.Equal("DONE", hud.banners[0].msg!.Value);
        Assert.False(hud.banners[0].anim!.GetBool("Animate"));
        Assert.False(hud.banners[0].used);
    }

    /// <summary>
    /// The messages fall due at 1.0 s and 1.5 s. The checks at 1.1 s and 1.6 s show that the second
    /// call neither cancels nor postpones the first.
    /// </summary>
    [Fact]
    public void Two_messages_within_a_second_both_land_the_later_one_last()
    {
        using GameWorld world = Hud(out vHUDController hud);
        hud.SetMessage("First", 0);
        world.Run(0.5);
        hud.SetMessage("Second", 0);
        world.Run(0.6);
        Assert.Equal("First", hud.banners[0].msg!.Value);

        world.Run(0.5);
        Assert.Equal("Second", hud.banners[0].msg!.Value);
    }

    /// <summary>
    /// The 1.1 s wait is needed so that slot 0 is already in use when the next message comes.
    /// Clearing then happens inside SetMessage itself, while the new text is still a second away,
    /// hence "DONE".
    /// </summary>
    [Fact]
    public void A_new_message_in_a_used_slot_clears_the_counters_first()
    {
        using GameWorld world = Hud(out vHUDController hud);
        hud.SetMessage("First", 0);
        hud.ShowCount(0, 1, 5, 0, true);
        world.Run(1.1);
        hud.SetMessage("Next", 0);

        Assert.Equal("DONE", hud.banners[0].msg!.Value);
        Assert.False(hud.counter[0].used);
        Assert.False(hud.counter[0].anim!.GetBool("Animate"));
    }

    /// <summary>
    /// The text is checked at 1.05 s and the hiding at 2.1 s. Reaching or passing the total hides
    /// the counter, so 12 of 10 behaves like 10 of 10, while 3 of 10 stays up.
    /// </summary>
    [Theory]
    [InlineData(3, 10, "03/10", true)]
    [InlineData(10, 10, "10/10", false)]
    [InlineData(12, 10, "12/10", false)]
    public void A_counter_shows_two_digit_counts_and_hides_a_second_after_the_total(int count, int total, string shown, bool stays)
    {
        using GameWorld world = Hud(out vHUDController hud);
        hud.ShowCount(0, count, total, 0, true);
        Assert.True(hud.counter[0].anim!.GetBool("Animate"));
        world.Run(1.05);
        Assert.Equal(shown, hud.counter[0].msg!.Value);
        Assert.True(hud.counter[0].anim!.GetBool("Animate"));

        world.Run(1.05);
        Assert.Equal(stays, hud.counter[0].anim!.GetBool("Animate"));
        Assert.Equal(stays, hud.counter[0].used);
    }

    /// <summary>
    /// The full count would hide the counter at about 2 s. It is taken again at 1.5 s, and the
    /// check at 2.1 s lies past that deadline, so the pending hide must not touch the newer use.
    /// </summary>
    [Fact]
    public void A_counter_taken_again_before_it_hides_stays_up()
    {
        using GameWorld world = Hud(out vHUDController hud);
        hud.ShowCount(0, 10, 10, 0, true);
        world.Run(1.5);
        hud.ShowCount(0, 0, 10, 0, true);
        world.Run(0.6);

        Assert.True(hud.counter[0].anim!.GetBool("Animate"));
        Assert.True(hud.counter[0].used);
    }

    [Fact]
    public void A_hit_flashes_the_tint_which_then_fades_away()
    {
        using GameWorld world = Hud(out vHUDController hud);
        hud.EnableDamageSprite();
        hud.ShowDamageSprite();
        Assert.True(hud.damageImage!.Enabled);
        Assert.Equal(hud.flashColour, hud.damageImage.Color);

        // ShowDamageSprite is called after every step, as a per-frame update would be, until the
        // alpha has reached exactly zero.
        for (int i = 0; i < 120; i++)
        {
            world.Step();
            hud.ShowDamageSprite();
        }

        Assert.Equal(0, hud.damageImage.Color.A);
    }

    [Fact]
    public void The_HUD_fades_as_a_whole_and_the_borders_follow_the_cinematics()
    {
        using GameWorld world = Hud(out vHUDController hud);
        hud.Disable_Hud();
        Assert.Equal(0f, hud.hudCanvasGroup!.Alpha);
        hud.Enable_Hud();
        Assert.Equal(1f, hud.hudCanvasGroup.Alpha);

        hud.StartCinematics();
        Assert.True(hud.cinematicsBorder!.GetBool("Animate"));
        hud.EndCinematics();
        Assert.False(hud.cinematicsBorder.GetBool("Animate"));
    }

    /// <summary>
    /// With timerDisable true the object is gone at 2.1 s, just after its 2 s delay; with false it
    /// remains active.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_banner_hides_itself_after_its_delay_unless_told_to_stay(bool timerDisable, bool shownLater)
    {
        ObjectiveBanner banner = null!;
        using var world = new GameWorld([new SceneDefinition("Gameplay", scene =>
        {
            SceneObject obj = scene.CreateObject("Banner");
            // Keeping the object inactive lets the test set timerDisable before the activation
            // that starts the delay.
            obj.SetActive(false);
            banner = obj.AddComponent<ObjectiveBanner>();
            banner.timeDelay = 2f;
        })]);
        banner.timerDisable = timerDisable;
        banner.SceneObject.SetActive(true);
        world.Run(1.9);
        Assert.True(banner.SceneObject.ActiveSelf);

        world.Run(0.2);
        Assert.Equal(shownLater, banner.SceneObject.ActiveSelf);
    }
}
