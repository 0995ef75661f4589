using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Storage;

namespace Furrow.Desktop.Hosting;

/// <summary>The preference store of a desktop run: the file in the player's data folder, or one that never saves when there is none.</summary>
internal static class DesktopPreferences
{
    public static IPreferenceStore Open(string? explicitPath, IWallClock clock, EngineLog log)
    {
        if (PreferenceFileLocation.Resolve(explicitPath) is { } path)
        {
            return new JsonPreferenceStore(path, clock, log.Warning);
        }

        log.Warning(PreferenceFileLocation.NoPlaceMessage());
        return new MemoryPreferenceStore();
    }
}
