using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Packages.CharacterControl;
using Furrow.Packages.Tweens;

namespace Furrow.Game.Missions;

/// <summary>
/// The on-foot lesson, on the walking farmer next to its walker and checked right after each frame's movement: the
/// first walk forwards or sideways (walking backwards alone does not count) ends the joystick hint for good.
/// </summary>
public sealed class OnFootTutorial : Component
{
    private ThirdPersonWalker? walker;

    protected override void OnEnable()
    {
        walker = GetComponent<ThirdPersonWalker>();
        if (walker is not null)
        {
            walker.Moved += Check;
        }
    }

    protected override void OnDisable()
    {
        if (walker is not null)
        {
            walker.Moved -= Check;
        }
    }

    private void Check(ThirdPersonWalker w)
    {
        bool walked = w.MoveInput.Y > 0.1f || w.MoveInput.X > 0.1f || w.MoveInput.X < -0.1f;
        if (!walked || Prefs.GetInt(PrefKeys.TutorialPref) > 0)
        {
            return;
        }

        Prefs.SetInt(PrefKeys.TutorialPref, 1);
        LevelManager? manager = LevelManager.Instance;
        manager?.joystick?.GetComponent<HintTween>()?.Stop();
        manager?.joyStickArrow?.SetActive(false);
    }
}
