using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Activities;

namespace Furrow.Content.Autoplay;

/// <summary>
/// Plays an activity level the way a player would: reads the objective screen a moment and taps Play, then lets the
/// tractor work; on "Game Over" it taps Next when asked to play on. <see cref="Step"/> says what it is doing.
/// </summary>
public sealed class ActivityBot : Component
{
    public bool PlayOn { get; set; }

    public float ReadingSeconds { get; set; } = 1.5f;

    public string Step { get; private set; } = "starting";

    private BotHands Hands { get; set; } = null!;

    protected override void OnStart()
    {
        Hands = new BotHands(Host);
        StartSequence(FindFirst<GameOverScript>() is { } outcome ? Outcome(outcome) : Play());
    }

    private IEnumerator Play()
    {
        Step = "reading the objectives";
        yield return Wait.ForRealSeconds(ReadingSeconds);
        if (FindFirst<objectives>() is { } screen)
        {
            Step = "tapping Play";
            yield return Hands.Tap(BotHands.Widget(screen.SceneObject, "Play"));
        }

        Step = "watching the tractor work";
    }

    private IEnumerator Outcome(GameOverScript outcome)
    {
        Step = "reading the outcome";
        yield return Wait.ForRealSeconds(ReadingSeconds);
        if (PlayOn && outcome.nextButton is { ActiveInHierarchy: true } next)
        {
            Step = "tapping Next";
            yield return Hands.Tap(next);
        }

        Step = "done";
    }
}
