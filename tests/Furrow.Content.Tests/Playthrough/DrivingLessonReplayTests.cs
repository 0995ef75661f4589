/*
 * Checks the lesson arrows from two ends: which objects the finish trigger holds, and which arrows
 * light up while the bot plays level one with chosen lessons already stored as learnt. The stored
 * flags are set before the level starts and read again after the win.
 */
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// The driving-button lessons on a device that has learnt some of them already: the finish carries the buttons' hint
/// arrows, and a learnt lesson neither lights its button again nor stops the world.
/// </summary>
public class DrivingLessonReplayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_finish_carries_the_left_right_and_brake_hint_arrows(int level)
    {
        using FarmRun run = FarmRun.Level(level, bot: false);
        LevelManager m = run.Manager;
        // Levels count from 1 and the array from 0; inactive children are searched because the
        // finish may not be switched on yet.
        EndTrigger end = m.ref_Level[level - 1]!.GetComponentInChildren<EndTrigger>(includeInactive: true)!;

        Assert.Equal([m.leftBtnArrow, m.rightBtnArrow, m.brakeBtnArrow], end.tutorialMaterials);
        Assert.Equal(level == 1, end.isLateGameOver);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void Level_one_shows_only_the_lessons_not_yet_learnt_and_is_won_either_way(bool left, bool right, bool brake)
    {
        using FarmRun run = FarmRun.Level(1, prefs: p =>
        {
            p.SetInt(PrefKeys.LeftButtonTutorial, left ? 1 : 0);
            p.SetInt(PrefKeys.RightButtonTutorial, right ? 1 : 0);
            p.SetInt(PrefKeys.BrakeButtonTutorial, brake ? 1 : 0);
        });
        LevelManager m = run.Manager;
        SceneObject[] arrows = [m.leftBtnArrow!, m.rightBtnArrow!, m.brakeBtnArrow!];
        bool[] shown = new bool[3];
        bool[] shownAtFinish = new bool[3];
        EndTrigger end = m.ref_Level[0]!.GetComponentInChildren<EndTrigger>(includeInactive: true)!;
        // The stop condition also records: each check adds to the flags with OR, so an arrow that
        // lights briefly and goes out still counts as shown.
        run.RunUntil(() =>
        {
            for (int i = 0; i < arrows.Length; i++)
            {
                shown[i] |= arrows[i].ActiveInHierarchy;
                shownAtFinish[i] |= arrows[i].ActiveInHierarchy && end.SceneObject.ActiveInHierarchy;
            }

            return run.Shows(m.gameWinScreen);
        }, 900, "the win screen");

        // With only the left lesson learnt, for example, this expects false, true, true.
        Assert.Equal([!left, !right, !brake], shown);
        Assert.Equal([false, false, false], shownAtFinish);
        Assert.All([PrefKeys.LeftButtonTutorial, PrefKeys.RightButtonTutorial, PrefKeys.BrakeButtonTutorial], key => Assert.Equal(1, run.Prefs.GetInt(key)));
    }
}
