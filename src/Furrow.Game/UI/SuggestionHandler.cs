using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;

namespace Furrow.Game.UI;

/// <summary>Shows one hint after another, each for 2 s of real time, so the cycle also runs while the game is paused.</summary>
public sealed class SuggestionHandler : Component
{
    public const float HintSeconds = 2f;

    public SceneObject[] hints = [];
    public int index;
    public int preIndex;

    protected override void OnStart() => CallLater(nameof(AssignDelay), 1f);

    public void AssignDelay()
    {
        if (hints.Length == 0)
        {
            return;
        }

        hints[index].SetActive(true);
        StartSequence(Cycle());
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            yield return Wait.ForRealSeconds(HintSeconds);
            index = (index + 1) % hints.Length;
            hints[index].SetActive(true);
            hints[preIndex].SetActive(false);
            preIndex = index;
        }
    }
}
