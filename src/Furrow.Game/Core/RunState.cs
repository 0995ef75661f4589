using Furrow.Engine.Hosting;

namespace Furrow.Game.Core;

/// <summary>
/// State of one game run kept as a service of its host, so that hosts on two threads never share it; the game's
/// static names forward to <see cref="Current"/>. With no host running on the thread the state is a stand-in, which the
/// next host made there takes over as its start (a run set up before its host is made keeps what was set).
/// </summary>
public abstract class RunState<TSelf>
    where TSelf : RunState<TSelf>, new()
{
    // one stand-in per thread, as the host is: runs set up side by side on two threads never meet
    [ThreadStatic]
    private static TSelf? t_detached;

    /// <summary>The state of the host on this thread, made on its first use.</summary>
    public static TSelf Current
    {
        get
        {
            if (GameHost.Current is not { } host)
            {
                return t_detached ??= new TSelf();
            }

            if (host.GetService<TSelf>() is { } run)
            {
                return run;
            }

            run = t_detached?.Copy() ?? new TSelf();
            host.SetService(run);
            return run;
        }
    }

    /// <summary>Starts the running host and the stand-in on a fresh state.</summary>
    internal static void ResetForTests()
    {
        t_detached = null;
        GameHost.Current?.SetService(new TSelf());
    }

    /// <summary>A copy of this state for a new host to start from.</summary>
    protected virtual TSelf Copy() => (TSelf)MemberwiseClone();
}
