using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;

namespace Furrow.Game.Characters;

/// <summary>
/// Makes a non-player character trail <see cref="Player"/>: it faces the player, walks a fixed step each frame while
/// at least <see cref="AllowDistance"/> away, and stands idle once closer. The step is per frame, not per second.
/// </summary>
public sealed class PlayerFollowScript : Component
{
    public const float Step = 0.02f;

    public SceneObject? Player;
    public SceneObject? NPC;
    public float AllowDistance = 5f;
    public float FollowSpeed;

    protected override void OnUpdate()
    {
        if (Player is null || NPC is null)
        {
            return;
        }

        Vector3 goal = Player.Transform.Position;
        float d = Vector3.Distance(goal, NPC.Transform.Position);
        Transform.LookAt(goal);
        ClipAnimation? clips = NPC.GetComponent<ClipAnimation>();
        if (d >= AllowDistance)
        {
            FollowSpeed = Step;
            clips?.CrossFade("walk", 0.2f);

            // A frozen world (a pause) holds the follower too, or it would glide with its legs still.
            if (Time.DeltaTime > 0f)
            {
                Transform.Position = MoveTowards(Transform.Position, goal, FollowSpeed);
            }
        }
        else
        {
            FollowSpeed = 0f;
            clips?.CrossFade("idle", 0.2f);
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        Vector3 left = to - from;
        float length = left.Length();
        return length <= step || length < 1e-6f ? to : from + (left / length * step);
    }
}
