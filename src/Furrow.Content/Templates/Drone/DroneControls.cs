using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Drone;
using Furrow.Game.UI;
using Furrow.Packages.Controls;
using Furrow.Packages.TouchInput;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Drone;

/// <summary>
/// The drone's canvas (the level manager's <c>Drone_Canves</c>), built hidden: two sticks as on a drone's remote, the
/// left one flying along and across ("Vertical", "Horizontal"), the right one climbing and turning ("Lift", "Yaw"),
/// each captioned with its keys and pad stick; the view button and the height over the ground.
/// </summary>
internal static class DroneControls
{
    private const float StickSize = 300f;

    public static SceneObject Build(Transform root, DroneShadow shadow)
    {
        Canvas canvas = Canvas(root, "Drone_Canves", sortOrder: 1, active: false);
        Transform t = canvas.Transform;
        TouchJoystick fly = Stick(t, "Fly Stick", BottomLeft, new Vector2(250, 250), ControlNames.Horizontal, ControlNames.Vertical);
        Caption(t, "Fly Caption", BottomLeft, new Vector2(250, 440), "Fly {Vertical+} {Horizontal-} {Vertical-} {Horizontal+} / left stick", 400f);

        TouchJoystick lift = Stick(t, "Lift Stick", BottomRight, new Vector2(-250, 250), ControlNames.Yaw, ControlNames.Lift);
        Caption(t, "Lift Caption", BottomRight, new Vector2(-290, 440), "Climb {Lift+}  Sink {Lift-}  Turn {Yaw-} {Yaw+} / right stick", 540f);

        SceneObject view = DrivingControls.Held(t, "Drone View", DefaultInputBindings.Camera, HudStyle.CameraIcon, Right, new Vector2(-96, 80),
            new Vector2(130, 130), "C");
        Caption(view.Transform, "Drone View Caption", Bottom, new Vector2(-110, -40), "View C  Zoom wheel", 320f);

        Image plate = Rounded(t, "Height Plate", Left, new Vector2(150, 60), new Vector2(240, 70), HudStyle.Panel, 35f);
        plate.RaycastTarget = false;
        Text height = Label(plate.Transform, "Height Text", "Height --", Centre, Vector2.Zero, new Vector2(220, 60), HudStyle.SmallSize, bold: true);
        height.SceneObject.AddComponent<HeightReadout>().Shadow = shadow;
        return canvas.SceneObject;
    }

    private static TouchJoystick Stick(Transform t, string name, Vector2 anchor, Vector2 at, string horizontal, string vertical)
    {
        TouchJoystick stick = TouchControls.CreateJoystick(t, name, anchor, Vector2.Zero, StickSize, horizontal, vertical);
        RectTransform rect = stick.GetComponent<RectTransform>()!;
        rect.Pivot = Centre;
        rect.AnchoredPosition = at;
        stick.GetComponent<Image>()!.Color = HudStyle.Control;
        return stick;
    }

    private static void Caption(Transform parent, string name, Vector2 anchor, Vector2 at, string text, float width)
    {
        Image pill = Rounded(parent, name, anchor, at, new Vector2(width, 56), HudStyle.Panel, 28f);
        pill.RaycastTarget = false;
        Text caption = Label(pill.Transform, name + " Text", "", Centre, Vector2.Zero, new Vector2(width - 20f, 50), 26f, bold: true);
        // The captions name the keys bound now; the sticks they end with are the pad's.
        BoundKeyText.Attach(caption, text, keysOnly: true);
    }
}
