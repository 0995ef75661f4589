using System.Collections;
using Furrow.Engine.Timing;

namespace Furrow.Game.Traditional;

public sealed partial class Level_Manager
{
    private const float DeliverySeconds = 2f;

    /// <summary>A level script reports its end; the flow controller hears it two seconds later.</summary>
    public void LevelEnd(int Score, bool complete, int failScenerio) => Send_LeveComplete(Score, complete, failScenerio);

    /// <summary>Hands the outcome to the flow controller after two seconds of game time; each call delivers once.</summary>
    public void Send_LeveComplete(int Score, bool complete, int failScenerio) =>
        StartSequence(Deliver(Score, complete, failScenerio));

    public void FadeIn() => Fader()?.StartFadeIn();

    public void FadeOut() => Fader()?.StartFadeOut();

    public void FadeInOut() => Fader()?.StartFadeIn_Out();

    private ImageFader? Fader() => FadeImg?.GetComponent<ImageFader>();

    private static IEnumerator Deliver(int score, bool complete, int failScenerio)
    {
        yield return Wait.ForSeconds(DeliverySeconds);
        Level_Changer.instance?.LevelCompleted(score, complete, failScenerio);
    }
}
