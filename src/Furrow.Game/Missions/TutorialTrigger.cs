using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;
using Furrow.Packages.Tweens;

namespace Furrow.Game.Missions;

/// <summary>
/// A road lesson: the tractor driving in stops the world and highlights one driving button. It fires once, and not at
/// all once its lesson is learnt: the learnt lesson would never hand the world back, and a replayed level 1 froze on the road.
/// </summary>
public sealed class TutorialTrigger : Component
{
    public enum TutorialType
    {
        Left = 0,
        Right = 1,
        Brake = 2,
    }

    public TutorialType tutorialType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Tractor") || SceneObject.IsDestroyed || LevelManager.Instance is not { } m)
        {
            return;
        }

        // The driving-button lessons never run on the second farm: there the world would stop for a lesson that never ends.
        if (Prefs.GetInt(LessonKey) == 1 || !FarmPlayed.IsEnv1)
        {
            SceneObject.Destroy();
            return;
        }

        (SceneObject? button, SceneObject? arrow) = tutorialType switch
        {
            TutorialType.Left => (m.leftBtn, m.leftBtnArrow),
            TutorialType.Right => (m.rightBtn, m.rightBtnArrow),
            _ => (m.brakeBtn, m.brakeBtnArrow),
        };
        switch (tutorialType)
        {
            case TutorialType.Left:
                m.startLeftTutorial = true;
                break;
            case TutorialType.Right:
                m.startRightTutorial = true;
                break;
            default:
                m.startBrakeTutorial = true;
                break;
        }

        button?.GetComponent<HintTween>()?.Play();
        arrow?.SetActive(true);
        Time.TimeScale = 0f;
        SceneObject.Destroy();
    }

    private string LessonKey => tutorialType switch
    {
        TutorialType.Left => PrefKeys.LeftButtonTutorial,
        TutorialType.Right => PrefKeys.RightButtonTutorial,
        _ => PrefKeys.BrakeButtonTutorial,
    };
}
