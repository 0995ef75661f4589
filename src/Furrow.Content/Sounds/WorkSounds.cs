namespace Furrow.Content.Sounds;

/// <summary>Sounds of machines at work: a hydraulic lift rising, a truck's reversing beeper, a load of rubbish tipped out.</summary>
internal static class WorkSounds
{
    /// <summary>A pump whine that rises as the ram extends, over the hiss of oil.</summary>
    public static float[] HydraulicLift()
    {
        const float Seconds = 1.6f;
        var s = new float[Synth.Samples(Seconds)];
        var noise = new Noise(811);
        float phase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float f = 110f + (70f * t / Seconds);
            phase += MathF.Tau * f / Synth.SampleRate;
            float hum = MathF.Sin(phase) + (0.5f * MathF.Sin(2f * phase)) + (0.25f * MathF.Sin(3f * phase));
            float env = MathF.Min(1f, t / 0.08f) * MathF.Min(1f, (Seconds - t) / 0.2f);
            s[i] = ((0.8f * hum) + (0.25f * noise.Next())) * env;
        }

        Synth.LowPass(s, 2200f);
        Synth.Fade(s, 0.005, 0.05);
        return Synth.Normalize(s, 0.7f);
    }

    /// <summary>Three beeps of the reversing alarm, half a second apart.</summary>
    public static float[] TruckReversing()
    {
        var s = new float[Synth.Samples(1.5)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float local = t % 0.5f;
            float gate = local < 0.25f ? MathF.Min(1f, local / 0.005f) * MathF.Min(1f, (0.25f - local) / 0.005f) : 0f;
            float w = MathF.Tau * 1180f * t;
            s[i] = (MathF.Sin(w) + (0.3f * MathF.Sin(3f * w))) * gate;
        }

        Synth.Fade(s, 0.002, 0.02);
        return Synth.Normalize(s, 0.6f);
    }

    /// <summary>Bags and bottles tumbling out: bursts of filtered noise with a few clinks on top.</summary>
    public static float[] Garbage()
    {
        var s = new float[Synth.Samples(1.3)];
        var noise = new Noise(907);
        float[] thumps = [0f, 0.12f, 0.3f, 0.42f, 0.65f, 0.8f];
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float env = 0f;
            foreach (float at in thumps)
            {
                env += t >= at ? Synth.AttackDecay(t - at, 0.004f, 0.09f) : 0f;
            }

            s[i] = noise.Next() * env;
        }

        Synth.LowPass(s, 900f);
        foreach (float at in (float[])[0.2f, 0.55f, 0.9f])
        {
            int start = Synth.Samples(at);
            for (int i = start; i < Math.Min(s.Length, start + Synth.Samples(0.15)); i++)
            {
                float t = (i - start) / (float)Synth.SampleRate;
                s[i] += 0.15f * MathF.Sin(MathF.Tau * 2400f * t) * MathF.Exp(-t / 0.03f);
            }
        }

        Synth.Fade(s, 0.002, 0.1);
        return Synth.Normalize(s, 0.75f);
    }
}
