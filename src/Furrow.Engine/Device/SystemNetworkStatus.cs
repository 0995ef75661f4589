using System.Net.NetworkInformation;

namespace Furrow.Engine.Device;

/// <summary>
/// Reachable when any network interface other than loopback is up. Nothing is sent: a cable or Wi-Fi link
/// is as close to "reachable" as we get without a request. <c>--offline</c> forces it off.
/// </summary>
public sealed class SystemNetworkStatus : INetworkStatus
{
    private readonly bool _offline;

    public SystemNetworkStatus(bool offline)
    {
        _offline = offline;
    }

    public bool IsReachable => !_offline && AnyInterfaceUp();

    private static bool AnyInterfaceUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(
                n => n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
