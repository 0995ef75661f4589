namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Turns the player's steering input (often just -1, 0 or 1 from keys) into a smooth wheel position: it moves towards
/// the input at a limited rate, slower at speed, and returns to straight by itself when let go, faster at speed.
/// </summary>
internal sealed class SteeringFilter
{
    public float Value { get; private set; }

    public void Reset() => Value = 0f;

    /// <param name="speedFraction">Speed as a share of the top speed, 0..1.</param>
    public void Update(float target, float speedFraction, float steerSpeed, float centreSpeed, float dt)
    {
        target = Math.Clamp(target, -1f, 1f);
        float rate;
        if (MathF.Abs(target) < 0.01f)
        {
            rate = centreSpeed * (1f + speedFraction);
        }
        else if (target * Value < 0f)
        {
            rate = centreSpeed + steerSpeed;
        }
        else
        {
            rate = steerSpeed / (1f + (1.5f * speedFraction));
        }

        float step = rate * dt;
        Value = MathF.Abs(target - Value) <= step ? target : Value + (MathF.Sign(target - Value) * step);
    }
}
