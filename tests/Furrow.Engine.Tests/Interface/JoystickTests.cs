/*
 * Drives an on-screen joystick through press, drag and release, and checks its value, its knob and
 * the input axes it feeds. The window is 1280 by 720, so canvas units shrink by 2/3 on screen, and
 * the test has to convert between the two.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;

namespace Furrow.Engine.Tests.Interface;

public class JoystickTests
{
    [Fact]
    public void The_stick_follows_the_finger_within_its_radius_feeds_the_axes_and_springs_back()
    {
        using var world = new UiWorld(scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            RectTransform area = UiObjects.CreateRect(canvas.Transform, "joystick", new Vector2(0, 0), new Vector2(100, 100), new Vector2(300, 300));
            area.SceneObject.AddComponent<Image>();
            RectTransform knob = UiObjects.CreateRect(area.Transform, "Knob", new Vector2(0.5f), Vector2.Zero, new Vector2(100, 100));
            // Keeps the knob from taking the press, so it lands on the joystick area beneath.
            knob.SceneObject.AddComponent<Image>().RaycastTarget = false;
            Joystick stick = area.SceneObject.AddComponent<Joystick>();
            stick.Handle = knob;
            stick.HorizontalAxis = "Horizontal";
            stick.VerticalAxis = "Vertical";
        }, 1280, 720);
        Joystick stick = world.Find<Joystick>("joystick");
        Vector2 centre = world.Driver.WidgetRect("joystick").Center;
        // Half of the 300-unit area is 150 units, which is 100 pixels in this window.
        float radius = 150 * 2f / 3f;

        world.Driver.PressWidget("joystick");
        world.Driver.MovePointer(centre + new Vector2(radius * 0.5f, 0));
        world.Driver.Step();
        Assert.Equal(0.5f, stick.Horizontal, 3);
        Assert.Equal(0.5f, world.Input.GetAxis("Horizontal"), 3);
        // The pointer moved 50 pixels; divided by 2/3 that is 75 canvas units.
        Assert.Equal(new Vector2(75, 0), Vector2.Round(world.Find<RectTransform>("Knob").AnchoredPosition));

        // Three radii upwards is 300 pixels, so the value must stop at 1. Screen y grows
        // downwards, hence the minus sign for a positive Vertical.
        world.Driver.MovePointer(centre + new Vector2(0, -radius * 3));
        world.Driver.Step();
        Assert.Equal(new Vector2(0, 1), Vector2.Round(stick.Value * 1000) / 1000);
        Assert.Equal(1f, world.Input.GetAxis("Vertical"), 3);

        world.Driver.ReleasePointer();
        Assert.Equal(Vector2.Zero, stick.Value);
        Assert.Equal(0f, world.Input.GetAxis("Vertical"));
    }
}
