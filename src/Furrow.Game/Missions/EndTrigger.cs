using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>
/// The finish: the vehicle driving in wins the level, at once behind a fade or, late, after the finish effect has
/// played. Every entry restarts it.
/// </summary>
public sealed class EndTrigger : Component
{
    public bool isLateGameOver;
    public SceneObject? stop;
    public SceneObject? particles;

    /// <summary>The driving-button hints: [0] left, [1] right, [2] brake.</summary>
    public SceneObject?[] tutorialMaterials = [];

    private SceneObject? arrow;
    private SceneObject? currentTractor;

    protected override void OnStart()
    {
        if (!isLateGameOver)
        {
            return;
        }

        HideLearnt(0, PrefKeys.LeftButtonTutorial);
        HideLearnt(1, PrefKeys.RightButtonTutorial);
        HideLearnt(2, PrefKeys.BrakeButtonTutorial);
        arrow = MissionLinks.Arrow(Scene);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject hit = other.SceneObject;
        // A wrecked or empty vehicle rolling in while the revive offer is up has not won: the level ends once.
        if (!(hit.CompareTag("Tractor") || hit.CompareTag("BackCol") || hit.CompareTag("TractorAnim")) || LevelManager.Instance is not { gameOver: false } m)
        {
            return;
        }

        m.gameWin = true;
        if (!isLateGameOver)
        {
            currentTractor = MissionLinks.Vehicle(Scene);
            MissionLinks.SetKinematic(currentTractor, true);
            MissionLinks.Fade(UIFader.FADE.FadeOut, 1f);
        }

        StartSequence(Finish());
    }

    /// <summary>Ends the won level: the rate panel on level 3 until the player has rated, else the win screen.</summary>
    public void GameDone() => LevelManager.Instance?.ShowWin();

    private IEnumerator Finish()
    {
        yield return Wait.ForSeconds(1);
        if (!isLateGameOver)
        {
            MissionLinks.Fade(UIFader.FADE.FadeIn, 2f);
            GameDone();
            yield break;
        }

        yield return Wait.ForSeconds(1);
        particles?.SetActive(true);
        arrow?.SetActive(false);
        CallLater(nameof(GameDone), 3f);
    }

    private void HideLearnt(int hint, string key)
    {
        if (Prefs.GetInt(key, 0) == 1 && hint < tutorialMaterials.Length)
        {
            tutorialMaterials[hint]?.SetActive(false);
        }
    }
}
