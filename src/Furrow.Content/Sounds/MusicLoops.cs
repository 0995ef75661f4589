namespace Furrow.Content.Sounds;

/// <summary>
/// The two music loops: a calm menu tune and a livelier one for play, each a melody over a four-chord round, made
/// seamless by folding the ringing tail back onto the start.
/// </summary>
internal static class MusicLoops
{
    // Chords as MIDI notes, one per bar.
    private static readonly int[][] MenuChords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
    private static readonly int[][] PlayChords = [[53, 57, 60], [60, 64, 67], [55, 59, 62], [57, 60, 64]];

    // Melody steps in eighth notes per bar: scale degrees of C major pentatonic above C5, -1 rests.
    private static readonly int[] MenuMelody = [2, -1, 4, 3, 2, -1, 0, -1, 1, -1, 2, 1, 0, -1, -1, -1];
    private static readonly int[] PlayMelody = [0, 2, 4, 2, 5, 4, 2, -1, 3, 2, 0, 2, 1, -1, 0, -1];
    private static readonly int[] Pentatonic = [72, 74, 76, 79, 81, 84];

    public static float[] Menu() => Render(MenuChords, MenuMelody, bpm: 92, bars: 8, rhythm: false, seed: 301);

    public static float[] Gameplay() => Render(PlayChords, PlayMelody, bpm: 116, bars: 8, rhythm: true, seed: 302);

    private static float[] Render(int[][] chords, int[] melody, double bpm, int bars, bool rhythm, uint seed)
    {
        double beat = 60.0 / bpm;
        double bar = beat * 4;
        var song = new NoteSequence();
        for (int b = 0; b < bars; b++)
        {
            int[] chord = chords[b % chords.Length];
            double t0 = b * bar;
            foreach (int note in chord)
            {
                song.Add(t0, bar * 0.95, Synth.Note(note), 0.16f, Voice.Pad);
            }

            song.Add(t0, beat * 1.8, Synth.Note(chord[0] - 24), 0.45f, Voice.Bass);
            song.Add(t0 + beat * 2, beat * 1.8, Synth.Note(chord[rhythm ? 2 : 0] - 24), 0.4f, Voice.Bass);
            // The melody sits out bars 2 and 6, so it breathes.
            bool sing = (b / 2) % 2 == 0 || b % 4 == 3;
            for (int k = 0; k < 8; k++)
            {
                double t = t0 + k * beat / 2;
                if (rhythm)
                {
                    song.Add(t, 0.02, 0f, k % 2 == 0 ? 0.12f : 0.07f, Voice.Hat);
                    song.Add(t, beat / 2, Synth.Note(chord[k % 3] + 12), 0.1f, Voice.Pluck);
                }

                int step = melody[(b % 2) * 8 + k];
                if (sing && step >= 0)
                {
                    song.Add(t, beat / 2, Synth.Note(Pentatonic[step]), 0.26f, Voice.Pluck);
                }
            }
        }

        double length = bars * bar;
        return Synth.Normalize(Synth.WrapLoop(song.Render(length, seed), Synth.Samples(length)), 0.7f);
    }
}
