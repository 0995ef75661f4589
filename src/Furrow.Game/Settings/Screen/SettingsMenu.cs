using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Settings.Screen;

/// <summary>
/// The settings screen: one page per tab, rows that step a setting or rebind an action, and the prompt that waits for
/// the key or pad button to bind (Esc cancels it). Every change is stored and applied at once.
/// </summary>
public sealed class SettingsMenu : Component
{
    public List<SceneObject> pages = [];
    public List<Button> tabs = [];
    public SceneObject? capturePrompt;
    public Text? captureText;

    private BindingRow? capturing;
    private bool capturingPad;
    private long captureFrame;

    public int Page { get; private set; }

    public PlayerSettings Settings => PlayerSettings.Of(Host);

    public void Open()
    {
        SceneObject.SetActive(true);
        ShowPage(Page);
    }

    public void Close()
    {
        CancelCapture();
        SceneObject.SetActive(false);
        Prefs.Flush();
    }

    public void ShowPage(int page)
    {
        Page = Math.Clamp(page, 0, Math.Max(0, pages.Count - 1));
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == Page);
        }

        for (int i = 0; i < tabs.Count; i++)
        {
            if (tabs[i].GetComponent<Image>() is { } fill)
            {
                fill.Color = i == Page ? SettingsColors.TabOn : SettingsColors.TabOff;
            }
        }

        Refresh();
    }

    /// <summary>Waits for the next key (or pad button) to bind to the row's action.</summary>
    public void Capture(BindingRow row, bool pad)
    {
        capturing = row;
        capturingPad = pad;
        captureFrame = Host.GetService<InputManager>()?.Frame ?? 0;
        capturePrompt?.SetActive(true);
        if (captureText is not null)
        {
            captureText.Value = $"{(pad ? "Press a pad button" : "Press a key")} for \"{row.Action?.Label}\" (Esc cancels)";
        }
    }

    public void CancelCapture()
    {
        capturing = null;
        capturePrompt?.SetActive(false);
    }

    public void ResetBindings()
    {
        Settings.ResetBindings();
        Refresh();
    }

    public void Refresh()
    {
        foreach (SettingRow row in SceneObject.GetComponentsInChildren<SettingRow>())
        {
            row.Refresh();
        }

        foreach (BindingRow row in SceneObject.GetComponentsInChildren<BindingRow>())
        {
            row.Refresh();
        }

        foreach (ResolutionRow row in SceneObject.GetComponentsInChildren<ResolutionRow>())
        {
            row.Refresh();
        }
    }

    protected override void OnUpdate()
    {
        if (capturing is not { Action: { } action } || Host.GetService<InputManager>() is not { } input || input.Frame <= captureFrame)
        {
            return;
        }

        Key key = input.KeyPressedThisFrame();
        if (key == Key.Escape)
        {
            CancelCapture();
            return;
        }

        if (!capturingPad && key != Key.None)
        {
            Settings.RebindKey(action, key);
        }
        else if (capturingPad && input.PadButtonPressedThisFrame() is var pad and not GamepadButtons.None)
        {
            Settings.RebindPad(action, pad);
        }
        else if (capturingPad && input.PadTriggerPulledThisFrame() is var trigger and not GamepadAxis.None && trigger == action.PadAxisIn(input))
        {
            // Pulling the action's own trigger takes back a button bound in its place.
            Settings.RebindPad(action, GamepadButtons.None);
        }
        else
        {
            return;
        }

        CancelCapture();
        Refresh();
    }
}
