using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;

namespace Furrow.Content.Templates.People;

/// <summary>
/// Walks a villager round its points, one after another and back to the first, by moving the goal their
/// <see cref="PlayerFollowScript"/> trails: the follower does the walking and the clips; this picks where to. At a
/// point with a rest the villager stands idle that long before going on. Picks the next goal in the late updates, after
/// the follower's step.
/// </summary>
public sealed class VillagerRound : Component
{
    /// <summary>Where the walk goes, on the ground, in order; it loops.</summary>
    public IReadOnlyList<Vector3> Points { get; set; } = [];

    /// <summary>Seconds to stand at each point (a chat at the mill door); missing entries are 0.</summary>
    public IReadOnlyList<float> Rests { get; set; } = [];

    public int Next { get; private set; }

    private PlayerFollowScript? _follow;
    private SceneObject? _goal;
    private double _restUntil = double.NaN;

    protected override void OnStart()
    {
        _follow = GetComponent<PlayerFollowScript>();
        _goal = Scene.CreateObject(SceneObject.Name + " Goal", Transform.Parent);
        if (_follow is not null && Points.Count > 0)
        {
            _follow.Player = _goal;
        }
    }

    protected override void OnLateUpdate()
    {
        if (_follow is null || _goal is null || Points.Count == 0)
        {
            return;
        }

        Vector3 point = Points[Next];
        _goal.Transform.Position = point with { Y = Transform.Position.Y };
        float flat = Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(Transform.Position.X, Transform.Position.Z));

        // Moved on a little before the follower would stop, so walking through a point never shows a stop.
        if (flat >= _follow.AllowDistance + 0.1f)
        {
            return;
        }

        float rest = Next < Rests.Count ? Rests[Next] : 0f;
        double now = Time.ScaledTime;
        if (rest > 0f && double.IsNaN(_restUntil))
        {
            _restUntil = now + rest;
        }

        if (rest <= 0f || now >= _restUntil)
        {
            _restUntil = double.NaN;
            Next = (Next + 1) % Points.Count;
            _goal.Transform.Position = Points[Next] with { Y = Transform.Position.Y };
        }
    }
}
