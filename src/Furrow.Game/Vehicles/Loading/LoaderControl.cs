using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// Turns the wheel loader's arm and bucket about their local X axes with their joysticks, a fixed step per frame:
/// the arm between -<see cref="angle_Arm"/> and 16 degrees, the bucket between -20 and <see cref="angle_Bucket"/>.
/// Pushing a stick up turns its part to smaller angles (the arm rises).
/// </summary>
public sealed class LoaderControl : Component
{
    public Transform? Arm;
    public Transform? Bucket;
    public LoaderStick? joyStickArm;
    public LoaderStick? joyStickBucket;
    public float angle_Arm = 90f;
    public float angle_Bucket = 60f;
    public float Speed = 5f;

    protected override void OnUpdate()
    {
        Turn(Arm, joyStickArm, -angle_Arm, 16f);
        Turn(Bucket, joyStickBucket, -20f, angle_Bucket);
    }

    /// <summary>A local X angle brought into -180..180.</summary>
    public static float Signed(float degrees)
    {
        float a = degrees % 360f;
        return a > 180f ? a - 360f : a < -180f ? a + 360f : a;
    }

    private void Turn(Transform? part, LoaderStick? stick, float min, float max)
    {
        if (part is null)
        {
            return;
        }

        float a = Signed(part.LocalEulerAngles.X);
        float angle = Math.Clamp(a + (-(stick?.Vertical ?? 0f)) * 0.2f * Speed, min, max);
        part.LocalEulerAngles = new Vector3(angle, 0f, 0f);
    }
}
