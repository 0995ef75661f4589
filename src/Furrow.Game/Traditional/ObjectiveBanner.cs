using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;

namespace Furrow.Game.Traditional;

/// <summary>A HUD banner that clicks when it appears and, unless told to stay, hides itself after a delay.</summary>
public sealed class ObjectiveBanner : Component
{
    public float timeDelay;
    public bool timerDisable = true;
    public AudioManager1? audio;

    protected override void OnEnable()
    {
        audio?.PlayButtonSound();
        if (timerDisable)
        {
            StartSequence(HideLater());
        }
    }

    private IEnumerator HideLater()
    {
        yield return Wait.ForSeconds(timeDelay);
        SceneObject.SetActive(false);
    }
}
