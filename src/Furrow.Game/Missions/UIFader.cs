using System.Collections;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>
/// The full-screen fader every mission step hides behind. A running fade is never stopped, so two fades started
/// together both write the alpha and the later finisher decides it.
/// </summary>
public sealed class UIFader : Component
{
    public enum FADE
    {
        FadeIn = 0,
        FadeOut = 1,
    }

    public Image? img;

    /// <summary>The last fade started.</summary>
    public SequenceHandle? co;

    protected override void OnCreate() => Game_Controller.Instance.ref_UIFader = this;

    public void Fade(FADE fadeDir, float fadeDuration, float StartDelay)
    {
        if (img is not { } image)
        {
            return;
        }

        switch (fadeDir)
        {
            case FADE.FadeOut:
                co = StartSequence(FadeSequence(image, 0f, 1f, fadeDuration, StartDelay, stayEnabled: true));
                break;
            case FADE.FadeIn:
                co = StartSequence(FadeSequence(image, 1f, 0f, fadeDuration, StartDelay, stayEnabled: false));
                break;
        }
    }

    private IEnumerator FadeSequence(Image image, float from, float to, float duration, float delay, bool stayEnabled)
    {
        yield return Wait.ForSeconds(delay);
        float t = 0f;
        Color32 colour = image.Color;
        image.Enabled = true;
        image.Color = colour.WithAlpha(from);
        while (t < 1f)
        {
            image.Color = image.Color.WithAlpha(from + ((to - from) * t));
            t += Time.DeltaTime / duration;
            yield return Wait.NextFrame;
        }

        image.Color = image.Color.WithAlpha(to);
        image.Enabled = stayEnabled;
    }
}
