using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Templates.Props;

/// <summary>
/// Carries the ground-mark dust to the paint point of the tractor laying the marks, and lets it rise only while marks
/// are being laid and the tool moves. The painter shows the effect once and leaves it shown, so without this a tractor
/// standing still or turning on the headland would keep a cloud going. Moves in the late updates.
/// </summary>
public sealed class DustTrail : Component
{
    /// <summary>Metres per second below which the tool leaves no dust.</summary>
    private const float MinSpeed = 0.8f;

    /// <summary>Seconds without a move after which the tool counts as standing; frames between physics steps don't move it.</summary>
    private const float StandingAfter = 0.25f;

    private Vector3 _last;
    private bool _hasLast;
    private float _sinceMove;
    private float _speed;

    public PaintDraw? Painter { get; set; }

    protected override void OnLateUpdate()
    {
        if (Painter?.startPos is not { } point)
        {
            return;
        }

        Vector3 at = point.Position;
        Transform.SetPositionAndRotation(at, point.Rotation);
        float dt = Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        _sinceMove += dt;
        if (!_hasLast || at != _last)
        {
            _speed = _hasLast ? Vector3.Distance(at, _last) / _sinceMove : 0f;
            _sinceMove = 0f;
            _last = at;
            _hasLast = true;
        }

        bool moving = _speed >= MinSpeed && _sinceMove < StandingAfter;
        if (Transform.ChildCount == 0 || Transform.GetChild(0).SceneObject is not { ActiveInHierarchy: true } shown ||
            shown.GetComponent<ParticleEffect>() is not { } fx)
        {
            return;
        }

        bool rising = moving && Painter is { isDrawing: true, Enabled: true, SceneObject.ActiveInHierarchy: true };
        if (rising && !fx.IsEmitting)
        {
            fx.Play();
        }
        else if (!rising && fx.IsEmitting)
        {
            fx.Stop();
        }
    }
}
