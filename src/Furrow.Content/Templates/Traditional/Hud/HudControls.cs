using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The machine controls over the driving buttons: "Start machine" (F, pad X) over the pedals with the cover that keeps
/// it shut until a tool is mounted, "Mount" (E, pad A) above it, dim while there is nothing to mount or drop, the
/// "Take the harvester" button (H, pad RB), built hidden, and the prompt to press Mount at a tool station, with the hint
/// arrow the mount hides.
/// </summary>
internal static class HudControls
{
    public sealed record Parts(
        SceneObject Mount, Button StartMachine, Button TakeHarvester, SceneObject MountPrompt, SceneObject MountArrow, SceneObject Blocker);

    public static Parts Build(Transform hud)
    {
        SceneObject mount = DrivingControls.Held(hud, "Mount", DefaultInputBindings.Mount, HudStyle.UpIcon, BottomRight, new Vector2(-300, 550),
            new Vector2(480, 120));
        mount.Transform.Find("Mount Icon")!.SceneObject.GetComponent<RectTransform>()!.Place(Left, new Vector2(70, 0), new Vector2(64, 64), Centre);
        Label(mount.Transform, "Mount Label", "Mount", Left, new Vector2(200, 0), new Vector2(180, 80), HudStyle.BodySize, bold: true);
        KeyCaption(mount.Transform, "Mount", MachineKeys.Mount);

        Button start = KeyButton(hud, "Start Machine", "Start machine", MachineKeys.StartMachineBinding, BottomRight, new Vector2(-300, 410),
            new Vector2(480, 120), HudStyle.Green);
        Image blocker = Rounded(start.Transform, "ControllerImageBlocker", Centre, Vector2.Zero, new Vector2(480, 120), HudStyle.PanelStrong,
            HudStyle.ButtonRadius);
        Label(blocker.Transform, "ControllerImageBlocker Text", "Mount a tool first", Centre, Vector2.Zero, new Vector2(460, 100),
            HudStyle.BodySize, HudStyle.LightSoft, bold: true);
        blocker.SceneObject.SetActive(false);
        MachineButtons state = hud.SceneObject.AddComponent<MachineButtons>();
        state.start = start;
        state.startLabel = start.Transform.Find("Label")!.SceneObject.GetComponent<Text>();
        state.blocker = blocker.SceneObject;
        state.startGroup = start.SceneObject.AddComponent<CanvasGroup>();
        state.mount = mount.GetComponent<VirtualButton>();
        state.mountGroup = mount.AddComponent<CanvasGroup>();

        Button take = KeyButton(hud, "Take Harvester", "Take the harvester", MachineKeys.TakeHarvesterBinding, Bottom, new Vector2(0, 200),
            new Vector2(640, 124), HudStyle.Gold, HudStyle.GoldInk);
        take.SceneObject.SetActive(false);

        (SceneObject prompt, SceneObject arrow) = MountPrompt(hud);
        state.mountPrompt = prompt;
        return new Parts(mount, start, take, prompt, arrow, blocker.SceneObject);
    }

    /// <summary>A wide button that its key presses too, with the key caption on its right.</summary>
    private static Button KeyButton(Transform parent, string name, string label, ButtonBinding binding, Vector2 anchor, Vector2 position,
        Vector2 size, Engine.Rendering.Color32 fill, Engine.Rendering.Color32? ink = null)
    {
        Button button = Button(parent, name, label, anchor, position, size, fill, ink);
        float captionWidth = KeyCaption(button.Transform, name, binding);
        Text text = button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        text.FontSize = HudStyle.BodySize;
        text.RectTransform!.Stretch(left: 24, right: captionWidth + 32);
        button.SceneObject.AddComponent<KeyPressesButton>().inputButton = binding.Name;
        return button;
    }

    /// <summary>The key (or pad button) that presses a control now, in a dark pill at its right end; returns the pill's width.</summary>
    private static float KeyCaption(Transform control, string name, ButtonBinding binding)
    {
        // room for the longest default caption, so a pad glyph fits as well as the key
        float width = 32f + (MachineKeys.Caption(binding).Length * 14f);
        Image pill = Rounded(control, name + " Key", Right, new Vector2(-(width * 0.5f) - 16, 0), new Vector2(width, 56), HudStyle.Shade, 20f);
        pill.RaycastTarget = false;
        Text caption = Label(pill.Transform, name + " Key Text", "", Centre, Vector2.Zero, new Vector2(width, 50), 26, bold: true);
        BoundKeyText.Attach(caption, "{" + binding.Name + "}");
        return width;
    }

    private static (SceneObject Prompt, SceneObject Arrow) MountPrompt(Transform hud)
    {
        Image panel = Rounded(hud, "Mount Prompt", Bottom, new Vector2(0, 340), new Vector2(900, 96), HudStyle.Panel, 48);
        panel.RaycastTarget = false;
        Text text = Label(panel.Transform, "Mount Prompt Text", "", Centre, Vector2.Zero, new Vector2(860, 84), HudStyle.BodySize, bold: true);
        BoundKeyText.Attach(text, "Press Mount ({" + DefaultInputBindings.Mount + "}) to take the tool");
        // The arrow over the Mount button comes and goes with the prompt.
        SceneObject arrow = HintArrow(hud, "Mount Arrow", BottomRight, new Vector2(-300, 700));
        panel.SceneObject.AddComponent<ShowWithPanel>().shown = [arrow];
        panel.SceneObject.SetActive(false);
        return (panel.SceneObject, arrow);
    }
}
