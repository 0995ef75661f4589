/*
 * Checks the life of AudioSource voices: how long they play, how volume, pitch and pan reach the
 * output, and what pausing, deactivating or a failing output does to them. Each test builds its
 * own TestWorld, adds a source and steps frames of a sixtieth of a second, which is what moves
 * playback forward. Tests that look at single voices install an AudioSystem with a RecordingOutput
 * before playing; the others read only the source's own state, which advances without an output.
 */
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The length is samples over sample rate: 8000 / 8000 is 1 s or 60 frames, and 4000 / 8000 is
    /// 0.5 s or 30 frames.
    /// </summary>
    private static readonly AudioClip OneSecond = new("beep", new float[8000], 8000);
    private static readonly AudioClip HalfSecond = new("click", new float[4000], 8000);

    /// <summary>
    /// The frame count is 60 over the pitch, so pitch 2 gives 30. The last two rows keep 60 frames
    /// although game time stands still or crawls, because sound follows real time.
    /// </summary>
    public static TheoryData<float, float, int> LifetimeCases => new()
    {
        // pitch, time scale, frames a 1 s clip plays for at 60 per second
        { 1f, 1f, 60 },
        { 2f, 1f, 30 },
        { 0.5f, 1f, 120 },
        { 1f, 0f, 60 },
        { 1f, 0.01f, 60 },
    };

    [Theory]
    [MemberData(nameof(LifetimeCases))]
    public void A_clip_plays_for_its_length_over_the_pitch_whatever_the_time_scale(float pitch, float timeScale, int frames)
    {
        using var world = new TestWorld();
        AudioSource source = AddSource(world, OneSecond);
        source.Pitch = pitch;
        world.Host.Clock.TimeScale = timeScale;

        source.Play();
        // Checking one frame before the end and then at the end pins the exact length: at pitch 2
        // the clip still plays after 29 frames and is over after 30.
        world.Driver.Step(frames - 1);
        Assert.True(source.IsPlaying);
        world.Driver.Step();

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_on_and_its_position_wraps()
    {
        using var world = new TestWorld();
        AudioSource source = AddSource(world, OneSecond);
        source.Loop = true;
        source.Play();

        world.Driver.Step(150);

        Assert.True(source.IsPlaying);
        // 150 frames are 2.5 s; taking off two whole loops leaves 0.5 s.
        Assert.Equal(0.5f, source.PlaybackTime, 3);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_clip()
    {
        using var world = new TestWorld();
        var output = new RecordingOutput();
        AudioSystem.Install(world.Host, output);
        AudioSource source = AddSource(world, OneSecond);

        source.Play();
        source.PlayOneShot(HalfSecond);
        world.Driver.Step(15);
        // This shot starts at frame 15 and so ends at frame 45, while the first one ends at frame
        // 30 and the clip at frame 60.
        source.PlayOneShot(HalfSecond, 0.5f);

        Assert.Equal(3, output.Playing.Count);
        // Now at frame 35: the first shot has ended, while the clip and the second shot remain.
        world.Driver.Step(20);
        Assert.Equal(2, output.Playing.Count);
        world.Driver.Step(25);
        Assert.Empty(output.Playing);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Volumes_multiply_down_to_the_output_and_changes_arrive_the_next_frame()
    {
        using var world = new TestWorld();
        var output = new RecordingOutput();
        AudioSystem system = AudioSystem.Install(world.Host, output);
        AudioSource source = AddSource(world, OneSecond);
        source.Volume = 0.8f;
        system.MasterVolume = 0.5f;

        source.PlayOneShot(OneSecond, 0.5f);
        // Source 0.8, shot 0.5 and master 0.5 multiply to 0.2, which the output gets with the play
        // call, before any frame has run.
        Assert.Equal(0.2f, output.Playing.Values.Single().Volume, 4);

        // Both changes are made while the shot is playing and reach its voice with the next step,
        // so pitch affects running voices too.
        system.MasterVolume = 0f;
        source.Pitch = 1.5f;
        world.Driver.Step();
        Assert.Equal(new VoiceSettings(0f, 1.5f, 0f, false), output.Playing.Values.Single());

        // With nothing changed, five more frames must add no update call: the output hears of
        // settings only when they differ.
        int updates = output.Calls.Count(c => c.StartsWith("update", StringComparison.Ordinal));
        world.Driver.Step(5);
        Assert.Equal(updates, output.Calls.Count(c => c.StartsWith("update", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_an_output_everything_runs_silently_and_a_failing_output_is_dropped()
    {
        using var world = new TestWorld();
        AudioSource source = AddSource(world, OneSecond);
        source.Play();
        world.Driver.Step(30);

        // The source is already half way through when this output arrives. It throws on the voice
        // handed to it during Install, so it is dropped at once and logged a single time.
        var output = new RecordingOutput { Throw = true };
        AudioSystem system = AudioSystem.Install(world.Host, output);

        Assert.Null(system.Output);
        Assert.Single(world.Log, l => l.Contains("audio output failed (device lost)"));
        // 30 and 29 frames make 59, one short of the end, so the failed output neither stopped nor
        // restarted the clip.
        world.Driver.Step(29);
        Assert.True(source.IsPlaying);
        world.Driver.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_and_stopping_running_stops_every_voice()
    {
        using var world = new TestWorld();
        var output = new RecordingOutput();
        AudioSystem.Install(world.Host, output);
        AudioSource source = AddSource(world, OneSecond);
        source.Play();
        world.Driver.Step(30);

        source.Pause();
        // Sixty frames would outlast the clip if it ran on. After UnPause it must still have its
        // second half, so 29 frames later, at 59 of 60, it is playing.
        world.Driver.Step(60);
        Assert.False(source.IsPlaying);
        source.UnPause();
        world.Driver.Step(29);
        Assert.True(source.IsPlaying);

        // Adds a second voice, so that deactivating the object has to stop both the clip and the
        // one-shot.
        source.PlayOneShot(HalfSecond);
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(output.Playing);
    }

    [Fact]
    public void Play_on_enable_starts_the_clip_when_the_object_comes_alive()
    {
        using var world = new TestWorld();
        SceneObject obj = world.Scene.CreateObject("Radio");
        obj.SetActive(false);
        // PlayOnEnable keeps its default here, yet adding the source to an inactive object must
        // not start it.
        var source = (AudioSource)obj.AddComponent(new AudioSource { Clip = OneSecond });
        Assert.False(source.IsPlaying);

        obj.SetActive(true);

        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// At full blend the volume is 1 over the distance, held at 1 when closer than one unit: 4 away
    /// gives 0.25 and 0.5 away gives 1. A blend of 0.5 takes the middle between flat and spatial:
    /// (1 + 0.25) / 2 = 0.625, and pan 0.5.
    /// </summary>
    public static TheoryData<float, float, float, float> SpatialCases => new()
    {
        // spatial blend, source x (listener at 0 facing +Z), expected volume, expected pan
        { 0f, 10f, 1f, 0f },
        { 1f, 0.5f, 1f, 1f },
        { 1f, 4f, 0.25f, 1f },
        { 1f, -2f, 0.5f, -1f },
        { 0.5f, 4f, 0.625f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(SpatialCases))]
    public void Spatial_sources_fade_with_distance_and_pan_to_their_side(float blend, float x, float volume, float pan)
    {
        using var world = new TestWorld();
        var output = new RecordingOutput();
        AudioSystem.Install(world.Host, output);
        world.Scene.CreateObject("Camera").AddComponent<AudioListener>();
        AudioSource source = AddSource(world, OneSecond);
        // Blend and position are set before Play because no frame is stepped afterwards; the
        // settings checked are those of the play call.
        source.SpatialBlend = blend;
        source.Transform.Position = new Vector3(x, 0f, 0f);

        source.Play();

        VoiceSettings s = output.Playing.Values.Single();
        Assert.Equal(volume, s.Volume, 3);
        Assert.Equal(pan, s.Pan, 3);
    }

    [Fact]
    public void A_clip_played_at_a_point_removes_its_object_when_it_ends()
    {
        using var world = new TestWorld();
        // Stopped game time shows that the removal follows the real length of the clip, which is
        // 30 frames for half a second.
        world.Host.Clock.TimeScale = 0f;

        AudioSource source = AudioSource.PlayClipAtPoint(world.Scene, HalfSecond, new Vector3(3f, 0f, 0f));
        SceneObject obj = source.SceneObject;
        world.Driver.Step(29);
        Assert.True(SceneObject.Exists(obj));
        world.Driver.Step();

        Assert.False(SceneObject.Exists(obj));
    }

    /// <summary>
    /// PlayOnEnable is off so that a test can set pitch, volume or position first and choose the
    /// frame on which playback starts.
    /// </summary>
    private static AudioSource AddSource(TestWorld world, AudioClip clip) =>
        (AudioSource)world.Scene.CreateObject("Speaker").AddComponent(new AudioSource { Clip = clip, PlayOnEnable = false });
}
