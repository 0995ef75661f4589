namespace Furrow.Content.Sounds;

/// <summary>The activity outcome's time-up sting: three falling notes and a low one held.</summary>
internal static class OutcomeSounds
{
    public static float[] TimeUp()
    {
        var song = new NoteSequence();
        int[] falling = [67, 63, 60];
        for (int i = 0; i < falling.Length; i++)
        {
            song.Add(i * 0.22, 0.3, Synth.Note(falling[i]), 0.5f, Voice.Bell);
        }

        song.Add(0.66, 0.9, Synth.Note(55), 0.45f, Voice.Bell);
        float[] s = song.Render(1.8, 611);
        Synth.Fade(s, 0.001, 0.4);
        return Synth.Normalize(s, 0.75f);
    }
}
