/*
 * Synthesises three one-shot reward clips as sample arrays. The chime is laid out as bell notes
 * and mixed by NoteSequence, while the other two compute their samples directly; all end with a
 * fade and then normalisation.
 */
namespace Furrow.Content.Sounds;

/// <summary>Happy sounds: the task-complete chime, the coin pick-up and the magnet's swoosh.</summary>
internal static class RewardSounds
{
    public static float[] TaskComplete()
    {
        var song = new NoteSequence();
        int[] arpeggio = [72, 76, 79, 84];
        for (int i = 0; i < arpeggio.Length; i++)
        {
            song.Add(i * 0.11, 0.5, Synth.Note(arpeggio[i]), 0.5f, Voice.Bell);
        }

        // The start continues the arpeggio's spacing, 4 × 0.11 s. This bell rings until 0.44 + 0.5
        // + 1.2 = 2.14 s, which sets the clip's real length.
        song.Add(0.44, 0.5, Synth.Note(88), 0.3f, Voice.Bell);
        float[] s = song.Render(1.2, 601);
        Synth.Fade(s, 0.001, 0.3);
        return Synth.Normalize(s, 0.8f);
    }

    public static float[] Coin()
    {
        var s = new float[Synth.Samples(0.4)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float f = t < 0.07f ? Synth.Note(83) : Synth.Note(88);
            // Time restarts at the pitch change so that the second note gets its own attack: t =
            // 0.1 s becomes 0.03 s.
            float local = t < 0.07f ? t : t - 0.07f;
            float w = MathF.Tau * f * t;
            s[i] = (MathF.Sin(w) + 0.35f * MathF.Sin(3f * w) + 0.15f * MathF.Sin(5f * w)) * Synth.AttackDecay(local, 0.002f, 0.12f);
        }

        Synth.Fade(s, 0.001, 0.05);
        return Synth.Normalize(s, 0.7f);
    }

    public static float[] Magnet()
    {
        var s = new float[Synth.Samples(0.6)];
        float phase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            // The glide is quadratic, from 300 to 1200 Hz: halfway, at 0.3 s, it has reached only
            // 525 Hz, before the wobble of up to 40 Hz either way.
            float f = 300f + 900f * (t / 0.6f) * (t / 0.6f) + 40f * MathF.Sin(MathF.Tau * 14f * t);
            // Phase is accumulated because the pitch moves; multiplying the current pitch by t
            // would bend it away from f.
            phase += MathF.Tau * f / Synth.SampleRate;
            float env = MathF.Sin(MathF.PI * t / 0.6f);
            s[i] = (MathF.Sin(phase) + 0.3f * MathF.Sin(2f * phase)) * env;
        }

        Synth.Fade(s, 0.002, 0.02);
        return Synth.Normalize(s, 0.65f);
    }
}
