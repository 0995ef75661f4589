/*
 * Checks the menu music player: the first AudioManager stays the shared instance when the menu is
 * entered again, and Play restarts a clip that is already playing. Both tests use a menu scene
 * whose audio source starts silent, so playback begins only with Play.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Effects;

namespace Furrow.Game.Tests.Effects;

public class AudioManagerTests
{
    private static readonly AudioClip Music = new("menu", new float[48000 * 4], 48000);

    private static readonly SceneDefinition Menu = new("Menu", scene =>
    {
        SceneObject obj = scene.CreateObject("Music");
        obj.AddComponent(new AudioSource { Loop = true, PlayOnEnable = false });
        obj.AddComponent<AudioManager>().mainMenuMusic = Music;
    });

    [Fact]
    public void Re_entering_the_menu_keeps_the_first_player_and_both_survive_loads()
    {
        using var world = new GameWorld([Menu, TestScenes.Empty("Level")]);
        AudioManager first = AudioManager._instance!;

        world.Host.Scenes.LoadScene("Menu");
        world.Step();
        world.Host.Scenes.LoadScene("Level");
        world.Step();

        Assert.Same(first, AudioManager._instance);
        // The menu is built twice, and the later player is kept alongside the first instead of
        // being destroyed, hence two.
        Assert.Equal(2, world.Host.Scenes.FindAll<AudioManager>().Count);
    }

    [Fact]
    public void Playing_the_clip_that_plays_restarts_it_and_stop_silences_it()
    {
        using var world = new GameWorld([Menu]);
        AudioManager music = AudioManager._instance!;
        AudioSource source = music.SceneObject.GetComponent<AudioSource>()!;

        music.Play(music.mainMenuMusic!);
        world.Run(1);
        // Playback has to be well under way first, or a time below 0.1 after the second Play would
        // not prove a restart.
        Assert.True(source.PlaybackTime > 0.9f);
        music.Play(music.mainMenuMusic!);
        world.Step();

        Assert.True(source.IsPlaying);
        Assert.True(source.PlaybackTime < 0.1f);
        music.Stop();
        Assert.False(source.IsPlaying);
    }
}
