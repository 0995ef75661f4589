using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Hosting;

/// <summary>What a host is given from outside: the preference store and the device. Headless defaults for tests.</summary>
public sealed class HostServices
{
    public IPreferenceStore Prefs { get; init; } = new MemoryPreferenceStore();

    public DeviceServices Device { get; init; } = new FakeDevice().CreateServices();

    public EngineLog Log { get; init; } = new();
}
