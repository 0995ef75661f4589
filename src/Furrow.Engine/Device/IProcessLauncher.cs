using System.Diagnostics;

namespace Furrow.Engine.Device;

/// <summary>Starts a program. Only <see cref="WebAddressOpener"/> uses it, with start info it has validated.</summary>
public interface IProcessLauncher
{
    void Start(ProcessStartInfo startInfo);
}
