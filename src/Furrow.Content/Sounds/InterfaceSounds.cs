/*
 * Synthesises three one-shot clips of 30 to 60 ms as sample arrays. The methods share no state:
 * each fills its own buffer sample by sample, then fades and normalises it, and the fixed noise
 * seeds make repeated calls give equal samples.
 */
namespace Furrow.Content.Sounds;

/// <summary>Short interface sounds: a button click, a typewriter tick and the tick of a counting number.</summary>
internal static class InterfaceSounds
{
    public static float[] Click()
    {
        var s = new float[Synth.Samples(0.06)];
        var noise = new Noise(501);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            // The noise has shorter envelope times than the tone, so it colours the strike and
            // leaves the 1400 Hz sine to ring on.
            s[i] = MathF.Sin(MathF.Tau * 1400f * t) * Synth.AttackDecay(t, 0.001f, 0.012f)
                + noise.Next() * 0.4f * Synth.AttackDecay(t, 0.0005f, 0.004f);
        }

        Synth.Fade(s, 0.0005, 0.01);
        return Synth.Normalize(s, 0.7f);
    }

    public static float[] TypingTick()
    {
        var s = new float[Synth.Samples(0.03)];
        var noise = new Noise(502);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            s[i] = noise.Next() * Synth.AttackDecay(t, 0.0005f, 0.005f) + 0.4f * MathF.Sin(MathF.Tau * 3200f * t) * Synth.AttackDecay(t, 0.0005f, 0.004f);
        }

        // Filtering comes before the fade because a filter run afterwards would alter the faded
        // ends.
        Synth.HighPass(s, 1500f);
        Synth.Fade(s, 0.0005, 0.008);
        return Synth.Normalize(s, 0.45f);
    }

    public static float[] CountTick()
    {
        var s = new float[Synth.Samples(0.05)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            s[i] = (MathF.Sin(MathF.Tau * 1760f * t) + 0.3f * MathF.Sin(MathF.Tau * 3520f * t)) * Synth.AttackDecay(t, 0.002f, 0.012f);
        }

        Synth.Fade(s, 0.001, 0.01);
        return Synth.Normalize(s, 0.5f);
    }
}
