using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Effects;

/// <summary>
/// The music player that survives scene loads: the first one made is the shared one, and the main menu asks it for the
/// menu music each time it starts. One clip at a time on its own audio source, plus one-shots over it.
/// </summary>
public sealed class AudioManager : Component
{
    public static AudioManager? _instance { get => GameState.Current.Audio; set => GameState.Current.Audio = value; }

    public AudioClip? mainMenuMusic;
    public AudioClip? gameplayMusic;

    private AudioSource? mainSource;

    /// <summary>Starts <paramref name="clip"/> from its beginning, also when it is the one already playing.</summary>
    public void Play(AudioClip clip)
    {
        if (mainSource is null)
        {
            return;
        }

        mainSource.Stop();
        mainSource.Clip = clip;
        mainSource.Play();
    }

    public void PlayOneShot(AudioClip clip) => mainSource?.PlayOneShot(clip);

    public void Stop() => mainSource?.Stop();

    // A second manager (its scene entered again) does not take over, but it survives loads like the first.
    protected override void OnCreate()
    {
        _instance ??= this;
        mainSource = GetComponent<AudioSource>();
        Scenes.KeepAcrossLoads(SceneObject);
    }
}
