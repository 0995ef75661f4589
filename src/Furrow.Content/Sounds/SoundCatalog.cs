/*
 * Maps sound names to synthesis functions and wraps their samples in audio clips. Get returns the
 * shared clip, whose Lazy calls Create on first request; calling Create directly synthesises a
 * separate clip and leaves the shared one alone. The loop flag is not set on the clip here, so
 * callers learn it from IsLoop. An unknown name throws KeyNotFoundException in all three.
 */
using Furrow.Engine.Audio;

namespace Furrow.Content.Sounds;

/// <summary>
/// Every clip of the game by name, synthesised on first use and shared after. Loops ("TractorEngine", "DroneRotor",
/// "MenuMusic", "GameplayMusic") join seamlessly end to start.
/// </summary>
public static class SoundCatalog
{
    /// <summary>
    /// Must stay above Shared: static fields initialise in textual order, and Shared reads this
    /// table while it is being built. Names match by ordinal comparison, so "click" does not find
    /// "Click".
    /// </summary>
    private static readonly Dictionary<string, (Func<float[]> Make, bool Loops)> Factories = new(StringComparer.Ordinal)
    {
        ["TractorEngine"] = (EngineSound.Loop, true),
        ["DroneRotor"] = (DroneSound.Loop, true),
        ["Click"] = (InterfaceSounds.Click, false),
        ["TypingTick"] = (InterfaceSounds.TypingTick, false),
        ["CountTick"] = (InterfaceSounds.CountTick, false),
        ["TaskComplete"] = (RewardSounds.TaskComplete, false),
        ["TimeUp"] = (OutcomeSounds.TimeUp, false),
        ["Typing"] = (PanelSounds.Typing, false),
        ["Button"] = (PanelSounds.Button, false),
        ["Coin"] = (RewardSounds.Coin, false),
        ["Magnet"] = (RewardSounds.Magnet, false),
        ["Cow"] = (AnimalCalls.Cow, false),
        ["Sheep"] = (AnimalCalls.Sheep, false),
        ["Goat"] = (AnimalCalls.Goat, false),
        ["MenuMusic"] = (MusicLoops.Menu, true),
        ["GameplayMusic"] = (MusicLoops.Gameplay, true),
        ["Sounds/Hydraulic Lift Up"] = (WorkSounds.HydraulicLift, false),
        ["Sounds/Truck Reversing Sound Effect"] = (WorkSounds.TruckReversing, false),
        ["Sounds/garbageSound"] = (WorkSounds.Garbage, false),
    };

    /// <summary>
    /// Building this table synthesises nothing. Lazy's default mode runs Create once even when
    /// threads race for the clip, and it also keeps an exception thrown there and rethrows it on
    /// later requests.
    /// </summary>
    private static readonly Dictionary<string, Lazy<AudioClip>> Shared =
        Factories.ToDictionary(kv => kv.Key, kv => new Lazy<AudioClip>(() => Create(kv.Key)), StringComparer.Ordinal);

    public static IReadOnlyCollection<string> Names => Factories.Keys;

    public static int SampleRate => Synth.SampleRate;

    public static bool IsLoop(string name) => Find(name).Loops;

    /// <summary>Synthesises a fresh clip.</summary>
    public static AudioClip Create(string name) => new(name, Find(name).Make(), Synth.SampleRate) { Channel = ChannelOf(name) };

    /// <summary>
    /// Unlisted names fall to Effects, even loops such as "DroneRotor", so a new music or engine
    /// entry must be named here as well as in Factories.
    /// </summary>
    private static AudioChannel ChannelOf(string name) => name switch
    {
        "MenuMusic" or "GameplayMusic" => AudioChannel.Music,
        "TractorEngine" => AudioChannel.Engine,
        _ => AudioChannel.Effects,
    };

    /// <summary>The shared clip, made once per run; treat its samples as read-only.</summary>
    public static AudioClip Get(string name) =>
        Shared.TryGetValue(name, out Lazy<AudioClip>? clip) ? clip.Value : throw Missing(name);

    private static (Func<float[]> Make, bool Loops) Find(string name) =>
        Factories.TryGetValue(name, out var entry) ? entry : throw Missing(name);

    private static KeyNotFoundException Missing(string name) => new($"No sound named \"{name}\" in the catalog.");
}
