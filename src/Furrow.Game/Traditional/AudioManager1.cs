using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>The Traditional scenes' sound player: background music, named one-shots, the mute setting.</summary>
public sealed class AudioManager1 : Component
{
    public SceneObject? soundButton;
    public string? soundOn;
    public string? soundOff;
    public Text? soundText;
    public GameSounds[] gameSounds = [];
    public AudioClip? backgroundMusic;
    public SceneObject? BGMusic;
    public AudioSource? BGsource;
    public AudioSource? AttachedSource;
    public float musicVolume = 0.5f;

    public void PlayButtonSound()
    {
    }

    public void PlayButtonSound(string name)
    {
    }

    public void PlaySound(string name, bool sound2D)
    {
    }

    /// <summary>A named clip of the list.</summary>
    public sealed class GameSounds
    {
        public string soundName = "";
        public AudioClip? sound;
    }
}
