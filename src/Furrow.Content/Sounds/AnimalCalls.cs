namespace Furrow.Content.Sounds;

/// <summary>
/// Animal calls from a buzzing voice shaped by two vowel formants: the cow's long falling moo, the sheep's wobbly
/// baa and the goat's quicker, higher bleat.
/// </summary>
internal static class AnimalCalls
{
    public static float[] Cow() => Call(1.4, 128f, 96f, 0f, 0f, (600f, 900f), (300f, 700f), 701);

    public static float[] Sheep() => Call(0.8, 290f, 260f, 7f, 0.35f, (750f, 1200f), (700f, 1100f), 702);

    public static float[] Goat() => Call(0.65, 420f, 380f, 11f, 0.5f, (800f, 1500f), (650f, 1300f), 703);

    /// <summary>
    /// Additive harmonics of a gliding pitch, each weighted by its distance to two formants that move from the
    /// opening vowel to the closing one; a tremolo gives the bleat.
    /// </summary>
    private static float[] Call(double seconds, float fromHz, float toHz, float tremoloHz, float tremolo,
        (float F1, float F2) open, (float F1, float F2) close, uint seed)
    {
        var s = new float[Synth.Samples(seconds)];
        var noise = new Noise(seed);
        float phase = 0f;
        float duration = (float)seconds;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float k = t / duration;
            float f0 = fromHz + (toHz - fromHz) * k;
            phase += MathF.Tau * f0 / Synth.SampleRate;
            float f1 = open.F1 + (close.F1 - open.F1) * k;
            float f2 = open.F2 + (close.F2 - open.F2) * k;
            float v = 0f;
            for (int h = 1; h * f0 < 4000f; h++)
            {
                float fh = h * f0;
                float weight = Peak(fh, f1, 160f) + 0.6f * Peak(fh, f2, 220f) + 0.15f / h;
                v += MathF.Sin(h * phase) * weight;
            }

            float shape = MathF.Sin(MathF.PI * MathF.Min(1f, k * 4f) * 0.5f) * MathF.Min(1f, (1f - k) * 5f);
            float trem = 1f - tremolo * (0.5f + 0.5f * MathF.Sin(MathF.Tau * tremoloHz * t));
            s[i] = (v + noise.Next() * 0.08f) * shape * trem;
        }

        Synth.Fade(s, 0.005, 0.05);
        return Synth.Normalize(s, 0.75f);
    }

    private static float Peak(float f, float center, float width)
    {
        float d = (f - center) / width;
        return 1f / (1f + d * d);
    }
}
