using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Activities;

/// <summary>
/// Turns the camera's follow target when the tractor passes a marker tagged "collider": a little for field work, right
/// round for parking and harvest, and back again as it leaves.
/// </summary>
public sealed class ChangeCamreaForActivity : Component
{
    public const string MarkerTag = "collider";

    public Camera? smoothFollowCamera;
    public Transform? followTarger;
    public AnimationManager? animationsObject;
    private Activities act;

    /// <summary>Degrees the follow target turns for an activity.</summary>
    public static float TurnFor(Activities activity) => activity is Activities.plowing or Activities.seeding or Activities.watering ? 40f : 180f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(MarkerTag) && animationsObject is not null)
        {
            act = animationsObject.getActivityInAction();
            followTarger?.Rotate(new Vector3(0f, TurnFor(act), 0f));
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag(MarkerTag) && animationsObject is not null)
        {
            act = animationsObject.getActivityInAction();
            followTarger?.Rotate(new Vector3(0f, -TurnFor(act), 0f));
        }
    }
}
