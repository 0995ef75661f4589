using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// Moves the fork-lifter's carriage up and down with its joystick between the world heights 0.15 and 2: a push past
/// a bound is let through for one frame and put back on the bound by the next push the same way.
/// </summary>
public sealed class ForkLifterControl : Component
{
    public const float Lowest = 0.15f;
    public const float Highest = 2f;

    public static ForkLifterControl? Instance { get => LoadingState.Current.ForkLifter; set => LoadingState.Current.ForkLifter = value; }

    public LoaderStick? joystick;
    public SceneObject? ForkLifter_front;
    public float LiftMoveSpeed = 0.6f;
    public float liftUpDown;

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        liftUpDown = joystick?.Vertical ?? 0f;
        if (ForkLifter_front is not { } front || liftUpDown == 0f)
        {
            return;
        }

        var p = front.Transform.Position;
        bool inside = liftUpDown < 0f ? p.Y >= Lowest : p.Y <= Highest;
        p.Y = inside ? p.Y + liftUpDown * Time.DeltaTime * LiftMoveSpeed : liftUpDown < 0f ? Lowest : Highest;
        front.Transform.Position = p;
    }
}
