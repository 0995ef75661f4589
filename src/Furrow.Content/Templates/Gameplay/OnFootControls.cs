using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Packages.Controls;
using Furrow.Packages.TouchInput;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>The on-foot canvas: the walking joystick bottom left with its hint arrow, and the "Mount" button. Built hidden.</summary>
internal static class OnFootControls
{
    public sealed record Parts(SceneObject Canvas, SceneObject Joystick, SceneObject JoystickArrow, SceneObject Mount);

    public static Parts Build(Transform root)
    {
        Canvas canvas = Canvas(root, "tpControl", sortOrder: 1, active: false);
        canvas.SceneObject.AddComponent<Furrow.Game.Settings.Screen.TouchControlsVisibility>();
        Transform t = canvas.Transform;
        TouchJoystick stick = TouchControls.CreateJoystick(t, "joystick", BottomLeft, Vector2.Zero, 340, ControlNames.Horizontal, ControlNames.Vertical);
        RectTransform rect = stick.GetComponent<RectTransform>()!;
        rect.Pivot = Centre;
        rect.AnchoredPosition = new Vector2(280, 280);
        stick.GetComponent<Image>()!.Color = HudStyle.Control;
        Pulse(stick.SceneObject);
        // The caption sits beside the arrow, clear of the minimap above it; it names keys, as the pad walks by the stick.
        SceneObject arrow = HintArrow(t, "joyStickArrow", BottomLeft, new Vector2(280, 515), "Walk: {Vertical+} {Horizontal-} {Vertical-} {Horizontal+}",
            captionAt: new Vector2(210, 0), keysOnly: true);
        SceneObject mount = DrivingControls.Held(t, "Mount", DefaultInputBindings.Mount, HudStyle.UpIcon, BottomRight, new Vector2(-200, 220), new Vector2(220, 220));
        Label(mount.Transform, "Mount Label", "Mount", Bottom, new Vector2(0, 34), new Vector2(200, 50), HudStyle.SmallSize, bold: true);
        mount.Transform.Find("Mount Icon")!.LocalPosition = new Vector3(0, 20, 0);
        canvas.SceneObject.AddComponent<MountOnlyWhereUseful>().mount = mount;
        return new Parts(canvas.SceneObject, stick.SceneObject, arrow, mount);
    }
}
