using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>The full-screen fade image of a Traditional scene: each call shows the image and blends to an authored fade.</summary>
public sealed class ImageFader : Component
{
    private const float BlendSeconds = 0.1f;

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

        anim?.CrossFade(state, BlendSeconds);
    }
}
