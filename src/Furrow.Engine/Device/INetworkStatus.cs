namespace Furrow.Engine.Device;

/// <summary>Whether the device could reach a network. Answering never sends anything.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}
