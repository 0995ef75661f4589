namespace Furrow.Content.Sounds;

/// <summary>Small building blocks for clips made in code: sample rate, envelopes, filters, loop seams, levels.</summary>
internal static class Synth
{
    public const int SampleRate = 22050;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A linear attack to 1 followed by an exponential decay with the given time constant.</summary>
    public static float AttackDecay(float t, float attack, float decay) =>
        t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Shapes the start and end of a one-shot so it starts and ends at silence without a click.</summary>
    public static void Fade(float[] s, double inSeconds, double outSeconds)
    {
        int fadeIn = Math.Min(s.Length, Samples(inSeconds));
        int fadeOut = Math.Min(s.Length, Samples(outSeconds));
        for (int i = 0; i < fadeIn; i++)
        {
            s[i] *= (float)i / fadeIn;
        }

        for (int i = 0; i < fadeOut; i++)
        {
            s[s.Length - 1 - i] *= (float)i / fadeOut;
        }
    }

    /// <summary>A one-pole low-pass run in place; <paramref name="cutoff"/> in Hz.</summary>
    public static void LowPass(float[] s, float cutoff)
    {
        float a = 1f - MathF.Exp(-MathF.Tau * cutoff / SampleRate);
        float y = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            y += a * (s[i] - y);
            s[i] = y;
        }
    }

    /// <summary>The input minus its low-passed self: keeps what is above <paramref name="cutoff"/>.</summary>
    public static void HighPass(float[] s, float cutoff)
    {
        float[] low = (float[])s.Clone();
        LowPass(low, cutoff);
        for (int i = 0; i < s.Length; i++)
        {
            s[i] -= low[i];
        }
    }

    /// <summary>
    /// Makes a seamless loop of <paramref name="loopLength"/> samples from a longer render: the part past the end is
    /// cross-faded into the start, so the last sample runs on into the first.
    /// </summary>
    public static float[] CrossfadeLoop(float[] render, int loopLength)
    {
        int fade = render.Length - loopLength;
        var loop = new float[loopLength];
        Array.Copy(render, loop, loopLength);
        for (int i = 0; i < fade; i++)
        {
            float t = (float)i / fade;
            float inGain = MathF.Sin(t * MathF.PI * 0.5f);
            float outGain = MathF.Cos(t * MathF.PI * 0.5f);
            loop[i] = render[i] * inGain + render[loopLength + i] * outGain;
        }

        return loop;
    }

    /// <summary>Folds everything rendered past the loop's end back onto its start, so ringing notes carry over the seam.</summary>
    public static float[] WrapLoop(float[] render, int loopLength)
    {
        var loop = new float[loopLength];
        for (int i = 0; i < render.Length; i++)
        {
            loop[i % loopLength] += render[i];
        }

        return loop;
    }

    /// <summary>Scales to the given peak, with a gentle soft clip first so a few loud samples don't squash the rest.</summary>
    public static float[] Normalize(float[] s, float peak = 0.85f)
    {
        float max = 0f;
        foreach (float v in s)
        {
            max = MathF.Max(max, MathF.Abs(v));
        }

        if (max <= 0f)
        {
            return s;
        }

        float drive = 1.2f / max;
        float norm = MathF.Tanh(1.2f);
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = MathF.Tanh(s[i] * drive) / norm * peak;
        }

        return s;
    }

    /// <summary>The frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
