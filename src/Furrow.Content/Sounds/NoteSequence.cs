/*
 * Collects notes and mixes them into one buffer of samples. Add only stores a note; Render first
 * finds how long the buffer must be, then walks the notes in the order they were added and sums
 * Sample's output onto whatever is already there. Release gives each voice's ring-out, and both
 * the buffer size and the per-note sample count depend on it. Rendering leaves the list as it was,
 * so the same notes and seed give the same result again.
 */
namespace Furrow.Content.Sounds;

/// <summary>
/// A list of notes rendered additively into one buffer. Each note only touches its own span of samples, so a
/// minute of music renders quickly.
/// </summary>
internal sealed class NoteSequence
{
    private readonly List<(double Start, double Length, float Frequency, float Gain, Voice Voice)> _notes = [];

    public void Add(double start, double length, float frequency, float gain, Voice voice) =>
        _notes.Add((start, length, frequency, gain, voice));

    /// <summary>Renders into a buffer of the given length plus whatever the last notes ring on for.</summary>
    public float[] Render(double seconds, uint seed)
    {
        // The requested time is a minimum. In TimeUp the last bell ends at 0.66 + 0.9 + 1.2 = 2.76
        // s, so asking for 1.8 s returns about 2.76 s.
        double end = seconds;
        foreach (var n in _notes)
        {
            end = Math.Max(end, n.Start + n.Length + Release(n.Voice));
        }

        var buffer = new float[Synth.Samples(end) + 1];
        // One noise stream runs through the whole render, so adding or reordering noise notes
        // changes the samples of those after them.
        var noise = new Noise(seed);
        foreach (var n in _notes)
        {
            int first = Synth.Samples(n.Start);
            int count = Synth.Samples(n.Length + Release(n.Voice));
            for (int i = 0; i < count && first + i < buffer.Length; i++)
            {
                float t = i / (float)Synth.SampleRate;
                buffer[first + i] += n.Gain * Sample(n.Voice, n.Frequency, t, (float)n.Length, ref noise);
            }
        }

        return buffer;
    }

    /// <summary>
    /// The pad's 0.6 and the bass's default 0.3 equal the divisors of their release ramps in
    /// Sample. Change them together, or the tail is cut off early or padded with silence.
    /// </summary>
    private static float Release(Voice voice) => voice switch
    {
        Voice.Pad => 0.6f,
        Voice.Bell => 1.2f,
        Voice.Hat => 0.02f,
        _ => 0.3f,
    };

    /// <summary>
    /// The noise is passed by reference because it is a mutable struct: a copy would hand back the
    /// same value on every call.
    /// </summary>
    private static float Sample(Voice voice, float f, float t, float length, ref Noise noise)
    {
        float w = MathF.Tau * f * t;
        switch (voice)
        {
            case Voice.Pluck:
                {
                    float env = Synth.AttackDecay(t, 0.004f, 0.35f);
                    return env * (MathF.Sin(w) + 0.5f * MathF.Sin(2f * w) * MathF.Exp(-t * 6f) + 0.25f * MathF.Sin(3f * w) * MathF.Exp(-t * 10f));
                }

            case Voice.Pad:
                {
                    float swell = MathF.Min(1f, t / 0.25f);
                    // Full level until the note's length, then a straight ramp to zero: with
                    // length 2 s, t = 2.3 s gives 1 - 0.3 / 0.6 = 0.5.
                    float release = t > length ? MathF.Max(0f, 1f - (t - length) / 0.6f) : 1f;
                    float tone = MathF.Sin(w) + 0.12f * MathF.Sin(3f * w) + MathF.Sin(w * 1.004f) * 0.7f + 0.05f * MathF.Sin(5f * w);
                    return swell * release * tone * 0.5f;
                }

            case Voice.Bass:
                {
                    float env = Synth.AttackDecay(t, 0.01f, 0.5f) * (t > length ? MathF.Max(0f, 1f - (t - length) / 0.3f) : 1f);
                    return env * (MathF.Sin(w) + 0.3f * MathF.Sin(2f * w));
                }

            case Voice.Bell:
                {
                    float env = Synth.AttackDecay(t, 0.003f, 0.6f);
                    return env * (MathF.Sin(w) + 0.4f * MathF.Sin(2f * w) * MathF.Exp(-t * 3f) + 0.2f * MathF.Sin(4.2f * w) * MathF.Exp(-t * 8f));
                }

            default:
                return noise.Next() * Synth.AttackDecay(t, 0.001f, 0.012f);
        }
    }
}
