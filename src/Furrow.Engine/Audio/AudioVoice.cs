namespace Furrow.Engine.Audio;

/// <summary>One sound in flight: a source's clip or one of its one-shots, with its simulated play position.</summary>
internal sealed class AudioVoice(int id, AudioSource source, AudioClip clip, float volumeScale, bool isOneShot, long startFrame)
{
    public int Id { get; } = id;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public float VolumeScale { get; } = volumeScale;

    public bool IsOneShot { get; } = isOneShot;

    /// <summary>The frame it started in, which does not move it (like a wait, it counts from the next frame).</summary>
    public long StartFrame { get; set; } = startFrame;

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; set; }

    public bool Paused { get; set; }

    public VoiceSettings Sent { get; set; }

    public bool Loop => !IsOneShot && Source.Loop;
}
