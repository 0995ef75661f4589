using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Sounds;

namespace Furrow.Content;

/// <summary>
/// Synthesises the clips and builds the shared meshes on worker threads while the window opens and the menus run,
/// so the first farm scene finds them made. Every one of them is built once behind a thread-safe lazy value: a scene
/// that needs one before its worker is done waits for that one only.
/// </summary>
public static class ContentWarmUp
{
    private static int _started;

    /// <summary>Starts the work once per process; later calls do nothing.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 1)
        {
            return;
        }

        // the longest jobs first, so they start before the short ones queue behind them
        Run(() => SoundCatalog.Get("GameplayMusic"));
        Run(() => SoundCatalog.Get("MenuMusic"));
        Run(FarmWorld.PrepareShared);
        Run(Scenes.Env2.Env2World.PrepareShared);
        Run(Scenes.Traditional.City.CityScene.PrepareShared);
        Run(Scenes.Traditional.Gameplay.GameplayWorld.PrepareShared);
        Run(() => _ = MachineSounds.HarvestLoop);
        Run(() => _ = MachineSounds.SprayLoop);
        foreach (string name in SoundCatalog.Names)
        {
            Run(() => SoundCatalog.Get(name));
        }

        Run(() =>
        {
            foreach (string name in ModelCatalog.Names)
            {
                ModelCatalog.Get(name);
            }
        });
    }

    private static void Run(Action work) => ThreadPool.UnsafeQueueUserWorkItem(static w =>
    {
        try
        {
            w();
        }
        catch (Exception)
        {
            // the lazy value keeps the fault: the scene that needs it meets it there and reports it
        }
    }, work, preferLocal: false);
}
