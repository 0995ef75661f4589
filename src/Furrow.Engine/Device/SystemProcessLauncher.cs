using System.Diagnostics;

namespace Furrow.Engine.Device;

/// <summary>Starts the program for real and lets it run on its own; the game never waits for it.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public void Start(ProcessStartInfo startInfo)
    {
        using var process = Process.Start(startInfo);
    }
}
