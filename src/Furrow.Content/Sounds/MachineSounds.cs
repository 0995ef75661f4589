using Furrow.Engine.Audio;

namespace Furrow.Content.Sounds;

/// <summary>
/// The Traditional machines' loops, seamless and made once a run: the harvester's threshing drum (a whirring rumble
/// with the beat of the drum bars) and the sprayer's hiss (filtered noise with the pump's pulse). The engines share
/// the catalog's "TractorEngine" loop, pitched per machine.
/// </summary>
public static class MachineSounds
{
    private static readonly Lazy<AudioClip> HarvestClip = new(() => new AudioClip("HarvestLoop", Harvest(), Synth.SampleRate) { Channel = AudioChannel.Engine });
    private static readonly Lazy<AudioClip> SprayClip = new(() => new AudioClip("SprayLoop", Spray(), Synth.SampleRate) { Channel = AudioChannel.Engine });

    public static AudioClip HarvestLoop => HarvestClip.Value;

    public static AudioClip SprayLoop => SprayClip.Value;

    public static AudioClip Engine => SoundCatalog.Get("TractorEngine");

    private static float[] Harvest()
    {
        int length = Synth.Samples(1.0);
        int render = length + Synth.Samples(0.1);
        var s = new float[render];
        var noise = new Noise(611);
        for (int i = 0; i < render; i++)
        {
            float t = i / (float)Synth.SampleRate;

            // The drum turns 12 times a second; its bars beat at six times that.
            float drum = MathF.Sin(MathF.Tau * 12f * t) * 0.4f + MathF.Sin(MathF.Tau * 72f * t) * 0.3f + MathF.Sin(MathF.Tau * 144f * t) * 0.12f;
            float chaff = noise.Next() * (0.35f + 0.2f * MathF.Sin(MathF.Tau * 6f * t));
            s[i] = drum + chaff;
        }

        Synth.LowPass(s, 1800f);
        return Synth.Normalize(Synth.CrossfadeLoop(s, length), 0.6f);
    }

    private static float[] Spray()
    {
        int length = Synth.Samples(1.0);
        int render = length + Synth.Samples(0.1);
        var s = new float[render];
        var noise = new Noise(612);
        for (int i = 0; i < render; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float pump = 0.75f + 0.25f * MathF.Sin(MathF.Tau * 4f * t);
            s[i] = noise.Next() * pump;
        }

        Synth.HighPass(s, 2500f);
        return Synth.Normalize(Synth.CrossfadeLoop(s, length), 0.45f);
    }
}
