/*
 * Reacts to the tractor's animation events and physics contacts. The brake events only set the
 * brake field and the tail lights; OnUpdate carries the torque to the wheels on its next run.
 */
using Furrow.Engine.Physics;

namespace Furrow.Game.Activities;

public sealed partial class DriveScriptForAnimation
{
    public const string ObstacleTag = "Hardle";
    public const string OverheadTag = "overHead";

    /// <summary>The animation's event that starts the activity: the driven tractor shows and the task objects follow.</summary>
    public void loalevel()
    {
        tractor?.SetActive(true);
        GameConstants.activity_complete = false;
        activity_perform = true;
        anim?.SetActive(false);
    }

    public void applyBreak()
    {
        // Scales with the mass: 2000 at the default brakeValue of 0.05 gives 100. Without a
        // Rigidbody the result is 0, which OnUpdate treats as released.
        brake = (GetComponent<Rigidbody>()?.Mass ?? 0f) * brakeValue;
        tailLights?.SetActive(true);
    }

    public void releaseBreak()
    {
        brake = 0f;
        tailLights?.SetActive(false);
    }

    // The tool events of the animation have nothing to move on this tractor.
    public void lowerTines()
    {
    }

    public void pullUpTines()
    {
    }

    public void lowerLoader()
    {
    }

    public void pullUpLoader()
    {
    }

    public void startCutter()
    {
    }

    public void stopCutter()
    {
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.CompareTag(ObstacleTag))
        {
            Device.Vibrate();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(OverheadTag))
        {
            // Added, not assigned, so that the exit can undo it; inside two such triggers a power
            // of 30 reads 40.
            enginePower += 5f;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag(OverheadTag))
        {
            enginePower -= 5f;
        }
    }
}
