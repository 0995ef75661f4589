using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Packages.Controls;

namespace Furrow.Packages.TouchInput;

/// <summary>Builds the on-screen controls: joysticks that keys feed too, and buttons that hold named input buttons.</summary>
public static class TouchControls
{
    /// <summary>
    /// A round joystick: a background that takes the drag and a "Handle" child. When axis names are given the stick
    /// feeds them (so "Horizontal" and "Vertical" walk the farmer); the keys feed <see cref="TouchJoystick.Value"/>.
    /// </summary>
    public static TouchJoystick CreateJoystick(
        Transform parent, string name, Vector2 anchor, Vector2 position, float size,
        string? horizontalAxis = null, string? verticalAxis = null)
    {
        Image background = UiObjects.CreateImage(parent, name, anchor, position, new Vector2(size), new Color32(255, 255, 255, 90));
        background.CornerRadius = size / 2f;
        Image handle = UiObjects.CreateImage(background.Transform, "Handle", new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.4f), new Color32(255, 255, 255, 200));
        handle.CornerRadius = size * 0.2f;
        handle.RaycastTarget = false;
        var stick = background.SceneObject.AddComponent<Joystick>();
        stick.Handle = handle.RectTransform;
        stick.HorizontalAxis = horizontalAxis;
        stick.VerticalAxis = verticalAxis;
        return background.SceneObject.AddComponent<TouchJoystick>();
    }

    /// <summary>A button that holds the named input button (such as "Mount") while pressed; keys bound to the name work alike.</summary>
    public static VirtualButton CreateButton(
        Transform parent, string name, string buttonName, Vector2 anchor, Vector2 position, Vector2 size, string? label = null)
    {
        Image background = UiObjects.CreateImage(parent, name, anchor, position, size, new Color32(255, 255, 255, 160));
        background.CornerRadius = MathF.Min(size.X, size.Y) * 0.2f;
        if (label is not null)
        {
            Text text = UiObjects.CreateStretched(background.Transform, "Label").SceneObject.AddComponent<Text>();
            text.Value = label;
            text.Color = Color32.Black;
            text.RaycastTarget = false;
        }

        var button = background.SceneObject.AddComponent<VirtualButton>();
        button.ButtonName = buttonName;
        return button;
    }

    /// <summary>
    /// Gas and brake on the right, steering left and right on the left, under one parent "Driving Controls" stretched
    /// over the given one; the vehicle reads them alongside the keys.
    /// </summary>
    public static SceneObject CreateDrivingButtons(Transform parent, float size = 180f)
    {
        RectTransform root = UiObjects.CreateStretched(parent, "Driving Controls");
        var square = new Vector2(size);
        float margin = size * 0.7f;
        CreateButton(root.Transform, "Left", ControlNames.SteerLeft, new Vector2(0f, 0f), new Vector2(margin, margin), square, "<");
        CreateButton(root.Transform, "Right", ControlNames.SteerRight, new Vector2(0f, 0f), new Vector2(margin + (size * 1.2f), margin), square, ">");
        CreateButton(root.Transform, "Brake", ControlNames.Brake, new Vector2(1f, 0f), new Vector2(-margin - (size * 1.2f), margin), square, "Brake");
        CreateButton(root.Transform, "Gas", ControlNames.Gas, new Vector2(1f, 0f), new Vector2(-margin, margin), square, "Gas");
        return root.SceneObject;
    }

    /// <summary>The "Mount" button of the tool stations.</summary>
    public static VirtualButton CreateMountButton(Transform parent, float size = 160f) =>
        CreateButton(parent, "Mount", DefaultInputBindings.Mount, new Vector2(1f, 0.5f), new Vector2(-size, 0f), new Vector2(size), "Mount");
}
