/*
 * Keeps a list of playing voices and adds them together when a buffer is asked for. Play, Update,
 * Pause and Stop only change that list or a voice's state; the sound itself is worked out in Mix,
 * which moves each voice on by the frames it writes. Nothing here locks, so the calls must not
 * overlap on different threads.
 */
using Furrow.Engine.Audio;

namespace Furrow.Desktop.Audio;

/// <summary>
/// Mixes the engine's voices into interleaved stereo floats: each voice reads its clip at its own rate times its pitch
/// (linear interpolation), loops or ends, and is panned with constant power. Voices are kept in a reused list; a
/// voice that ends is dropped (the engine tracks ends by itself).
/// </summary>
internal sealed class AudioMixer
{
    private readonly List<MixVoice> _voices = [];

    public AudioMixer(int sampleRate)
    {
        SampleRate = sampleRate;
    }

    public int SampleRate { get; }

    public int VoiceCount => _voices.Count;

    public void Play(int id, AudioClip clip, VoiceSettings settings, double startSeconds)
    {
        // An id has at most one voice: the old one goes first, so Find and Stop can end at their
        // first match.
        Stop(id);
        // Position counts clip samples, not seconds: 0.5 s into a 22050 Hz clip is 11025.
        _voices.Add(new MixVoice(id, clip) { Position = Math.Max(0, startSeconds) * clip.SampleRate, Settings = settings });
    }

    public void Update(int id, VoiceSettings settings)
    {
        if (Find(id) is { } v)
        {
            v.Settings = settings;
        }
    }

    public void Pause(int id, bool paused)
    {
        if (Find(id) is { } v)
        {
            v.Paused = paused;
        }
    }

    public void Stop(int id)
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            if (_voices[i].Id == id)
            {
                _voices.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Fills <paramref name="stereo"/> (left, right, left, right...) with the next frames of the mix.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        int frames = stereo.Length / 2;
        // Runs backwards so that RemoveAt does not shift a voice still to be visited.
        for (int vi = _voices.Count - 1; vi >= 0; vi--)
        {
            MixVoice v = _voices[vi];
            // A skipped voice keeps its position, so a paused or muted one goes on later from
            // where it stopped.
            if (v.Paused || v.Settings.Pitch <= 0f || v.Settings.Volume <= 0f)
            {
                continue;
            }

            float[] samples = v.Clip.Samples;
            if (samples.Length == 0)
            {
                _voices.RemoveAt(vi);
                continue;
            }

            // Clip samples per output frame: a 22050 Hz clip at pitch 1 in a 44100 Hz mix steps by
            // 0.5.
            double step = v.Settings.Pitch * v.Clip.SampleRate / (double)SampleRate;
            float pan = Math.Clamp(v.Settings.Pan, -1f, 1f);
            // Pan -1 to 1 becomes 0 to a quarter turn. At the centre both sides get 0.7071 *
            // 0.7071 = 0.5 of the volume; hard left gives 0.7071 and 0.
            float angle = (pan + 1f) * MathF.PI * 0.25f;
            float left = MathF.Cos(angle) * v.Settings.Volume * 1.41421356f * 0.5f;
            float right = MathF.Sin(angle) * v.Settings.Volume * 1.41421356f * 0.5f;
            double pos = v.Position;
            bool ended = false;
            for (int f = 0; f < frames; f++)
            {
                if (pos >= samples.Length)
                {
                    if (!v.Settings.Loop)
                    {
                        ended = true;
                        break;
                    }

                    // The remainder keeps the fraction, so a loop does not drift: 100.5 in 100
                    // samples becomes 0.5.
                    pos %= samples.Length;
                }

                int i = (int)pos;
                float t = (float)(pos - i);
                float a = samples[i];
                // The last sample blends into the first in a loop, otherwise into silence.
                float b = i + 1 < samples.Length ? samples[i + 1] : (v.Settings.Loop ? samples[0] : 0f);
                float s = a + (b - a) * t;
                stereo[f * 2] += s * left;
                stereo[f * 2 + 1] += s * right;
                pos += step;
            }

            v.Position = pos;
            if (ended)
            {
                _voices.RemoveAt(vi);
            }
        }

        for (int i = 0; i < stereo.Length; i++)
        {
            stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
        }
    }

    private MixVoice? Find(int id)
    {
        foreach (MixVoice v in _voices)
        {
            if (v.Id == id)
            {
                return v;
            }
        }

        return null;
    }

    private sealed class MixVoice(int id, AudioClip clip)
    {
        public int Id { get; } = id;

        public AudioClip Clip { get; } = clip;

        public double Position { get; set; }

        public VoiceSettings Settings { get; set; }

        public bool Paused { get; set; }
    }
}
