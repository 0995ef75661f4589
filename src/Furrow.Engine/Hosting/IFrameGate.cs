namespace Furrow.Engine.Hosting;

/// <summary>
/// Something that can cover the whole game (a full-screen advertisement), as a phone game is covered by another
/// window: while <see cref="IsCoveringGame"/> is true the game's frames do not run at all, only the covering layer
/// updates and takes the input. Registered with <c>host.SetService&lt;IFrameGate&gt;(gate)</c>; the frame loop asks it
/// every frame through <see cref="RunFrame"/>.
/// </summary>
public interface IFrameGate
{
    /// <summary>Read once per frame, before the frame runs, on the main thread.</summary>
    bool IsCoveringGame { get; }

    /// <summary>
    /// Runs instead of <see cref="GameHost.RunFrame"/> while covering: advances the covering layer by the real frame
    /// time and lets it take the input. Game time, sequences, delayed calls and preferences stay untouched.
    /// </summary>
    void RunCoveredFrame(GameHost host, double realDeltaSeconds);

    /// <summary>
    /// One frame of the loop: the covering layer's frame when the host's gate covers the game, else the game's frame.
    /// The desktop loop and gated test drivers call this instead of <see cref="GameHost.RunFrame"/>.
    /// </summary>
    static void RunFrame(GameHost host, double realDeltaSeconds)
    {
        IFrameGate? gate = host.GetService<IFrameGate>();
        if (gate is { IsCoveringGame: true })
        {
            gate.RunCoveredFrame(host, realDeltaSeconds);
        }
        else
        {
            host.RunFrame(realDeltaSeconds);
        }
    }
}
