using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Characters;

namespace Furrow.Content.Templates.People;

/// <summary>A villager walking a round of points at a stroll, resting where the round says.</summary>
internal static class VillagerWalk
{
    /// <summary>How near a point counts as there; the follower stops short of it by this much.</summary>
    public const float Reach = 0.5f;

    public static VillagerRound Build(Scene scene, Transform parent, string look, IReadOnlyList<Vector3> points, IReadOnlyList<float>? rests = null)
    {
        PlayerFollowScript follow = Villager.Following(scene, parent, look, Reach);
        Vector3 first = points[0];
        Vector3 towards = points.Count > 1 ? points[1] - first : Vector3.UnitZ;
        follow.Transform.SetPositionAndRotation(first, Euler.Degrees(0f, MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI, 0f));
        var round = follow.SceneObject.AddComponent<VillagerRound>();
        round.Points = points;
        round.Rests = rests ?? [];
        return round;
    }
}
