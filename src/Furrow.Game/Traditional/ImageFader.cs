using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>The full-screen fade of a Traditional scene: shows its image and cross-fades the fade animation.</summary>
public sealed class ImageFader : Component
{
    private const float CrossFadeSeconds = 0.1f;

    public Animator? anim;
    public Image? img;

    public void StartFadeIn() => Fade("FadeIn");

    public void StartFadeOut() => Fade("FadeOut");

    public void StartFadeIn_Out() => Fade("FadeInOut.FadeIn");

    private void Fade(string state)
    {
        if (img is not null)
        {
            img.Enabled = true;
        }

        anim?.CrossFade(state, CrossFadeSeconds);
    }
}
