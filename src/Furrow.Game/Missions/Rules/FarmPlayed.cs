using Furrow.Engine.Hosting;
using Furrow.Game.Core;

namespace Furrow.Game.Missions.Rules;

/// <summary>Which farm the running level is played on: the second one for the second tractor list or in the "Env2" scene.</summary>
public static class FarmPlayed
{
    public static Farm Current =>
        Game_Controller.Instance.Role == RoleType.Tractor2 || GameHost.Current?.Scenes.ActiveSceneName == SceneNames.Env2 ? Farm.Env2 : Farm.Env1;

    public static bool IsEnv1 => Current == Farm.Env1;
}
