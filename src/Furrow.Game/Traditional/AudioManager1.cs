/*
 * Plays the scene's background music and keeps it, the mute button and the master volume in line
 * with stored preferences. Creation applies the stored master volume, start builds the looping
 * music source and sets the button, and each update reapplies the music volume and the pitch. The
 * SoundStatus preference is the shared mute flag, read afresh wherever it matters. Named sounds
 * come from gameSounds and mostly play through AttachedSource.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Traditional;

/// <summary>The Traditional scenes' sound player: background music, named one-shots, the mute setting.</summary>
public sealed partial class AudioManager1 : Component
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

    /// <summary>
    /// Zero means sound is on; any other value counts as off.
    /// </summary>
    private bool SoundOff => Prefs.GetInt(PrefKeys.SoundStatus) != 0;

    protected override void OnCreate() => SetVolume();

    protected override void OnStart()
    {
        if (backgroundMusic is not null)
        {
            BGMusic = Scene.CreateObject("Background Music");
            BGsource = new AudioSource
            {
                Priority = 150,
                Clip = backgroundMusic,
                Loop = true,
                Volume = musicVolume,
                SpatialBlend = 0f,
                PlayOnEnable = false,
            };
            BGMusic.AddComponent(BGsource);
            BGsource.Play();
        }

        // A source that is already assigned wins; the component lookup only fills a gap.
        AttachedSource ??= GetComponent<AudioSource>();
        if (soundButton is not null)
        {
            bool off = SoundOff;
            ShowButton(off ? soundOff : soundOn);
            if (soundText is not null)
            {
                soundText.Value = off ? "Sounds : Off" : "Sounds : On";
            }
        }
    }

    protected override void OnUpdate()
    {
        if (backgroundMusic is not null && BGsource is not null)
        {
            // Polling the flag each frame lets a toggle or a changed musicVolume reach the running
            // music without a call to its source.
            BGsource.Volume = SoundOff ? 0f : musicVolume;
        }

        if (AttachedSource is not null)
        {
            // Effects slow down with game time, so a time scale of 0.5 gives half pitch; the music
            // source is left alone.
            AttachedSource.Pitch = Time.TimeScale;
        }
    }

    /// <summary>The master volume from "Sound" when that key exists, else full.</summary>
    public void SetVolume() =>
        AudioSystem.Of(Host).MasterVolume = Prefs.HasKey(PrefKeys.Sound) ? Prefs.GetFloat(PrefKeys.Sound) : 1f;

    public void ToggleSound()
    {
        int was = Prefs.GetInt(PrefKeys.SoundStatus);
        Prefs.SetInt(PrefKeys.SoundStatus, was == 0 ? 1 : 0);
        // The old value decides here: if it was 1, the flag is now 0, so the button shows soundOn
        // and the master volume becomes 1.
        ShowButton(was != 0 ? soundOn : soundOff);
        AudioSystem.Of(Host).MasterVolume = was != 0 ? 1f : 0f;
    }

    private void ShowButton(string? sprite)
    {
        if (soundButton?.GetComponent<Image>() is { } image)
        {
            image.SpriteName = sprite;
        }
    }

    /// <summary>A named clip of the list.</summary>
    public sealed class GameSounds
    {
        public string soundName = "";
        public AudioClip? sound;
    }
}
