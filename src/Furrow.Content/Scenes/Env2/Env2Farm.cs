using Furrow.Engine.Scenes;
using Furrow.Game.Core;

namespace Furrow.Content.Scenes.Env2;

/// <summary>The second farm and its fifteen levels.</summary>
internal static class Env2Farm
{
    public static void Build(Scene scene) => PlaceholderScene.Build(scene, SceneNames.Env2, withMenuButton: true);
}
