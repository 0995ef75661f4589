/*
 * Tests the sound player on a scene built by Audio, which runs the optional preference setup
 * before the world so that the component finds its settings when it starts. Sounds are counted
 * through the audio system's voices, compared with a count taken just before the call. Two
 * separate controls are covered: the soundStatus setting, where 1 means off, and the master
 * volume. The music volume and the pitch are checked after a step, as they follow their settings
 * frame by frame.
 */
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

/// <summary>The Traditional sound player: the music object, named one-shots, the mute setting and the sound button.</summary>
public class AudioManager1Tests
{
    private static GameWorld Audio(out AudioManager1 audio, bool music = true, Action<IPreferenceStore>? prefs = null)
    {
        var store = new MemoryPreferenceStore();
        prefs?.Invoke(store);
        AudioManager1 made = null!;
        var world = new GameWorld([new SceneDefinition("Gameplay", scene =>
        {
            SceneObject obj = scene.CreateObject("Audio");
            obj.AddComponent<AudioSource>().PlayOnEnable = false;
            made = obj.AddComponent<AudioManager1>();
            // Two entries share the name Button on purpose: a lookup that stopped at the first
            // match would play one voice where the test expects two.
            made.gameSounds =
            [
                new() { soundName = "Button", sound = TraditionalScene.Clip("click") },
                new() { soundName = "Button", sound = TraditionalScene.Clip("click2") },
                new() { soundName = "Typing", sound = TraditionalScene.Clip("key") },
            ];
            // A null clip is how a scene says it has no music. Tests that count voices or look for
            // a one-shot object use it to keep the music out of the way.
            made.backgroundMusic = music ? TraditionalScene.Clip("music", 10f) : null;
            made.soundButton = scene.CreateObject("SoundButton");
            made.soundButton.AddComponent<Image>();
            made.soundOn = "sound_on";
            made.soundOff = "sound_off";
            made.soundText = scene.CreateObject("SoundLabel").AddComponent<Text>();
        })], prefs: store);
        audio = made;
        return world;
    }

    [Fact]
    public void The_music_loops_in_2D_on_an_object_of_its_own()
    {
        using GameWorld world = Audio(out AudioManager1 audio);

        SceneObject music = world.Scene.FindByName("Background Music")!;
        Assert.Same(music, audio.BGMusic);
        AudioSource source = music.GetComponent<AudioSource>()!;
        // BGsource must be the source on the music object itself, because muting is later read
        // from its volume: 0.5 here with sound on, 0 with sound off.
        Assert.Same(source, audio.BGsource);
        Assert.True(source.IsPlaying);
        Assert.True(source.Loop);
        Assert.Equal(150, source.Priority);
        Assert.Equal(0f, source.SpatialBlend);
        Assert.Equal(0.5f, source.Volume);
    }

    [Fact]
    public void A_scene_without_music_makes_no_music_object()
    {
        using GameWorld world = Audio(out AudioManager1 audio, music: false);

        Assert.Null(world.Scene.FindByName("Background Music"));
        Assert.Null(audio.BGsource);
    }

    [Fact]
    public void Two_entries_of_one_name_both_play_at_once()
    {
        using GameWorld world = Audio(out AudioManager1 audio, music: false);
        int before = AudioSystem.Of(world.Host).VoiceCount;

        audio.PlayButtonSound();

        Assert.Equal(before + 2, AudioSystem.Of(world.Host).VoiceCount);
        Assert.Equal(0f, audio.AttachedSource!.SpatialBlend);
        // No entry has this name, so the voice count stays the same, but the source is still
        // switched over. The button sound left the spatial blend at 0 for 2D, and passing false
        // here sets it to 1.
        audio.PlaySound("Nothing", false);
        Assert.Equal(before + 2, AudioSystem.Of(world.Host).VoiceCount);
        Assert.Equal(1f, audio.AttachedSource.SpatialBlend);
    }

    [Fact]
    public void With_sound_off_the_music_is_silent_and_button_sounds_are_skipped()
    {
        using GameWorld world = Audio(out AudioManager1 audio, prefs: p => p.SetInt("soundStatus", 1));
        // Gives the player a frame to bring the music volume down to the stored setting before
        // anything is read.
        world.Step();
        int before = AudioSystem.Of(world.Host).VoiceCount;

        audio.PlayButtonSound();
        audio.PlayButtonSound("Typing");

        // Both calls must be skipped, the default button sound as well as the one asked for by
        // name.
        Assert.Equal(before, AudioSystem.Of(world.Host).VoiceCount);
        Assert.Equal(0f, audio.BGsource!.Volume);
        Assert.Equal("Sounds : Off", audio.soundText!.Value);
        Assert.Equal("sound_off", audio.soundButton!.GetComponent<Image>()!.SpriteName);
    }

    [Fact]
    public void The_sound_button_flips_the_setting_the_button_and_the_master_volume()
    {
        using GameWorld world = Audio(out AudioManager1 audio);
        // Nothing was stored, and a missing soundStatus counts as 0, which means on.
        Assert.Equal("Sounds : On", audio.soundText!.Value);

        // The first toggle takes soundStatus from 0 to 1 and changes the sprite and the master
        // volume within the call. The music's own volume is looked at only after a step. The
        // second toggle brings everything back to 0, sound_on and 1.
        audio.ToggleSound();
        Assert.Equal(1, world.Prefs.GetInt("soundStatus"));
        Assert.Equal("sound_off", audio.soundButton!.GetComponent<Image>()!.SpriteName);
        Assert.Equal(0f, AudioSystem.Of(world.Host).MasterVolume);
        world.Step();
        Assert.Equal(0f, audio.BGsource!.Volume);

        audio.ToggleSound();
        Assert.Equal(0, world.Prefs.GetInt("soundStatus"));
        Assert.Equal("sound_on", audio.soundButton.GetComponent<Image>()!.SpriteName);
        Assert.Equal(1f, AudioSystem.Of(world.Host).MasterVolume);
        Assert.Equal("Sounds : On", audio.soundText.Value);
    }

    [Theory]
    [InlineData(true, 0.3f, 0.3f)]
    [InlineData(false, 0f, 1f)]
    public void The_master_volume_comes_from_the_sound_key_when_it_exists(bool hasKey, float stored, float volume)
    {
        using GameWorld world = Audio(out _, prefs: p =>
        {
            // In the second row the key is left out altogether and the 0 is not written. The
            // expected volume of 1 shows that a missing key is not read as silence.
            if (hasKey)
            {
                p.SetFloat("Sound", stored);
            }
        });

        Assert.Equal(volume, AudioSystem.Of(world.Host).MasterVolume);
    }

    [Fact]
    public void The_own_source_follows_the_time_scale()
    {
        using GameWorld world = Audio(out AudioManager1 audio);
        world.Host.Clock.TimeScale = 0.5f;
        world.Step();
        Assert.Equal(0.5f, audio.AttachedSource!.Pitch);

        // The player must still be updated while time stands still; otherwise the pitch would keep
        // the 0.5 from the step before.
        world.Host.Clock.TimeScale = 0f;
        world.Step();
        Assert.Equal(0f, audio.AttachedSource.Pitch);
    }

    [Fact]
    public void A_clip_at_a_place_plays_on_a_one_shot_object_that_goes_when_it_ends()
    {
        using GameWorld world = Audio(out AudioManager1 audio, music: false);
        audio.PlayClip(TraditionalScene.Clip("thud", 0.2f), new Vector3(1, 2, 3), 0.7f);
        SceneObject shot = world.Scene.FindByName("One shot audio")!;
        Assert.Equal(new Vector3(1, 2, 3), shot.Transform.Position);
        Assert.Equal(0.7f, shot.GetComponent<AudioSource>()!.Volume);

        // The clip lasts 0.2 s, so after 0.5 s its object must have removed itself. Without that,
        // each sound played at a place would leave an object in the scene.
        world.Run(0.5);
        Assert.Null(world.Scene.FindByName("One shot audio"));
    }
}
