namespace Furrow.Engine.Hosting;

/// <summary>The engine's log: lines go to a sink the host supplies (the console on the desktop, a list in tests).</summary>
public sealed class EngineLog
{
    private readonly Action<string> _sink;

    public EngineLog(Action<string>? sink = null)
    {
        _sink = sink ?? (_ => { });
    }

    public void Info(string message) => _sink(message);

    public void Warning(string message) => _sink("warning: " + message);

    public void Error(string message) => _sink("error: " + message);

    public void Exception(Exception ex, string context) => _sink($"error: {context} {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
}
