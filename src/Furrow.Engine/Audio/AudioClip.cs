namespace Furrow.Engine.Audio;

/// <summary>A mono sample buffer in the range -1..1 at a sample rate; sounds are made in code.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    /// <summary>Whose volume the clip obeys; effects unless the sound kit says otherwise.</summary>
    public AudioChannel Channel { get; init; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public double Length => (double)Samples.Length / SampleRate;
}
