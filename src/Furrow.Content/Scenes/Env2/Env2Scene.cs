using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Core;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The "Env2" scene: the second farm for the second tractor list, or the activity levels when the run came in
/// through their list; only the scheme it was entered for is built.
/// </summary>
public static class Env2Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Env2, Build);

    private static void Build(Scene scene)
    {
        if (ActivityState.Current.Entered)
        {
            Env2Activities.Build(scene);
        }
        else
        {
            Env2Farm.Build(scene);
        }
    }
}
