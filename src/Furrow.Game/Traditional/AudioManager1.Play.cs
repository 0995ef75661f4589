using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Game.Core;

namespace Furrow.Game.Traditional;

public sealed partial class AudioManager1
{
    /// <summary>The click of the interface, silent while sound is off.</summary>
    public void PlayButtonSound() => PlayButtonSound("Button");

    /// <summary>A named sound of the interface ("Typing", "TaskComplete"), silent while sound is off.</summary>
    public void PlayButtonSound(string name)
    {
        if (Prefs.GetInt(PrefKeys.SoundStatus) == 0)
        {
            PlaySound(name, true);
        }
    }

    /// <summary>Every entry of that name once, overlapping, on the component's own source.</summary>
    public void PlaySound(string name, bool sound2D)
    {
        if (Source(sound2D) is not { } source)
        {
            return;
        }

        foreach (AudioClip clip in ClipsNamed(name))
        {
            source.PlayOneShot(clip);
        }
    }

    /// <summary>As <see cref="PlaySound"/>, but only while the own source is quiet.</summary>
    public void PlaySoundLoop(string name, bool sound2D)
    {
        if (Source(sound2D) is { IsPlaying: false })
        {
            PlaySound(name, sound2D);
        }
    }

    public void PlaySoundAtLocation(string name, Vector3 location)
    {
        Source(false);
        foreach (AudioClip clip in ClipsNamed(name))
        {
            AudioSource.PlayClipAtPoint(Scene, clip, location);
        }
    }

    /// <summary>A clip once at a place, on a "One shot audio" object that goes when the clip ends.</summary>
    public void PlayClip(AudioClip clip, Vector3 position, float volume) =>
        AudioSource.PlayClipAtPoint(Scene, clip, position, volume);

    private AudioSource? Source(bool sound2D)
    {
        AttachedSource ??= GetComponent<AudioSource>();
        if (AttachedSource is not null)
        {
            AttachedSource.SpatialBlend = sound2D ? 0f : 1f;
        }

        return AttachedSource;
    }

    private IEnumerable<AudioClip> ClipsNamed(string name)
    {
        foreach (GameSounds entry in gameSounds)
        {
            if (entry.soundName == name && entry.sound is not null)
            {
                yield return entry.sound;
            }
        }
    }
}
