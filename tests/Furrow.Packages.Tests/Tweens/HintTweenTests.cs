/*
 * Checks the hint animation as a pulse, a bob, a fade and a swing of a bound value. A HintTween is
 * added in the build callback, given its style and amount, played, and sampled frame by frame at
 * 60 frames a second. The swing leaves the resting value to one side and comes back within one
 * Period, and Stop puts the resting value back at once. Hiding the object also returns it to rest,
 * but the hint still counts as playing.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Packages.Tweens;

namespace Furrow.Packages.Tests.Tweens;

public sealed class HintTweenTests
{
    [Fact]
    public void A_button_pulse_plays_while_the_world_is_frozen_and_stopping_puts_the_button_back()
    {
        HintTween? tween = null;
        using var scene = new TestScene(s =>
        {
            Canvas canvas = UiObjects.CreateCanvas(s, "Canvas");
            Button race = UiObjects.CreateButton(canvas.Transform, "raceBtn", new Vector2(0.9f, 0.1f), Vector2.Zero, new Vector2(200, 200));
            // A resting scale other than 1 shows that Amount is a proportion: the peak is 2 × (1 +
            // 0.2) = 2.4, not 2.2.
            race.Transform.LocalScale = new Vector3(2f);
            tween = race.SceneObject.AddComponent<HintTween>();
            tween.Amount = 0.2f;
            tween.Period = 1f;
        });
        // Scaled time stands still from here on, so the tween can only move if it runs on unscaled
        // time.
        scene.Host.Clock.TimeScale = 0f;
        Transform button = tween!.Transform;
        float width = scene.Driver.WidgetRect("raceBtn").Width;

        tween.Play();
        var scales = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            scene.Driver.Step();
            scales.Add(button.LocalScale.X);
        }

        Assert.True(tween.IsPlaying);
        Assert.Equal(2.4f, scales.Max(), 2);
        // Index 29 is the 30th frame, 0.5 s in, which is half of the 1 s Period and so the peak.
        Assert.Equal(2.4f, scales[29], 2);
        Assert.True(scales.Min() >= 2f);
        // The loop covered one whole period; 15 more frames stop a quarter of the way into the
        // next, clear of the resting size.
        scene.Driver.Step(15);
        Assert.True(scene.Driver.WidgetRect("raceBtn").Width > width * 1.05f, "the pulse shows in the button's layout");

        tween.Stop();
        Assert.False(tween.IsPlaying);
        Assert.Equal(new Vector3(2f), button.LocalScale);
        // Further frames show that nothing writes to the scale once the tween has stopped.
        scene.Driver.Step(10);
        Assert.Equal(new Vector3(2f), button.LocalScale);
    }

    [Fact]
    public void A_bob_rises_from_where_the_object_rests_and_a_fade_dims_the_image()
    {
        HintTween? bob = null, fade = null;
        using var scene = new TestScene(s =>
        {
            SceneObject arrow = s.CreateObject("joyStickArrow");
            arrow.Transform.LocalPosition = new Vector3(1f, 3f, 0f);
            bob = arrow.AddComponent<HintTween>();
            bob.Style = HintStyle.Bob;
            // For a bob the amount is a distance added to the resting height, not a proportion: 3
            // + 0.5 = 3.5.
            bob.Amount = 0.5f;
            Canvas canvas = UiObjects.CreateCanvas(s, "Canvas");
            Image image = UiObjects.CreateImage(canvas.Transform, "brakeBtn", new Vector2(0.1f), Vector2.Zero, new Vector2(100, 100), new Color32(255, 255, 255, 200));
            fade = image.SceneObject.AddComponent<HintTween>();
            fade.Style = HintStyle.Fade;
            // A fade takes away a share of the image's own alpha: 200 × (1 - 0.5) = 100, with one
            // either side allowed for rounding to a byte.
            fade.Amount = 0.5f;
        });
        Image brake = fade!.GetComponent<Image>()!;
        bob!.Play();
        fade.Play();
        float highest = 0f, lowest = float.MaxValue;
        byte dimmest = 255;
        for (int i = 0; i < 60; i++)
        {
            scene.Driver.Step();
            highest = MathF.Max(highest, bob.Transform.LocalPosition.Y);
            lowest = MathF.Min(lowest, bob.Transform.LocalPosition.Y);
            dimmest = Math.Min(dimmest, brake.Color.A);
        }

        Assert.Equal(3.5f, highest, 2);
        Assert.True(lowest >= 3f);
        Assert.InRange(dimmest, 99, 101);

        bob.Stop();
        fade.Stop();
        Assert.Equal(new Vector3(1f, 3f, 0f), bob.Transform.LocalPosition);
        Assert.Equal(200, brake.Color.A);
    }

    [Fact]
    public void A_hint_played_on_a_hidden_object_starts_when_shown_and_rests_while_hidden()
    {
        SceneObject? joystick = null;
        using var scene = new TestScene(s =>
        {
            joystick = s.CreateObject("joystick");
            joystick.AddComponent<HintTween>();
            joystick.SetActive(false);
        });
        HintTween tween = joystick!.GetComponent<HintTween>()!;
        // Play on an inactive object is remembered: nothing moves until it is shown, and no second
        // Play is needed.
        tween.Play();
        scene.Driver.Step(10);
        Assert.Equal(Vector3.One, joystick.Transform.LocalScale);

        joystick.SetActive(true);
        scene.Driver.Step(10);
        Assert.True(joystick.Transform.LocalScale.X > 1.01f);

        joystick.SetActive(false);
        // No frame runs after the object is hidden, so hiding it must itself restore the scale.
        Assert.Equal(Vector3.One, joystick.Transform.LocalScale);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void A_bound_setter_receives_the_swing()
    {
        float value = 4f;
        HintTween? tween = null;
        using var scene = new TestScene(s => tween = s.CreateObject("Glow").AddComponent<HintTween>());
        // The resting value comes from the getter, 4 here, and the setter receives the swing,
        // which peaks at 4 × (1 + 0.5) = 6.
        tween!.Bind(() => value, v => value = v);
        tween.Amount = 0.5f;
        tween.Play();
        // 24 frames are 0.4 s. Period is left at its default, so this check depends on the peak
        // falling there, at about half of 0.8 s.
        scene.Driver.Step(24);
        Assert.Equal(6f, value, 1);
        tween.Stop();
        Assert.Equal(4f, value);
    }
}
