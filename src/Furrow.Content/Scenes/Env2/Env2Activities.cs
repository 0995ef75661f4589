using Furrow.Engine.Scenes;
using Furrow.Game.Core;

namespace Furrow.Content.Scenes.Env2;

/// <summary>The ten activity levels staged on the second farm's ground.</summary>
internal static class Env2Activities
{
    public static void Build(Scene scene) => PlaceholderScene.Build(scene, SceneNames.Env2, withMenuButton: true);
}
