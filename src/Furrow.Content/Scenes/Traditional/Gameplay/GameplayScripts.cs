using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>Puts a farm level's script and activities on its environment object.</summary>
internal static class GameplayScripts
{
    public static void Attach(SceneObject env, GameplayLevel level, GameplayEnvironments.Context context)
    {
        if (level.Script != ScriptKind.L1 && level.Tool >= MachineType.Watering_Machine)
        {
            env.AddComponent<StationCue>().Station = (int)level.Tool - 2;
        }

        _ = context;
    }
}
