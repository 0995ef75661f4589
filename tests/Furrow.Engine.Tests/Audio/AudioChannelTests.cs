/*
 * Checks that the volume reaching the output is the product of the channel volume, the player's
 * volume and the master volume. Three looping sources on different channels play through a
 * RecordingOutput, and the test changes the volumes, steps frames so that they arrive, and reads
 * the latest settings of each voice.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Audio;

public class AudioChannelTests
{
    [Fact]
    public void Each_voice_obeys_its_channel_the_players_master_and_the_sound_switch()
    {
        using var world = new TestWorld();
        var output = new RecordingOutput();
        AudioSystem audio = AudioSystem.Install(world.Host, output);
        AudioSource music = Source(world, new AudioClip("tune", new float[8000], 8000) { Channel = AudioChannel.Music });
        AudioSource engine = Source(world, new AudioClip("engine", new float[8000], 8000) { Channel = AudioChannel.Engine });
        AudioSource click = Source(world, new AudioClip("click", new float[8000], 8000));

        audio.SetChannelVolume(AudioChannel.Music, 0.5f);
        audio.SetChannelVolume(AudioChannel.Engine, 0f);
        audio.PlayerVolume = 0.8f;
        world.Driver.Step(2);

        // Sorting by voice id gives the order in which the sources started: music 0.5 * 0.8 = 0.4,
        // engine 0 * 0.8 = 0, click 1 * 0.8 = 0.8.
        float[] volumes = [.. output.Playing.OrderBy(p => p.Key).Select(p => p.Value.Volume)];
        Assert.Equal([0.4f, 0f, 0.8f], volumes);
        // A channel at volume 0 only silences its voice; the engine source goes on playing.
        Assert.True(music.IsPlaying && engine.IsPlaying && click.IsPlaying);

        audio.MasterVolume = 0f;
        world.Driver.Step(2);
        Assert.All(output.Playing.Values, v => Assert.Equal(0f, v.Volume));
        audio.MasterVolume = 1f;
        world.Driver.Step(2);
        // The click returns to 0.8, so switching the master off and on keeps the player's volume.
        Assert.Equal(0.8f, output.Playing.OrderBy(p => p.Key).Last().Value.Volume, 3);
    }

    private static AudioSource Source(TestWorld world, AudioClip clip)
    {
        SceneObject obj = world.Scene.CreateObject(clip.Name);
        // Looping keeps the voices from ending while frames are stepped.
        var source = new AudioSource { Clip = clip, Loop = true, PlayOnEnable = false };
        obj.AddComponent(source);
        source.Play();
        return source;
    }
}
