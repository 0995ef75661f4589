/*
 * Starts the running level: registers it as the current one and sets the scene up for its control
 * type. OnStart resets the shared animal count and starts LoadLevelMeta, a sequence that shows the
 * current marker, waits half a second and then works on LevelManager's objects. Marker and
 * NextMarker share checkPointnum as their position in positionParticle; LevelProgreass uses them
 * to move to the next checkpoint after the field task.
 */
using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Packages.Tweens;

namespace Furrow.Game.Missions;

public sealed partial class LevelMeta
{
    protected override void OnStart()
    {
        // Reset before the sequence starts, because LoadLevelMeta uses this count as the index of
        // the animal to show; the count lives in the run's mission state, not on this component.
        NoOfAnimlsDrop = 0;
        instance = this;
        Game_Controller.Instance.ref_LevelMeta = this;
        StartSequence(LoadLevelMeta());
    }

    /// <summary>The current checkpoint marker, or null past the authored ones.</summary>
    public SceneObject? Marker() =>
        checkPointnum >= 0 && checkPointnum < positionParticle.Length ? positionParticle[checkPointnum] : null;

    /// <summary>Moves on to the next checkpoint and shows its marker.</summary>
    public SceneObject? NextMarker()
    {
        // Advances without a bound check, so past the last marker Marker() returns null and
        // nothing is shown. The previous marker stays on; the caller hides it first, as
        // LevelProgreass.AssignDelay does.
        checkPointnum++;
        SceneObject? marker = Marker();
        marker?.SetActive(true);
        return marker;
    }

    /// <summary>Switches on the controls and cameras of the level's control type and places the player.</summary>
    public IEnumerator LoadLevelMeta()
    {
        Marker()?.SetActive(true);
        yield return Wait.ForSeconds(0.5);
        LevelManager? m = LevelManager.Instance;
        if (m is null)
        {
            yield break;
        }

        switch (controlType)
        {
            case ControlType.TP_Control:
                m.Drone_Camera?.SetActive(false);
                m.tpControl?.SetActive(true);
                m.tpCharacter?.SetActive(true);
                MissionLinks.Place(m.tpCharacter, tpPos);
                m.tpCamera?.SetActive(true);
                m.carCamera?.SetActive(false);
                // OnFootTutorial sets this preference at the first walk, so a player who has
                // already walked gets no joystick hint.
                if (Prefs.GetInt(PrefKeys.TutorialPref) > 0)
                {
                    yield break;
                }

                yield return Wait.ForSeconds(1);
                m.joystick?.GetComponent<HintTween>()?.Play();
                m.joyStickArrow?.SetActive(true);
                break;
            case ControlType.Harvester:
                m.Drone_Camera?.SetActive(false);
                m.vehicleControl?.SetActive(true);
                m.InitilizeTractor(truckPos);
                break;
            case ControlType.Animal_Control:
                m.Drone_Camera?.SetActive(false);
                m.tpControl?.SetActive(true);
                // With three animals, count 1 picks the second and count 3 gives null, which skips
                // both the activation and the placing.
                SceneObject? animal = NoOfAnimlsDrop < m.TPAnimalsController.Length ? m.TPAnimalsController[NoOfAnimlsDrop] : null;
                animal?.SetActive(true);
                MissionLinks.Place(animal, tpPos);
                m.tpCamera?.SetActive(true);
                m.carCamera?.SetActive(false);
                break;
            case ControlType.Loader_Control:
                m.Drone_Camera?.SetActive(false);
                m.Loader?.SetActive(true);
                m.Loader_UI?.SetActive(true);
                m.CarCanves?.SetActive(true);
                MissionLinks.Place(m.Loader, truckPos);
                break;
            case ControlType.Career_Truck:
                m.Drone_Camera?.SetActive(false);
                m.Career_Truck?.SetActive(true);
                m.CarCanves?.SetActive(true);
                MissionLinks.Place(m.Career_Truck, truckPos);
                break;
            case ControlType.Tractor_Control:
                m.Drone_Camera?.SetActive(false);
                m.Tractor?.SetActive(true);
                m.CarCanves?.SetActive(true);
                MissionLinks.Place(m.Tractor, truckPos);
                break;
            case ControlType.Drone:
                // Here the drone camera is the one switched on, so the car view's component is
                // disabled first.
                if (m.CarCameraView is not null)
                {
                    m.CarCameraView.Enabled = false;
                }

                m.Drone_Controller?.SetActive(true);
                m.Drone_Canves?.SetActive(true);
                m.Drone_Camera?.SetActive(true);
                MissionLinks.Place(m.Drone_Controller, truckPos);
                break;
        }
    }
}
