using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;

namespace Furrow.Game.Traditional;

/// <summary>
/// A banner that clicks when it shows and, unless the level manager keeps it up, hides itself after
/// <see cref="timeDelay"/> seconds.
/// </summary>
public sealed class ObjectiveBanner : Component
{
    public float timeDelay = 3f;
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
