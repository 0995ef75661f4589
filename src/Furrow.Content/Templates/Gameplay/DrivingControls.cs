using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Packages.Controls;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The driving canvas: steering bottom left, brake and gas bottom right, each held while pressed (the keys drive
/// alongside, and each shows its key in a corner), a hint arrow over each for its lesson, and the camera view button.
/// Built hidden.
/// </summary>
internal static class DrivingControls
{
    public sealed record Parts(
        SceneObject Canvas, SceneObject Gas, SceneObject GasArrow, SceneObject Brake, SceneObject BrakeArrow,
        SceneObject Left, SceneObject LeftArrow, SceneObject Right, SceneObject RightArrow);

    public static Parts Build(Transform root)
    {
        Canvas canvas = Canvas(root, "CarCanves", sortOrder: 1, active: false);
        canvas.SceneObject.AddComponent<Furrow.Game.Settings.Screen.TouchControlsVisibility>();
        Transform t = canvas.Transform;
        SceneObject left = Held(t, "leftBtn", ControlNames.SteerLeft, HudStyle.LeftIcon, BottomLeft, new Vector2(170, 170), new Vector2(210, 210), "A");
        SceneObject right = Held(t, "rightBtn", ControlNames.SteerRight, HudStyle.RightIcon, BottomLeft, new Vector2(420, 170), new Vector2(210, 210), "D");
        SceneObject brake = Held(t, "brakeBtn", ControlNames.Brake, HudStyle.BrakeIcon, BottomRight, new Vector2(-430, 160), new Vector2(210, 190), "S");
        SceneObject gas = Held(t, "raceBtn", ControlNames.Gas, HudStyle.GasIcon, BottomRight, new Vector2(-170, 190), new Vector2(220, 250), "W");
        Held(t, "cameraBtn", DefaultInputBindings.Camera, HudStyle.CameraIcon, Right, new Vector2(-96, 80), new Vector2(130, 130), "C");
        return new Parts(
            canvas.SceneObject,
            gas, HintArrow(t, "raceBtnArrow", BottomRight, new Vector2(-170, 420), "Hold {" + BindingSlot.Positive(ControlNames.Vertical) + "}"),
            brake, HintArrow(t, "brakeBtnArrow", BottomRight, new Vector2(-430, 360), "Press {" + BindingSlot.Negative(ControlNames.Vertical) + "}"),
            left, HintArrow(t, "leftBtnArrow", BottomLeft, new Vector2(170, 380), "Press {" + BindingSlot.Negative(ControlNames.Horizontal) + "}"),
            right, HintArrow(t, "rightBtnArrow", BottomLeft, new Vector2(420, 380), "Press {" + BindingSlot.Positive(ControlNames.Horizontal) + "}"));
    }

    /// <summary>
    /// A large rounded control that holds a named input button while a pointer is on it, with its icon and, when
    /// given, the key that does the same.
    /// </summary>
    public static SceneObject Held(
        Transform parent, string name, string buttonName, string icon, Vector2 anchor, Vector2 position, Vector2 size, string? key = null)
    {
        Image face = Rounded(parent, name, anchor, position, size, HudStyle.Control, MathF.Min(size.X, size.Y) * 0.28f);
        VirtualButton button = face.SceneObject.AddComponent<VirtualButton>();
        button.ButtonName = buttonName;
        button.Colors = HudStyle.ControlTint;
        Icon(face.Transform, name + " Icon", icon, Centre, Vector2.Zero, MathF.Min(size.X, size.Y) * 0.6f);
        if (key is not null)
        {
            Label(face.Transform, name + " Key", key, BottomRight, new Vector2(-30, 30), new Vector2(44, 44), HudStyle.SmallSize,
                HudStyle.Light.WithAlpha(0.75f), bold: true);
        }

        Pulse(face.SceneObject);
        return face.SceneObject;
    }
}
