/*
 * Checks the mixer by its output samples. Mixer and clips both run at 100 Hz, so at pitch 1 a
 * frame reads one clip sample, and a ramp clip makes the read position visible in the level heard.
 * Voices are addressed by the id given to Play, and each Mix call carries on where the last one
 * stopped.
 */
using Furrow.Desktop.Audio;
using Furrow.Engine.Audio;

namespace Furrow.Desktop.Tests;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Sample i holds i / length, so Ramp(10) runs 0, 0.1, up to 0.9.
    /// </summary>
    private static AudioClip Ramp(int length, int rate = 100) =>
        new("ramp", [.. Enumerable.Range(0, length).Select(i => i / (float)length)], rate);

    private static float[] Mix(AudioMixer mixer, int frames)
    {
        // Left and right alternate: frame n is at 2n and 2n + 1.
        var stereo = new float[frames * 2];
        mixer.Mix(stereo);
        return stereo;
    }

    [Fact]
    public void A_clip_plays_at_its_own_rate_and_ends()
    {
        var mixer = new AudioMixer(sampleRate: 100);
        mixer.Play(1, Ramp(10), new VoiceSettings(1f, 1f, 0f, Loop: false), 0);

        float[] first = Mix(mixer, 5);
        float[] rest = Mix(mixer, 10);

        // Index 8 is the left side of frame 4, which reads 0.4. Centred, the square root of 2
        // times cos(45°) is 1, leaving 0.2.
        Assert.Equal(0.4f * 0.5f * 1.41421356f * MathF.Cos(MathF.PI / 4f), first[8], 4);
        Assert.Equal(first[8], first[9], 5);
        // Frame 6 here is frame 11 overall, past the clip's 10 samples.
        Assert.Equal(0f, rest[12]);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void Pitch_speeds_the_read_and_a_loop_wraps()
    {
        var mixer = new AudioMixer(sampleRate: 100);
        mixer.Play(1, Ramp(10), new VoiceSettings(1f, 2f, 0f, Loop: true), 0);

        float[] mix = Mix(mixer, 8);

        float unit = 0.5f * 1.41421356f * MathF.Cos(MathF.PI / 4f);
        // At pitch 2, frame 2 reads sample 4; frame 6 would read sample 12, which wraps to 2.
        Assert.Equal(0.4f * unit, mix[2 * 2], 4);
        Assert.Equal(0.2f * unit, mix[6 * 2], 4);
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void Pan_moves_the_sound_and_pause_stop_and_start_offsets_are_kept()
    {
        var mixer = new AudioMixer(sampleRate: 100);
        // 0.05 s at 100 Hz starts the read at sample 5, value 0.5.
        mixer.Play(1, Ramp(10), new VoiceSettings(1f, 1f, 1f, Loop: true), startSeconds: 0.05);

        float[] hardRight = Mix(mixer, 1);
        Assert.Equal(0f, hardRight[0], 5);
        Assert.Equal(0.5f * 1.41421356f * 0.5f, hardRight[1], 4);

        mixer.Pause(1, paused: true);
        Assert.All(Mix(mixer, 4), s => Assert.Equal(0f, s));
        mixer.Pause(1, paused: false);
        // The paused frames did not move the read position, so sample 6 comes next.
        Assert.Equal(0.6f * 1.41421356f * 0.5f, Mix(mixer, 1)[1], 4);

        mixer.Stop(1);
        // Stopping a voice that is already gone must do nothing.
        mixer.Stop(1);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void Loud_voices_together_are_held_within_full_scale()
    {
        var mixer = new AudioMixer(sampleRate: 100);
        var loud = new AudioClip("loud", [.. Enumerable.Repeat(1f, 50)], 100);
        for (int i = 0; i < 4; i++)
        {
            mixer.Play(i, loud, new VoiceSettings(1f, 1f, 0f, Loop: false), 0);
        }

        // One centred voice gives 0.5, so four add up to 2 and must be held at 1.
        Assert.All(Mix(mixer, 10), s => Assert.Equal(1f, s));
    }
}
