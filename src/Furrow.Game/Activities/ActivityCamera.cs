using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Cameras;

namespace Furrow.Game.Activities;

/// <summary>
/// The player's say in the chase camera of an activity: "Camera" (C, pad Y) steps through a close, a wide and a low
/// view; dragging, or the right stick, swings the view round the tractor.
/// </summary>
public sealed class ActivityCamera : Component
{
    public static readonly (float Distance, float Height)[] Views = [(10f, 4.5f), (18f, 9f), (6f, 2f)];

    public SimpleSmoothFollow? follow;
    public float turnSpeed = 120f;
    private int view;

    public int View => view;

    public void NextView()
    {
        view = (view + 1) % Views.Length;
        Apply();
    }

    protected override void OnStart() => Apply();

    protected override void OnUpdate()
    {
        if (Host.GetService<InputManager>() is not { } input)
        {
            return;
        }

        if (input.GetButtonDown(DefaultInputBindings.Camera))
        {
            NextView();
        }

        float turn = input.GetAxis(DefaultInputBindings.MouseX);
        if (turn != 0f && FindWithTag("Truck") is { } target)
        {
            target.Transform.Rotate(new Vector3(0f, turn * turnSpeed * Time.UnscaledDeltaTime, 0f));
        }
    }

    private void Apply()
    {
        if (follow is not null)
        {
            (follow.distance, follow.height) = Views[view];
        }
    }
}
