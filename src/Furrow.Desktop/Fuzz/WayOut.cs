using System.Numerics;
using System.Text.RegularExpressions;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Desktop.Fuzz;

/// <summary>
/// How a player gets back after anything: a button that leads to the menu or back when one is in reach, else Esc; then
/// the button that leads back (or, on a dialog, the one that closes it), again until "Main Menu" is up. Only a button a
/// click would reach counts: a full-screen ad or a dialog covers the ones under it.
/// </summary>
internal static class WayOut
{
    // the words a way-out button carries, the surest first; up to "back" they lead somewhere, Esc would only ask again
    private static readonly string[] Words = ["main menu", "home", "menu", "back", "close", "ok", "no", "skip", "continue", "resume"];
    private const int LeadsBack = 3;

    public static Button? Find(GameHost host) => FindRanked(host)?.Button;

    /// <summary>Frames until "Main Menu" is up (a way-out press every half second), or null past the limit.</summary>
    public static int? Take(Action step, GameHost host, ScriptedInputSource input, int limitFrames)
    {
        input.ReleaseAll();
        for (int frame = 0; frame < limitFrames; frame++)
        {
            if (host.Scenes.ActiveSceneName == SceneNames.MainMenu)
            {
                return frame;
            }

            Act(host, input, frame);
            step();
        }

        return null;
    }

    /// <summary>
    /// Frame <paramref name="frame"/> of the way out: on the second, a button that leads back (else Esc, which opens the
    /// pause or the exit question); on the half second, the best way-out button in reach.
    /// </summary>
    public static void Act(GameHost host, ScriptedInputSource input, int frame)
    {
        input.Release(PointerButton.Left);
        if (frame % 60 == 0)
        {
            if (FindRanked(host) is { Rank: <= LeadsBack } leading)
            {
                Press(input, leading.Button);
            }
            else
            {
                input.Tap(Key.Escape);
            }
        }
        else if (frame % 60 == 30 && Find(host) is { } button)
        {
            Press(input, button);
        }
    }

    private static void Press(ScriptedInputSource input, Button button)
    {
        var rect = button.GetComponent<RectTransform>()!.ScreenRect;
        input.PointerPosition = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        input.Press(PointerButton.Left);
    }

    private static (Button Button, int Rank)? FindRanked(GameHost host)
    {
        var buttons = new List<Button>();
        host.Scenes.ActiveScene.FindAll(buttons);
        host.Scenes.KeptScene.FindAll(buttons);
        UiSystem? ui = host.GetService<UiSystem>();
        return buttons
            .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractableInHierarchy && b.GetComponent<RectTransform>()?.ScreenRect is { Width: > 0 } rect
                && (ui is null || ui.ReceiverAt(new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f))) == b))
            .Select(b => (Button: b, Rank: Rank(Label(b.SceneObject))))
            .Where(p => p.Rank < Words.Length)
            .OrderBy(p => p.Rank)
            .Cast<(Button, int)?>()
            .FirstOrDefault();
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
