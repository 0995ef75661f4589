using System.Text;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// Fills its text from a template naming input slots in braces ("Board ({Mount})") with the key or pad button bound
/// to each now, for the device used last; it rewrites the text whenever a binding or that device changes.
/// </summary>
public sealed class BoundKeyText : Component
{
    private int _version = -1;
    private InputDevice _device;

    public string template = "";

    /// <summary>Formats a template the way the component does, for texts built elsewhere.</summary>
    public static string Format(InputManager? input, string template)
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
            sb.Append(input?.PromptFor(slot) ?? slot);
            i = close;
        }

        return sb.ToString();
    }

    /// <summary>Puts the component on a text and fills it now.</summary>
    public static BoundKeyText Attach(Text text, string template)
    {
        BoundKeyText bound = text.SceneObject.AddComponent<BoundKeyText>();
        bound.template = template;
        text.Value = Format(text.Host.GetService<InputManager>(), template);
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
            text.Value = Format(input, template);
        }
    }
}
