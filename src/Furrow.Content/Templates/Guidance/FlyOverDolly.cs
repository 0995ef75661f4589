using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Packages.Controls;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// Carries the fly-over's pivot back along the way from the goal (the first point) to the player (the last), facing
/// the goal, after a moment's look at it; on arrival, or as soon as the player steers, walks or presses a pedal, it
/// switches the fly-over off. Moves on game time, so it waits behind panels that stop the world.
/// </summary>
public sealed class FlyOverDolly : Component
{
    /// <summary>Seconds spent looking at the goal before the flight.</summary>
    public const float Look = 1.5f;

    /// <summary>Metres a second along the way, within the shortest and longest flights.</summary>
    public const float Pace = 30f;

    public const float ShortestFlight = 3f;

    public const float LongestFlight = 7f;

    public IReadOnlyList<Vector3> Way { get; set; } = [];

    /// <summary>What goes out when the flight ends: the whole fly-over.</summary>
    public SceneObject? Ends { get; set; }

    public float Elapsed { get; private set; }

    /// <summary>Seconds from leaving the goal to reaching the player.</summary>
    public float Flight => Math.Clamp(Length() / Pace, ShortestFlight, LongestFlight);

    /// <summary>Puts the dolly where the flight is after <see cref="Elapsed"/>, facing the goal.</summary>
    public void Place()
    {
        if (Way.Count == 0)
        {
            return;
        }

        float along = Math.Clamp((Elapsed - Look) / Flight, 0f, 1f) * Length();
        Vector3 at = Way[^1];
        for (int i = 1; i < Way.Count; i++)
        {
            float leg = Vector3.Distance(Way[i - 1], Way[i]);
            if (along <= leg)
            {
                at = Vector3.Lerp(Way[i - 1], Way[i], leg > 0f ? along / leg : 1f);
                break;
            }

            along -= leg;
        }

        Vector3 toGoal = (Way[0] - at) with { Y = 0f };
        if (toGoal.LengthSquared() < 1f && Way.Count > 1)
        {
            toGoal = (Way[0] - Way[1]) with { Y = 0f };
        }

        Transform.Position = at;
        if (toGoal.LengthSquared() > 1e-6f)
        {
            Transform.LookAt(at + toGoal);
        }
    }

    protected override void OnUpdate()
    {
        Elapsed += Time.DeltaTime;
        Place();
        if (Elapsed >= Look + Flight || PlayerMoves())
        {
            (Ends ?? SceneObject).SetActive(false);
        }
    }

    private bool PlayerMoves() =>
        Input.GetAxisRaw(DefaultInputBindings.Vertical) != 0f || Input.GetAxisRaw(DefaultInputBindings.Horizontal) != 0f ||
        Input.GetButton(ControlNames.Gas) || Input.GetButton(ControlNames.Brake) ||
        Input.GetButton(ControlNames.SteerLeft) || Input.GetButton(ControlNames.SteerRight);

    private float Length()
    {
        float length = 0f;
        for (int i = 1; i < Way.Count; i++)
        {
            length += Vector3.Distance(Way[i - 1], Way[i]);
        }

        return length;
    }
}
