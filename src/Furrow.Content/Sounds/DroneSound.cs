namespace Furrow.Content.Sounds;

/// <summary>
/// The drone's rotor buzz at hover, one second long and seamless: four rotors' blade-pass tones a few hertz apart, so
/// they beat against each other, over a breath of air noise. The audio source raises its pitch with thrust.
/// </summary>
internal static class DroneSound
{
    public static float[] Loop()
    {
        const double Seconds = 1.0;
        int length = Synth.Samples(Seconds);
        int render = length + Synth.Samples(0.1);
        var s = new float[render];
        var noise = new Noise(977);
        ReadOnlySpan<float> rotors = [118f, 121f, 125f, 128f];
        for (int i = 0; i < render; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float tone = 0f;
            foreach (float f in rotors)
            {
                float w = MathF.Tau * f * t;
                tone += MathF.Sin(w) + (0.5f * MathF.Sin(2f * w + 0.4f)) + (0.25f * MathF.Sin(3f * w + 1.1f));
            }

            s[i] = (tone * 0.18f) + (noise.Next() * 0.25f);
        }

        Synth.LowPass(s, 1400f);
        return Synth.Normalize(Synth.CrossfadeLoop(s, length), 0.7f);
    }
}
