using System.Collections;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>A guide line: a text shown for a given number of seconds, then hidden again.</summary>
public sealed class TimeToLive : Component
{
    public Text? messagePrinter;

    private SequenceHandle? showing;

    /// <summary>
    /// Shows <paramref name="guideLine"/> for <paramref name="second"/> seconds. A new line replaces the one on
    /// screen and gets its full time, instead of being cut short when the earlier one runs out.
    /// </summary>
    public void GuidePlayer(string guideLine, float second)
    {
        showing?.Stop();
        showing = StartSequence(Show(guideLine, second));
    }

    protected override void OnStart() => Game_Controller.Instance.ref_TimeToLive = this;

    // The text's object is shown and hidden with it, so a backing panel on that object goes with the line.
    private IEnumerator Show(string guideLine, float second)
    {
        if (messagePrinter is not { } printer)
        {
            yield break;
        }

        printer.Value = guideLine;
        printer.Enabled = true;
        printer.SceneObject.SetActive(true);
        yield return Wait.ForSeconds(second);
        printer.Enabled = false;
        printer.SceneObject.SetActive(false);
    }
}
