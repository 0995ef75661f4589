/*
 * Holds plain mutable numbers with starting values and no logic, so a change to one field leaves
 * the others as they were.
 */
namespace Furrow.Game.Cameras;

/// <summary>The orbit mode's settings of one camera controller.</summary>
public sealed class CameraOrbitSettings
{
    public float distance = 10f;
    public float horizontalSpeed = 5f;
    public float verticalSpeed = 2.5f;
    public float distanceSpeed = 10f;
    public float minVerticalAngle = -20f;
    public float maxVerticalAngle = 80f;
    /// <summary>
    /// The starting distance of 10 lies within this 5 to 50 range.
    /// </summary>
    public float minDistance = 5f;
    public float maxDistance = 50f;
    public float orbitDamping = 4f;
    public float distanceDamping = 4f;
}
