using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using Furrow.Game.Vehicles.Loading;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// The machine controls beside the driving buttons: raise and lower for the fork or the loader's arm and, for the
/// loader, the bucket's curl and tip. Each holds its input while pressed, its key in the corner and the key and pad button
/// beneath, both as bound now. Built hidden; the level shows it with its machine.
/// </summary>
internal static class LoaderControlsPanel
{
    public static SceneObject Build(Transform root, string name, bool bucket)
    {
        Canvas canvas = Canvas(root, name, sortOrder: 2, active: false);
        Transform t = canvas.Transform;
        string what = bucket ? "Arm" : "Fork";
        Title(t, what, -300);
        Control(t, what + " Up", LoaderKeys.LiftUp, HudStyle.UpIcon, new Vector2(-300, 170));
        Control(t, what + " Down", LoaderKeys.LiftDown, HudStyle.DownIcon, new Vector2(-300, -20));
        if (bucket)
        {
            Title(t, "Bucket", -480);
            Control(t, "Bucket Up", LoaderKeys.BucketUp, HudStyle.UpIcon, new Vector2(-480, 170));
            Control(t, "Bucket Down", LoaderKeys.BucketDown, HudStyle.DownIcon, new Vector2(-480, -20));
        }

        return canvas.SceneObject;
    }

    private static void Title(Transform parent, string what, float x) =>
        Label(parent, what + " Title", what, Right, new Vector2(x, 275), new Vector2(200, 40), HudStyle.SmallSize, HudStyle.Light, bold: true);

    private static void Control(Transform parent, string name, string button, string icon, Vector2 at)
    {
        string key = InputNames.KeyLabel(LoaderKeys.Of(button).Keys[0]);
        SceneObject held = DrivingControls.Held(parent, name, button, icon, Right, at, new Vector2(150, 150), key);
        BoundKeyText.Attach(held.Transform.Find(name + " Key")!.SceneObject.GetComponent<Text>()!, "{" + button + "}", keysOnly: true);
        Text caption = Label(held.Transform, name + " Caption", LoaderKeys.Caption(null, button), Bottom, new Vector2(0, -24),
            new Vector2(240, 36), HudStyle.SmallSize, HudStyle.Light, bold: true);
        caption.SceneObject.AddComponent<LoaderKeyCaption>().button = button;
    }
}
