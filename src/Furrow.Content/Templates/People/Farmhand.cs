using Furrow.Content.Levels;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Characters;

namespace Furrow.Content.Templates.People;

/// <summary>The farm's hand, standing by the farmhouse; on a level that starts on foot he trails the farmer at the follower's distance.</summary>
internal static class Farmhand
{
    public const string Look = "Farmhand";

    public static PlayerFollowScript Build(Scene scene, Transform parent, Pose at)
    {
        PlayerFollowScript follow = Villager.Following(scene, parent, Look, allowDistance: 5f);
        follow.Transform.SetPositionAndRotation(at.Position, Euler.Degrees(0f, at.Yaw, 0f));
        follow.SceneObject.AddComponent<FollowsFarmer>();
        return follow;
    }
}
