/*
 * Judges the catalog's sounds by their samples: loudness, range, repeatability, the seam of loops
 * and the silent ends of one-shots. Create makes a clip anew, while Get hands out a shared one.
 * The general checks take their names from the catalog, so a new sound is covered at once; loops
 * and one-shots are listed by hand with their length limits and need a new row.
 */
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;

namespace Furrow.Content.Tests.Sounds;

public class SoundCatalogTests
{
    public static TheoryData<string> AllSounds => [.. SoundCatalog.Names];

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Every_clip_is_audible_and_in_range(string name)
    {
        AudioClip clip = SoundCatalog.Create(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(22050, clip.SampleRate);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s) && s >= -1f && s <= 1f));
        // Root mean square measures loudness over the whole clip: a steady sine of amplitude 0.03
        // gives about 0.021 and passes, one of 0.02 gives 0.014 and fails.
        double rms = Math.Sqrt(clip.Samples.Average(s => (double)s * s));
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:0.000})");
    }

    /// <summary>
    /// Two separate Create calls are compared sample by sample, so any noise in a clip has to come
    /// out the same each time.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Clips_are_the_same_on_every_build(string name) =>
        Assert.Equal(SoundCatalog.Create(name).Samples, SoundCatalog.Create(name).Samples);

    [Theory]
    [InlineData("TractorEngine", 0.5, 2.0)]
    [InlineData("MenuMusic", 8.0, 30.0)]
    [InlineData("GameplayMusic", 8.0, 30.0)]
    public void Loops_join_end_to_start_without_a_click(string name, double minSeconds, double maxSeconds)
    {
        AudioClip clip = SoundCatalog.Create(name);
        float[] s = clip.Samples;

        Assert.True(SoundCatalog.IsLoop(name));
        Assert.InRange(clip.Length, minSeconds, maxSeconds);

        // The step across the seam must look like any other step of the clip.
        var steps = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).Order().ToArray();
        // The steps are sorted upwards, so this is the 99th percentile: a clip of 22050 samples
        // has 22049 steps and reads index 21828. The few largest jumps therefore don't loosen the
        // limit.
        float typical = steps[(int)(steps.Length * 0.99)];
        Assert.True(MathF.Abs(s[0] - s[^1]) <= typical, $"seam step {MathF.Abs(s[0] - s[^1]):0.000} against {typical:0.000}");
    }

    [Theory]
    [InlineData("Click", 0.2)]
    [InlineData("TypingTick", 0.1)]
    [InlineData("CountTick", 0.1)]
    [InlineData("Coin", 0.6)]
    [InlineData("Magnet", 1.0)]
    [InlineData("TaskComplete", 2.5)]
    [InlineData("Cow", 2.0)]
    [InlineData("Sheep", 1.5)]
    [InlineData("Goat", 1.5)]
    public void One_shots_are_short_and_start_and_end_in_silence(string name, double maxSeconds)
    {
        AudioClip clip = SoundCatalog.Create(name);

        Assert.False(SoundCatalog.IsLoop(name));
        // The lower bound also rules out an empty clip before its first and last samples are read.
        Assert.InRange(clip.Length, 0.01, maxSeconds);
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.02f && MathF.Abs(clip.Samples[^1]) < 0.02f);
    }

    [Fact]
    public void Shared_clips_are_made_once_and_unknown_names_are_reported()
    {
        // Same asks for one object, not equal contents, so Get has to keep the clip it made.
        Assert.Same(SoundCatalog.Get("Coin"), SoundCatalog.Get("Coin"));
        var error = Assert.Throws<KeyNotFoundException>(() => SoundCatalog.Get("Trumpet"));
        Assert.Contains("Trumpet", error.Message);
    }
}
