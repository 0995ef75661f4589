using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Hosting;

/// <summary>
/// Scenario steps for tests that play through the input layer: keys, virtual axes and buttons, and widgets clicked or
/// held by object name through the pointer exactly as a mouse would. The host needs an <see cref="InputManager"/> over
/// a <see cref="ScriptedInputSource"/> (and a <see cref="UiSystem"/> for widgets).
/// </summary>
public static class TestDriverInput
{
    public static InputManager Input(this TestDriver driver) => driver.Host.RequireService<InputManager>();

    public static ScriptedInputSource InputSource(this TestDriver driver) =>
        driver.Input().Source as ScriptedInputSource
        ?? throw new InvalidOperationException("The host's input source is not a ScriptedInputSource; tests cannot drive it.");

    public static void HoldKey(this TestDriver driver, Key key) => driver.InputSource().Press(key);

    public static void ReleaseKey(this TestDriver driver, Key key) => driver.InputSource().Release(key);

    /// <summary>Holds a key for some frames, then releases it and runs the frame that sees the release.</summary>
    public static void PressKey(this TestDriver driver, Key key, int frames = 1)
    {
        driver.HoldKey(key);
        driver.Step(frames);
        driver.ReleaseKey(key);
        driver.Step();
    }

    /// <summary>Sets a virtual axis, as an on-screen stick would; it stays until set again.</summary>
    public static void SetAxis(this TestDriver driver, string axis, float value) => driver.Input().SetVirtualAxis(axis, value);

    public static void HoldButton(this TestDriver driver, string button) => driver.Input().SetVirtualButton(button, true);

    public static void ReleaseButton(this TestDriver driver, string button) => driver.Input().SetVirtualButton(button, false);

    /// <summary>Holds a virtual button for one frame and lets go in the next.</summary>
    public static void PressButton(this TestDriver driver, string button)
    {
        driver.HoldButton(button);
        driver.Step();
        driver.ReleaseButton(button);
        driver.Step();
    }

    public static void SetGamepad(this TestDriver driver, GamepadState state) => driver.InputSource().Gamepad = state;

    public static void MovePointer(this TestDriver driver, Vector2 screenPoint) => driver.InputSource().PointerPosition = screenPoint;

    /// <summary>
    /// Clicks the widget on the object of that name (live ones first, else an inactive one): the pointer moves to its
    /// centre, presses for one frame and releases in the next. True when that widget received the click; a covered,
    /// inactive or non-interactable one does not.
    /// </summary>
    public static bool Click(this TestDriver driver, string objectName)
    {
        SceneObject obj = driver.FindWidgetObject(objectName);
        driver.ClickAt(driver.WidgetRect(objectName).Center);
        UiSystem ui = driver.Host.RequireService<UiSystem>();
        return ui.LastClickFrame == driver.Input().Frame && ui.LastClicked?.SceneObject == obj;
    }

    /// <summary>Presses at a point for one frame and releases in the next; returns the widget clicked, if any.</summary>
    public static Selectable? ClickAt(this TestDriver driver, Vector2 screenPoint)
    {
        ScriptedInputSource source = driver.InputSource();
        source.PointerPosition = screenPoint;
        source.Press(PointerButton.Left);
        driver.Step();
        source.Release(PointerButton.Left);
        driver.Step();
        UiSystem ui = driver.Host.RequireService<UiSystem>();
        return ui.LastClickFrame == driver.Input().Frame ? ui.LastClicked : null;
    }

    /// <summary>Moves the pointer to the widget's centre and presses, running that frame; <see cref="ReleasePointer"/> lets go.</summary>
    public static void PressWidget(this TestDriver driver, string objectName)
    {
        ScriptedInputSource source = driver.InputSource();
        source.PointerPosition = driver.WidgetRect(objectName).Center;
        source.Press(PointerButton.Left);
        driver.Step();
    }

    public static void ReleasePointer(this TestDriver driver)
    {
        driver.InputSource().Release(PointerButton.Left);
        driver.Step();
    }

    /// <summary>Holds a widget pressed for some frames in all (the press frame included), then releases it.</summary>
    public static void HoldWidget(this TestDriver driver, string objectName, int frames)
    {
        driver.PressWidget(objectName);
        driver.Step(Math.Max(0, frames - 1));
        driver.ReleasePointer();
    }

    public static void HoldWidgetFor(this TestDriver driver, string objectName, double seconds) =>
        driver.HoldWidget(objectName, Math.Max(1, (int)Math.Ceiling(seconds / TestDriver.FrameTime - 1e-9)));

    /// <summary>Presses at one point, moves to another over some frames, and lets go.</summary>
    public static void Drag(this TestDriver driver, Vector2 from, Vector2 to, int frames = 10)
    {
        ScriptedInputSource source = driver.InputSource();
        source.PointerPosition = from;
        source.Press(PointerButton.Left);
        driver.Step();
        for (int i = 1; i <= frames; i++)
        {
            source.PointerPosition = Vector2.Lerp(from, to, i / (float)frames);
            driver.Step();
        }

        driver.ReleasePointer();
    }

    /// <summary>Turns the wheel over a point and runs the frame.</summary>
    public static void Scroll(this TestDriver driver, Vector2 screenPoint, float notches)
    {
        ScriptedInputSource source = driver.InputSource();
        source.PointerPosition = screenPoint;
        source.Scroll(notches);
        driver.Step();
    }

    /// <summary>The string of the text on the object of that name (live ones first).</summary>
    public static string ReadText(this TestDriver driver, string objectName) =>
        driver.FindWidgetObject(objectName).GetComponent<Text>()?.Value
        ?? throw new InvalidOperationException($"'{objectName}' has no Text.");

    /// <summary>The rectangle in window pixels of the object of that name, laid out as of now.</summary>
    public static UiRect WidgetRect(this TestDriver driver, string objectName)
    {
        SceneObject obj = driver.FindWidgetObject(objectName);
        driver.Host.GetService<UiSystem>()?.UpdateLayout();
        if (!RectLayout.TryGetFrame(obj, out RectFrame frame, out Canvas? root))
        {
            throw new InvalidOperationException($"'{obj.Path}' is not under a canvas.");
        }

        return root!.CanvasToScreen(frame.CanvasRect);
    }

    /// <summary>The first object of that name in hierarchy order, live ones before inactive ones; an error when there is none.</summary>
    public static SceneObject FindWidgetObject(this TestDriver driver, string objectName)
    {
        SceneObject? inactive = null;
        foreach (Scenes.Scene scene in (Scenes.Scene[])[driver.Host.Scenes.ActiveScene, driver.Host.Scenes.KeptScene])
        {
            foreach (SceneObject root in scene.Roots)
            {
                if (Find(root, objectName, ref inactive) is { } live)
                {
                    return live;
                }
            }
        }

        return inactive ?? throw new InvalidOperationException($"No object named '{objectName}' in the scene.");
    }

    private static SceneObject? Find(SceneObject obj, string name, ref SceneObject? inactive)
    {
        if (obj.Name == name && !obj.IsDestroyed)
        {
            if (obj.ActiveInHierarchy)
            {
                return obj;
            }

            inactive ??= obj;
        }

        foreach (Transform child in obj.Transform.Children)
        {
            if (Find(child.SceneObject, name, ref inactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
