using Furrow.Engine.Audio;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>The menus' click: start the audio source on the authored click object.</summary>
internal static class ClickSound
{
    public static void PlayClick(this SceneObject? buttonclick)
    {
        if (buttonclick?.GetComponent<AudioSource>() is { IsRunning: true, Clip: not null } source)
        {
            source.Play();
        }
    }
}
