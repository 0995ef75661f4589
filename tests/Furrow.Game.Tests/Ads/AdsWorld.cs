using Furrow.Engine.Scenes;
using Furrow.Game.Ads;
using Furrow.Packages.Advertising;

namespace Furrow.Game.Tests.Ads;

/// <summary>A game whose first scene holds the ad manager; <see cref="Initialize"/> runs the manager's delayed start.</summary>
public sealed class AdsWorld : IDisposable
{
    public AdsWorld(string[]? noFill = null, bool rewardOnWorker = false, int consent = 1, params SceneDefinition[] more)
    {
        World = new GameWorld([TestScenes.AdsOnly(), .. more], noFill, rewardOnWorker);
        World.Prefs.SetInt("userConsent", consent);
        Manager = AdsManagerWrapper.Instance!;
    }

    public GameWorld World { get; }

    public AdsManagerWrapper Manager { get; }

    public AdNetwork Network => World.Ads;

    public IEnumerable<string> Loads(AdKind kind) => Network.Requests.Where(r => r.Kind == kind).Select(r => r.UnitId);

    /// <summary>initialize, the 2 s delay, the network's start and the first loads with their failovers.</summary>
    public void Initialize()
    {
        Manager.initialize(true);
        World.Run(5);
    }

    public void Dispose() => World.Dispose();
}
