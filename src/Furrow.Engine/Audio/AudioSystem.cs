using Furrow.Engine.Hosting;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Audio;

/// <summary>
/// The host's mixer: the master volume, the listener, and every voice in flight. Play positions advance once a frame
/// by real frame time times pitch (audio ignores the time scale), starting the frame after a voice starts; clips that do
/// not loop end when their position reaches their length, whether or not an output plays them, so
/// <see cref="AudioSource.IsPlaying"/> is the same headless. The advance is driven by the running sources' frame updates,
/// so it needs no place in the frame loop: a voice exists only while its source runs.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioVoice> _voices = [];
    private readonly List<AudioListener> _listeners = [];
    private readonly EngineLog _log;
    private int _nextVoiceId = 1;
    private long _advancedFrame = -1;
    private float _masterVolume = 1f;
    private readonly float[] _channelVolumes = [1f, 1f, 1f];
    private float _playerVolume = 1f;

    private AudioSystem(EngineLog log)
    {
        _log = log;
    }

    /// <summary>Null: silent (headless, or no audio device).</summary>
    public IAudioOutput? Output { get; private set; }

    /// <summary>0..1, applied to every voice from the next frame.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// 0..1, the player's own master volume from the settings; <see cref="MasterVolume"/> stays the game's sound
    /// switch, so switching sound back on returns to the player's level.
    /// </summary>
    public float PlayerVolume
    {
        get => _playerVolume;
        set => _playerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>0..1 for one channel, applied from the next frame on top of the master volume.</summary>
    public float GetChannelVolume(AudioChannel channel) => _channelVolumes[(int)channel];

    public void SetChannelVolume(AudioChannel channel, float volume) =>
        _channelVolumes[(int)channel] = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    /// <summary>The ear: the listener enabled last among those running; null hears every source as if it were 2D.</summary>
    public AudioListener? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    public int VoiceCount => _voices.Count;

    /// <summary>
    /// Gives the host its audio system (made on first use) and sends sound to <paramref name="output"/> (null: silent).
    /// Voices already playing move to the new output at their positions. Call it while building the host.
    /// </summary>
    public static AudioSystem Install(GameHost host, IAudioOutput? output)
    {
        AudioSystem system = Of(host);
        system.SetOutput(output);
        return system;
    }

    /// <summary>The host's audio system, made silent if none was installed.</summary>
    public static AudioSystem Of(GameHost host)
    {
        if (host.GetService<AudioSystem>() is { } known)
        {
            return known;
        }

        var system = new AudioSystem(host.Log);
        host.SetService(system);
        return system;
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, float volumeScale, bool oneShot, long frame)
    {
        var voice = new AudioVoice(_nextVoiceId++, source, clip, volumeScale, oneShot, frame);
        _voices.Add(voice);
        voice.Sent = SettingsOf(voice);
        SendPlay(voice, 0.0);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (_voices.Remove(voice))
        {
            SendStop(voice.Id);
        }
    }

    internal void SetPaused(AudioVoice voice, bool paused)
    {
        if (voice.Paused != paused)
        {
            voice.Paused = paused;
            SendPause(voice.Id, paused);
        }
    }

    internal void Seek(AudioVoice voice, double seconds, long frame)
    {
        voice.Position = Math.Clamp(seconds, 0.0, voice.Clip.Length);
        voice.StartFrame = frame;
        SendStop(voice.Id);
        SendPlay(voice, voice.Position);
    }

    internal void AddListener(AudioListener listener)
    {
        _listeners.Remove(listener);
        _listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);

    /// <summary>Moves every voice by this frame's real time; runs once a frame whoever calls it first.</summary>
    internal void Advance(GameClock clock)
    {
        if (clock.FrameCount == _advancedFrame)
        {
            return;
        }

        _advancedFrame = clock.FrameCount;
        double dt = clock.UnscaledDeltaTime;
        for (int i = 0; i < _voices.Count; i++)
        {
            AudioVoice v = _voices[i];
            VoiceSettings settings = SettingsOf(v);
            if (!v.Paused && v.StartFrame != clock.FrameCount)
            {
                v.Position += dt * settings.Pitch;
            }

            double length = v.Clip.Length;
            if (v.Loop && length > 0.0)
            {
                v.Position %= length;
            }
            else if (!v.Loop && v.Position >= length - 1e-6)
            {
                _voices.RemoveAt(i--);
                SendStop(v.Id);
                v.Source.VoiceEnded(v);
                continue;
            }

            if (settings != v.Sent)
            {
                v.Sent = settings;
                SendUpdate(v.Id, settings);
            }
        }
    }

    private VoiceSettings SettingsOf(AudioVoice v)
    {
        AudioSource s = v.Source;
        (float gain, float pan) = AudioSpatial.Hear(s, Listener);
        float volume = s.Mute ? 0f : s.Volume * v.VolumeScale * gain * _masterVolume * _playerVolume * _channelVolumes[(int)v.Clip.Channel];
        return new VoiceSettings(Math.Clamp(volume, 0f, 1f), s.Pitch, pan, v.Loop);
    }

    private void SetOutput(IAudioOutput? output)
    {
        if (output == Output)
        {
            return;
        }

        foreach (AudioVoice v in _voices)
        {
            SendStop(v.Id);
        }

        Output = output;
        foreach (AudioVoice v in _voices)
        {
            SendPlay(v, v.Position);
            if (v.Paused)
            {
                SendPause(v.Id, true);
            }
        }
    }

    // One method per call rather than a shared lambda: updates run every frame and should not allocate.
    private void SendPlay(AudioVoice v, double startSeconds)
    {
        try
        {
            Output?.Play(v.Id, v.Clip, v.Sent, startSeconds);
        }
        catch (Exception ex)
        {
            Drop(ex);
        }
    }

    private void SendUpdate(int id, VoiceSettings settings)
    {
        try
        {
            Output?.Update(id, settings);
        }
        catch (Exception ex)
        {
            Drop(ex);
        }
    }

    private void SendPause(int id, bool paused)
    {
        try
        {
            Output?.Pause(id, paused);
        }
        catch (Exception ex)
        {
            Drop(ex);
        }
    }

    private void SendStop(int id)
    {
        try
        {
            Output?.Stop(id);
        }
        catch (Exception ex)
        {
            Drop(ex);
        }
    }

    private void Drop(Exception ex)
    {
        Output = null;
        _log.Error($"audio output failed ({ex.Message}); sound is off.");
    }
}
