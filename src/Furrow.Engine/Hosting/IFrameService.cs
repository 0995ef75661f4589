namespace Furrow.Engine.Hosting;

/// <summary>
/// A host-wide service with a part in every frame (input, interface dispatch, preference persistence). Services run in
/// the order they were added.
/// </summary>
public interface IFrameService
{
    /// <summary>Phase 1: before anything else of the frame; sample input here.</summary>
    void OnFrameStart(GameHost host) { }

    /// <summary>Phase 5, after the start pass and before the frame updates: pointer dispatch to widgets.</summary>
    void OnBeforeFrameUpdates(GameHost host) { }

    /// <summary>Phase 8, after removals: persist what changed.</summary>
    void OnFrameEnd(GameHost host) { }

    /// <summary>The host shuts down (quit): flush what must not be lost.</summary>
    void OnShutdown(GameHost host) { }
}
