using Furrow.Engine.Hosting;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Scenes;

/// <summary>
/// What a host needs beyond the engine to run the game: the string table, the ad network (with its overlay, so install the input and
/// the interface first) from the shipped configuration. The desktop and the whole-game tests call it once.
/// </summary>
public static class GameSetup
{
    public static void Install(GameHost host)
    {
        Strings.GameTexts.Install(host);
        if (host.GetService<AdNetwork>() is null)
        {
            AdNetwork.Install(host, AdNetworkSettings.LoadDefault(host.Log.Warning));
        }

        Furrow.Game.Settings.PlayerSettings.Of(host);
    }
}
