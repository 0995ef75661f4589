namespace Furrow.Content.Sounds;

/// <summary>The Traditional panels' sounds: a typewriter key for typed banners and a soft wooden pop for buttons.</summary>
internal static class PanelSounds
{
    /// <summary>A key strike: a short noisy click over a low body thump, shorter than the 0.09 s between letters.</summary>
    public static float[] Typing()
    {
        var s = new float[Synth.Samples(0.07)];
        var noise = new Noise(503);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            s[i] = noise.Next() * 0.7f * Synth.AttackDecay(t, 0.0004f, 0.006f)
                + 0.8f * MathF.Sin(MathF.Tau * 180f * t) * Synth.AttackDecay(t, 0.001f, 0.02f)
                + 0.3f * MathF.Sin(MathF.Tau * 2400f * t) * Synth.AttackDecay(t, 0.0005f, 0.008f);
        }

        Synth.Fade(s, 0.0005, 0.02);
        return Synth.Normalize(s, 0.5f);
    }

    /// <summary>A rounded pop that drops in pitch, gentler than the menu's click.</summary>
    public static float[] Button()
    {
        var s = new float[Synth.Samples(0.12)];
        float phase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float f = 900f - (2500f * t);
            phase += MathF.Tau * f / Synth.SampleRate;
            s[i] = (MathF.Sin(phase) + 0.25f * MathF.Sin(2f * phase)) * Synth.AttackDecay(t, 0.002f, 0.035f);
        }

        Synth.Fade(s, 0.001, 0.03);
        return Synth.Normalize(s, 0.6f);
    }
}
