/*
 * Turns a request written to RunAnimationForActivity into a set-up scene. The next OnUpdate shows
 * the tractor, lets SetUp switch tool and ground, copies the request to ActivityInAction and
 * resets it to doNothing. Later requests stay pending until the component is enabled again.
 */
using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Game.Activities;

/// <summary>
/// Sets up the animated tractor and the field for an activity once: which tool runs and which ground shows (ploughed,
/// unploughed, wheat). The activity in action is read by the camera turns.
/// </summary>
public sealed class AnimationManager : Component
{
    public Activities RunAnimationForActivity;
    /// <summary>
    /// Stays doNothing until the first set-up and survives re-enabling; ChangeCamreaForActivity
    /// reads it at its markers.
    /// </summary>
    private Activities ActivityInAction;
    public FarmTractorScript? tractor;
    public FarmAreaManager? farmArea;
    private bool activityPerformed;

    public Activities getActivityInAction() => ActivityInAction;

    protected override void OnEnable() => activityPerformed = false;

    protected override void OnUpdate()
    {
        if (RunAnimationForActivity == Activities.doNothing || activityPerformed)
        {
            return;
        }

        tractor?.SceneObject.SetActive(true);
        SetUp(RunAnimationForActivity);
        activityPerformed = true;
        ActivityInAction = RunAnimationForActivity;
        RunAnimationForActivity = Activities.doNothing;
    }

    private void SetUp(Activities act)
    {
        switch (act)
        {
            case Activities.parking:
                // Leaves tools and ground as they are.
                Host.Log.Info("Activity: parking");
                break;
            case Activities.plowing:
                tractor?.plower?.SetActive(true);
                Ground(plowed: false, wheat: false);
                break;
            case Activities.watering:
                tractor?.waterTank?.SetActive(true);
                Ground(plowed: false, wheat: false);
                break;
            case Activities.seeding:
                tractor?.seedThrower?.SetActive(true);
                // Watering is the case that shows the tank, so it is hidden here beside the
                // seeder.
                tractor?.waterTank?.SetActive(false);
                Ground(plowed: true, wheat: false);
                break;
            case Activities.harvesting:
                tractor?.cutter?.SetActive(true);
                Ground(plowed: false, wheat: true);
                break;
        }
    }

    /// <summary>
    /// Ploughed and unploughed ground are opposites, so one call sets both; harvesting passes false
    /// and true, which puts the wheat on unploughed ground.
    /// </summary>
    private void Ground(bool plowed, bool wheat)
    {
        farmArea?.plowedArea?.SetActive(plowed);
        farmArea?.UnPlowedArea?.SetActive(!plowed);
        farmArea?.wheatField?.SetActive(wheat);
    }
}
