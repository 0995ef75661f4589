using System.Text.RegularExpressions;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Desktop.Fuzz;

/// <summary>
/// How a player gets back after anything: Esc, then the button that leads to the menu or back (or, on a dialog, the
/// one that closes it), again until "Main Menu" is up.
/// </summary>
internal static class WayOut
{
    // the words a way-out button carries, the surest first
    private static readonly string[] Words = ["main menu", "home", "menu", "back", "close", "ok", "no", "skip", "continue", "resume"];

    public static Button? Find(GameHost host)
    {
        var buttons = new List<Button>();
        host.Scenes.ActiveScene.FindAll(buttons);
        host.Scenes.KeptScene.FindAll(buttons);
        return buttons
            .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractableInHierarchy && b.GetComponent<RectTransform>()?.ScreenRect.Width > 0)
            .Select(b => (Button: b, Rank: Rank(Label(b.SceneObject))))
            .Where(p => p.Rank < Words.Length)
            .OrderBy(p => p.Rank)
            .Select(p => p.Button)
            .FirstOrDefault();
    }

    /// <summary>Frames until "Main Menu" is up (Esc and a way-out click every second), or null past the limit.</summary>
    public static int? Take(Action step, GameHost host, ScriptedInputSource input, int limitFrames)
    {
        input.ReleaseAll();
        for (int frame = 0; frame < limitFrames; frame++)
        {
            if (host.Scenes.ActiveSceneName == SceneNames.MainMenu)
            {
                return frame;
            }

            input.Release(PointerButton.Left);
            if (frame % 60 == 0)
            {
                input.Tap(Key.Escape);
            }
            else if (frame % 60 == 30 && Find(host) is { } button)
            {
                var rect = button.GetComponent<RectTransform>()!.ScreenRect;
                input.PointerPosition = new(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
                input.Press(PointerButton.Left);
            }

            step();
        }

        return null;
    }

    /// <summary>The button's texts and its name, with a name's words split ("MainMenuButton" reads "main menu button").</summary>
    private static string Label(SceneObject button) =>
        string.Join(' ', button.GetComponentsInChildren<Text>().Select(t => t.Value)
            .Append(Regex.Replace(button.Name, "([a-z])([A-Z])", "$1 $2"))).Replace('_', ' ').ToLowerInvariant();

    private static int Rank(string label)
    {
        int i = 0;
        while (i < Words.Length && !ContainsWord(label, Words[i]))
        {
            i++;
        }

        return i;
    }

    private static bool ContainsWord(string label, string word)
    {
        int at = label.IndexOf(word, StringComparison.Ordinal);
        return at >= 0
            && (at == 0 || !char.IsLetter(label[at - 1]))
            && (at + word.Length == label.Length || !char.IsLetter(label[at + word.Length]));
    }
}
