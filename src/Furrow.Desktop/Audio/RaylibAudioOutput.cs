using Furrow.Engine.Audio;
using Raylib_cs;

namespace Furrow.Desktop.Audio;

/// <summary>
/// The engine's audio output over one raylib audio stream: the game thread mixes the voices into the stream's free
/// half each frame (<see cref="Pump"/>), so nothing runs on the audio thread.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private const int Rate = 44100;
    private const int FramesPerBuffer = 2048;
    private readonly AudioMixer _mixer = new(Rate);
    private readonly float[] _buffer = new float[FramesPerBuffer * 2];
    private AudioStream _stream;

    public RaylibAudioOutput()
    {
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream(Rate, 32, 2);
        Raylib.PlayAudioStream(_stream);
    }

    public void Play(int voiceId, AudioClip clip, VoiceSettings settings, double startSeconds) =>
        _mixer.Play(voiceId, clip, settings, startSeconds);

    public void Update(int voiceId, VoiceSettings settings) => _mixer.Update(voiceId, settings);

    public void Pause(int voiceId, bool paused) => _mixer.Pause(voiceId, paused);

    public void Stop(int voiceId) => _mixer.Stop(voiceId);

    /// <summary>Refills the stream where it has played; call once per frame.</summary>
    public void Pump()
    {
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            _mixer.Mix(_buffer);
            fixed (float* p = _buffer)
            {
                Raylib.UpdateAudioStream(_stream, p, FramesPerBuffer);
            }
        }
    }

    /// <summary>Holds the sound while the game does not advance (the window lost focus).</summary>
    public void Suspend(bool suspended)
    {
        if (suspended)
        {
            Raylib.PauseAudioStream(_stream);
        }
        else
        {
            Raylib.ResumeAudioStream(_stream);
        }
    }

    public void Dispose()
    {
        if (_stream.Buffer != IntPtr.Zero)
        {
            Raylib.UnloadAudioStream(_stream);
            _stream = default;
        }
    }
}
