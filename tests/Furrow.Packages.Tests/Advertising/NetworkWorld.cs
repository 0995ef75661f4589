/*
 * Sets up the host, a fake device and an ad network with short fixed delays for the advertising
 * tests, and advances them in steps of a sixtieth of a second. Exceptions thrown inside a frame
 * are rethrown, so a failing handler fails the test.
 */
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scenes;
using Furrow.Packages.Advertising;

namespace Furrow.Packages.Tests.Advertising;

/// <summary>A host with nothing but an initialised ad network; frames go through the frame gate.</summary>
public sealed class NetworkWorld : IDisposable
{
    public NetworkWorld(string[]? noFill = null, bool reachable = true, bool initialize = true)
    {
        Device = new FakeDevice { IsReachable = reachable };
        Host = new GameHost(new SceneCatalog(), new HostServices { Device = Device.CreateServices() }) { RethrowExceptions = true };
        Network = AdNetwork.Install(Host, new AdNetworkSettings
        {
            LoadSeconds = 0.5,
            InitializeSeconds = 0.25,
            EarnedRewardOnWorkerThread = false,
            NoFill = noFill ?? [],
            Creatives = [new HouseAdCreative("Drone mode", "Fly it."), new HouseAdCreative("Tip", "Repair it.")],
        });
        if (initialize)
        {
            // 0.3 seconds outlasts the 0.25 of initialisation, so the network is ready when the
            // constructor returns.
            Network.Initialize(() => { });
            Run(0.3);
        }
    }

    public FakeDevice Device { get; }

    public GameHost Host { get; }

    public AdNetwork Network { get; }

    public void Run(double seconds)
    {
        // Part frames round up; the tiny subtraction keeps floating-point error from adding a
        // frame, so 0.45 seconds gives 27.
        for (int i = 0; i < (int)Math.Ceiling(seconds * 60 - 1e-9); i++)
        {
            IFrameGate.RunFrame(Host, 1.0 / 60.0);
        }
    }

    public void Dispose() => Host.Dispose();
}
