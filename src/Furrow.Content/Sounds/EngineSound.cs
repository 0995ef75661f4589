namespace Furrow.Content.Sounds;

/// <summary>
/// The tractor's diesel hum at idle, one second long and seamless; the audio source raises its pitch with speed.
/// Every partial completes a whole number of cycles in the loop, and the noise is cross-faded over the seam.
/// </summary>
internal static class EngineSound
{
    public static float[] Loop()
    {
        const double Seconds = 1.0;
        int length = Synth.Samples(Seconds);
        int render = length + Synth.Samples(0.1);
        var s = new float[render];
        var noise = new Noise(401);
        const float Firing = 32f;
        for (int i = 0; i < render; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float w = MathF.Tau * Firing * t;

            // Four cylinders fire in turn: a pulse train with a slight uneven beat every two crank turns.
            float pulse = 0f;
            for (int h = 1; h <= 9; h++)
            {
                pulse += MathF.Sin(h * w + h * 0.7f) / MathF.Pow(h, 1.1f);
            }

            float lope = 1f + 0.12f * MathF.Sin(w / 4f);
            float rumble = 0.6f * MathF.Sin(w / 2f) + 0.3f * MathF.Sin(w * 0.25f + 1f);
            s[i] = pulse * lope * 0.5f + rumble * 0.35f + noise.Next() * 0.15f * (0.6f + 0.4f * MathF.Sin(w));
        }

        Synth.LowPass(s, 900f);
        return Synth.Normalize(Synth.CrossfadeLoop(s, length), 0.8f);
    }
}
