using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Audio;

/// <summary>
/// Plays clips from its object: one clip of its own (<see cref="Play"/>, restarting it) and any number of overlapping
/// one-shots. Sound runs on real time whatever the time scale. When the source stops running (disabled, its object
/// deactivated or removed) every voice stops; when it begins running it plays its clip if <see cref="PlayOnEnable"/>.
/// Setters take effect on the voices from the next frame.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<AudioVoice> _oneShots = [];
    private AudioVoice? _main;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private bool _destroyWhenDone;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate 0..3: 2 plays an octave up in half the time, 0 holds the voice (it still counts as playing).</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 3f);
    }

    /// <summary>Whether the source's own clip starts again at its end (one-shots never loop).</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source; its voices keep moving.</summary>
    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>0 is 2D (same everywhere), 1 fully 3D: fades with distance from the listener and pans.</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Full volume within this distance; it halves at twice the distance, and so on.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>No further fall-off beyond this distance.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>0 (most important) to 256; for an output with fewer channels than voices.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>True while the clip or a one-shot plays and is not paused; a clip that does not loop ends by itself.</summary>
    public bool IsPlaying => !IsPaused && (_main is not null || _oneShots.Count > 0);

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the source's own clip; setting it jumps there.</summary>
    public float PlaybackTime
    {
        get => (float)(_main?.Position ?? 0.0);
        set
        {
            if (_main is not null)
            {
                Mixer.Seek(_main, value, Time.FrameCount);
            }
        }
    }

    private AudioSystem Mixer => AudioSystem.Of(Host);

    /// <summary>
    /// Plays <paramref name="clip"/> once at <paramref name="position"/> on a new fully 3D source, whose object removes
    /// itself when the sound ends.
    /// </summary>
    public static AudioSource PlayClipAtPoint(Scene scene, AudioClip clip, Vector3 position, float volume = 1f)
    {
        SceneObject obj = scene.CreateObject("One shot audio");
        obj.Transform.Position = position;
        var source = new AudioSource { Clip = clip, Volume = volume, SpatialBlend = 1f, PlayOnEnable = false, _destroyWhenDone = true };
        obj.AddComponent(source);
        source.Play();
        return source;
    }

    /// <summary>Starts the clip from its beginning (restarting it if it plays); one-shots go on.</summary>
    public void Play()
    {
        if (!CanPlay(Clip, "play"))
        {
            return;
        }

        if (_main is not null)
        {
            Mixer.Stop(_main);
        }

        Resume();
        _main = Mixer.Start(this, Clip!, 1f, oneShot: false, Time.FrameCount);
    }

    /// <summary>Plays a clip once over whatever else this source plays, at its volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip, "play a one-shot"))
        {
            return;
        }

        Resume();
        _oneShots.Add(Mixer.Start(this, clip!, Math.Max(0f, volumeScale), oneShot: true, Time.FrameCount));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (_main is not null)
        {
            Mixer.Stop(_main);
            _main = null;
        }

        foreach (AudioVoice v in _oneShots)
        {
            Mixer.Stop(v);
        }

        _oneShots.Clear();
    }

    /// <summary>Holds every voice where it is; <see cref="IsPlaying"/> is false until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        IsPaused = true;
        ForEachVoice(v => Mixer.SetPaused(v, true));
    }

    public void UnPause() => Resume();

    internal void VoiceEnded(AudioVoice voice)
    {
        if (voice == _main)
        {
            _main = null;
        }
        else
        {
            _oneShots.Remove(voice);
        }

        if (_destroyWhenDone && _main is null && _oneShots.Count == 0)
        {
            SceneObject.Destroy();
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && Clip is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnUpdate() => Mixer.Advance(Time);

    private bool CanPlay(AudioClip? clip, string what)
    {
        if (clip is null)
        {
            Host.Log.Warning($"cannot {what} on '{SceneObject.Path}': no clip.");
            return false;
        }

        if (!IsRunning)
        {
            Host.Log.Warning($"cannot {what} on '{SceneObject.Path}': the audio source is not running.");
            return false;
        }

        return true;
    }

    private void Resume()
    {
        if (IsPaused)
        {
            IsPaused = false;
            ForEachVoice(v => Mixer.SetPaused(v, false));
        }
    }

    private void ForEachVoice(Action<AudioVoice> action)
    {
        if (_main is not null)
        {
            action(_main);
        }

        foreach (AudioVoice v in _oneShots)
        {
            action(v);
        }
    }
}
