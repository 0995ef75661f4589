/*
 * Checks that on-screen joysticks and buttons give the same kind of input as keys do. Each test
 * creates its widgets on a canvas in the build callback, works them by widget name, touch or key,
 * and reads either the joystick's own value or the shared control input. Moved pointers, held keys
 * and touches are followed by a Step before the result is read, while a pressed widget or released
 * pointer is read straight away.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Packages.Controls;
using Furrow.Packages.TouchInput;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.TouchInput;

public sealed class TouchControlsTests
{
    [Fact]
    public void The_joystick_follows_a_pointer_drag_within_its_radius_and_springs_back()
    {
        TouchJoystick? stick = null;
        using var scene = new TestScene(s =>
        {
            Canvas canvas = UiObjects.CreateCanvas(s, "Canvas");
            stick = TouchControls.CreateJoystick(canvas.Transform, "joystick", new Vector2(0.2f, 0.3f), Vector2.Zero, 300f);
            stick.UpKeys = [Key.R];
            stick.DownKeys = [Key.F];
        });
        UiRect rect = scene.Driver.WidgetRect("joystick");
        // Full deflection is half the widget's width, measured on screen, so the drags below are
        // given as fractions of it.
        float radius = rect.Width / 2f;

        scene.Driver.PressWidget("joystick");
        // Pointer Y grows downwards while the stick's Vertical grows upwards, so half a radius of
        // negative Y reads as +0.5.
        scene.Driver.MovePointer(rect.Center + new Vector2(0f, -radius * 0.5f));
        scene.Driver.Step();
        Assert.Equal(0.5f, stick!.Vertical, 2);
        Assert.Equal(0f, stick.Horizontal, 2);

        // Four radii out must still read 1. Vertical drops back to 0 because deflection is
        // measured from the centre and does not add up over moves.
        scene.Driver.MovePointer(rect.Center + new Vector2(radius * 4f, 0f));
        scene.Driver.Step();
        Assert.Equal(1f, stick.Horizontal, 2);
        Assert.Equal(0f, stick.Vertical, 2);

        scene.Driver.ReleasePointer();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void Keys_feed_the_joystick_and_show_on_its_handle()
    {
        TouchJoystick? stick = null;
        using var scene = new TestScene(s =>
        {
            Canvas canvas = UiObjects.CreateCanvas(s, "Canvas");
            stick = TouchControls.CreateJoystick(canvas.Transform, "joyStickArm", new Vector2(0.8f, 0.3f), Vector2.Zero, 200f);
            stick.UpKeys = [Key.R];
            stick.DownKeys = [Key.F];
        });
        scene.Driver.HoldKey(Key.F);
        scene.Driver.Step();
        Assert.Equal(-1f, stick!.Vertical);
        // The stick is 200 wide, so full deflection moves the handle 100. Anchored Y points up,
        // unlike pointer Y, so down is -100.
        Assert.Equal(new Vector2(0f, -100f), stick.Stick!.Handle!.AnchoredPosition);

        scene.Driver.ReleaseKey(Key.F);
        scene.Driver.Step();
        Assert.Equal(0f, stick.Vertical);
        Assert.Equal(Vector2.Zero, stick.Stick.Handle.AnchoredPosition);
    }

    [Fact]
    public void A_joystick_without_keys_of_its_own_moves_on_the_keys_bound_to_its_axes_now()
    {
        TouchJoystick? stick = null;
        using var scene = new TestScene(s =>
        {
            Canvas canvas = UiObjects.CreateCanvas(s, "Canvas");
            stick = TouchControls.CreateJoystick(canvas.Transform, "joystick", new Vector2(0.2f, 0.3f), Vector2.Zero, 300f, ControlNames.Horizontal, ControlNames.Vertical);
        });
        InputManager input = scene.Host.RequireService<InputManager>();
        input.Rebind(BindingSlot.Positive(ControlNames.Vertical), Key.I);

        scene.Driver.HoldKey(Key.W);
        scene.Driver.Step();
        Assert.Equal(0f, stick!.Vertical);
        scene.Driver.ReleaseKey(Key.W);
        scene.Driver.HoldKey(Key.I);
        scene.Driver.HoldKey(Key.A);
        scene.Driver.Step();
        Assert.Equal(new Vector2(-1f, 1f), stick.Value);
    }

    [Fact]
    public void A_touch_on_the_walking_joystick_feeds_the_movement_axes()
    {
        using var scene = new TestScene(s =>
        {
            Canvas canvas = UiObjects.CreateCanvas(s, "Canvas");
            TouchControls.CreateJoystick(canvas.Transform, "joystick", new Vector2(0.2f, 0.3f), Vector2.Zero, 300f, ControlNames.Horizontal, ControlNames.Vertical);
        });
        UiRect rect = scene.Driver.WidgetRect("joystick");
        // The touch lands on the centre for one frame, taking hold of the stick without deflecting
        // it; the next position drags it a full radius to the right.
        scene.Source.SetTouch(0, rect.Center);
        scene.Driver.Step();
        scene.Source.SetTouch(0, rect.Center + new Vector2(rect.Width / 2f, 0f));
        scene.Driver.Step();
        // Read from the shared control input and not from the joystick, since this is the value
        // other code gets for the axis.
        Assert.Equal(1f, ControlInput.Of(scene.Host).GetAxisRaw(ControlNames.Horizontal), 2);
        scene.Source.LiftTouch(0);
        scene.Driver.Step();
        Assert.Equal(0f, ControlInput.Of(scene.Host).GetAxisRaw(ControlNames.Horizontal));
    }

    [Fact]
    public void The_mount_button_goes_down_like_its_key_and_the_driving_buttons_drive()
    {
        VehicleController? tractor = null;
        using var scene = new TestScene(s =>
        {
            TestScene.Ground(s);
            // A real tractor shares the scene, so the Gas and Brake buttons are judged by how it
            // moves.
            tractor = VehicleAssembly.Build(s, VehicleCatalog.Tractor1);
            Canvas canvas = UiObjects.CreateCanvas(s, "Canvas");
            TouchControls.CreateMountButton(canvas.Transform);
            TouchControls.CreateDrivingButtons(canvas.Transform);
        });
        IControlInput input = ControlInput.Of(scene.Host);
        scene.Driver.PressWidget("Mount");
        Assert.True(input.GetButtonDown(ControlNames.Mount));
        scene.Driver.Step();
        // The down state lasts for the frame of the press only, while GetButton stays true until
        // the pointer is released.
        Assert.False(input.GetButtonDown(ControlNames.Mount));
        Assert.True(input.GetButton(ControlNames.Mount));
        scene.Driver.ReleasePointer();
        Assert.False(input.GetButton(ControlNames.Mount));

        scene.Driver.HoldWidgetFor("Gas", 3);
        Assert.True(tractor!.Speed > 10f);
        scene.Driver.PressWidget("Brake");
        // The pointer is not released after the press, so the brake stays held for all three
        // seconds.
        scene.RunSeconds(3);
        Assert.Equal(1f, tractor.BrakeInput);
        Assert.True(tractor.ForwardSpeed < 0.5f);
    }
}
