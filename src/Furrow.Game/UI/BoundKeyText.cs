using System.Text;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// Fills its text from a template naming input slots in braces ("Board ({Mount})") with the key or pad button bound
/// to each now, for the device used last (or always the key, for a caption that names the pad's stick itself); it
/// rewrites the text whenever a binding or that device changes.
/// </summary>
public sealed class BoundKeyText : Component
{
    private int _version = -1;
    private InputDevice _device;

    public string template = "";
    public bool keysOnly;

    /// <summary>Formats a template the way the component does, for texts built elsewhere.</summary>
    public static string Format(InputManager? input, string template, bool keysOnly = false)
    {
        var sb = new StringBuilder(template.Length);
        for (int i = 0; i < template.Length; i++)
        {
            int close = template[i] == '{' ? template.IndexOf('}', i + 1) : -1;
            if (close < 0)
            {
                sb.Append(template[i]);
                continue;
            }

            string slot = template[(i + 1)..close];
            sb.Append(input is null ? slot : keysOnly ? InputNames.KeyLabel(input.KeyOf(slot)) : input.PromptFor(slot));
            i = close;
        }

        return sb.ToString();
    }

    /// <summary>Puts the component on a text and fills it now.</summary>
    public static BoundKeyText Attach(Text text, string template, bool keysOnly = false)
    {
        BoundKeyText bound = text.SceneObject.AddComponent<BoundKeyText>();
        bound.template = template;
        bound.keysOnly = keysOnly;
        text.Value = Format(text.Host.GetService<InputManager>(), template, keysOnly);
        return bound;
    }

    protected override void OnEnable() => Refresh(force: true);

    protected override void OnUpdate() => Refresh(force: false);

    private void Refresh(bool force)
    {
        InputManager? input = Host.GetService<InputManager>();
        if (!force && input is not null && input.BindingVersion == _version && input.LastDevice == _device)
        {
            return;
        }

        _version = input?.BindingVersion ?? -1;
        _device = input?.LastDevice ?? InputDevice.Keyboard;
        if (GetComponent<Text>() is { } text)
        {
            text.Value = Format(input, template, keysOnly);
        }
    }
}
