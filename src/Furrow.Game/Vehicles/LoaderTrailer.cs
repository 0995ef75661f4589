using System.Collections;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

/// <summary>
/// A loaded trailer that tips its load onto the field when the drop-seed button is pressed; the level is won 5 s
/// later. The button goes away once pressed, so a second press cannot tip the trailer again or arm a second win.
/// </summary>
public sealed class LoaderTrailer : Component
{
    public SceneObject? trailerbody;
    public SceneObject? seedLayerToHide;
    public SceneObject? seedLayerToHide1;
    public SceneObject? toshow_object;

    /// <summary>True once the load is tipped.</summary>
    public bool Dropped { get; private set; }

    /// <summary>Bound to the drop-seed button, which every seed level's trailer shares: only the live one tips.</summary>
    public void DropSeedInFeild()
    {
        if (Dropped || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        Dropped = true;
        Game_Controller.Instance.ref_LevelManager?.dropseed_button?.SetActive(false);
        seedLayerToHide?.SetActive(false);
        seedLayerToHide1?.SetActive(false);
        toshow_object?.SetActive(true);
        trailerbody?.GetComponent<ClipAnimation>()?.Play();
        StartSequence(Win());
    }

    private static IEnumerator Win()
    {
        yield return Wait.ForSeconds(5);
        Game_Controller.Instance.ref_LevelManager?.gameWinScreen?.SetActive(true);
    }
}
