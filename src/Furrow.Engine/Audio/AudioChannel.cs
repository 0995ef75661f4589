namespace Furrow.Engine.Audio;

/// <summary>The mixer channel a clip plays on, each with its own volume under the master volume.</summary>
public enum AudioChannel
{
    Effects,
    Music,

    /// <summary>Engines and the working hum of machines.</summary>
    Engine,
}
