using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// Drives its tractor round and round a field: along one row, a wide turn on the headland, back along the next row,
/// with the wheels rolling as it goes. The loop is two straights of <see cref="Length"/> joined by half circles.
/// </summary>
public sealed class FieldWorker : Component
{
    private readonly List<(Transform Wheel, Quaternion Authored, float Radius)> _wheels = [];
    private float _distance;

    /// <summary>The middle of the first row's start; rows run along +X.</summary>
    public Vector3 Start { get; set; }

    public float Length { get; set; } = 28f;

    public float TurnRadius { get; set; } = 3f;

    public float Speed { get; set; } = 2.6f;

    /// <summary>A wheel part under the tractor and its radius, so it rolls at the ground speed.</summary>
    public void AddWheel(Transform wheel, float radius) => _wheels.Add((wheel, wheel.LocalRotation, radius));

    protected override void OnCreate() => Place();

    protected override void OnUpdate()
    {
        _distance += Speed * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        float turn = MathF.PI * TurnRadius;
        float loop = 2f * (Length + turn);
        float s = _distance % loop;
        Vector3 position;
        Vector3 heading;
        if (s < Length)
        {
            position = new Vector3(s, 0f, 0f);
            heading = Vector3.UnitX;
        }
        else if (s < Length + turn)
        {
            float a = (s - Length) / TurnRadius;
            position = new Vector3(Length + MathF.Sin(a) * TurnRadius, 0f, TurnRadius - MathF.Cos(a) * TurnRadius);
            heading = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
        }
        else if (s < 2f * Length + turn)
        {
            position = new Vector3(Length - (s - Length - turn), 0f, 2f * TurnRadius);
            heading = -Vector3.UnitX;
        }
        else
        {
            float a = (s - 2f * Length - turn) / TurnRadius;
            position = new Vector3(-MathF.Sin(a) * TurnRadius, 0f, TurnRadius + MathF.Cos(a) * TurnRadius);
            heading = new Vector3(-MathF.Cos(a), 0f, -MathF.Sin(a));
        }

        Transform.Position = Start + position;
        Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(heading.X, heading.Z), 0f, 0f);
        foreach (var (wheel, rest, radius) in _wheels)
        {
            wheel.LocalRotation = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, _distance / radius), rest);
        }
    }
}
