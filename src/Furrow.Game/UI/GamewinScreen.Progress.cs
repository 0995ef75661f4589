/*
 * Pays the reward of a won level and moves the player's progress on. PayAndUnlock adds the reward
 * to the saved cash, fills the texts and keeps the level just won in wonLevel, then stores what
 * Unlock returns as the controller's level. The button code relies on that order: Restart goes
 * back to wonLevel, and Next compares it with the controller's level to see whether Unlock already
 * advanced.
 */
using System.Globalization;
using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;

namespace Furrow.Game.UI;

public sealed partial class GamewinScreen
{
    public const int LastLevel = 15;
    public const int LastDroneLevel = 4;

    private void PayAndUnlock()
    {
        Game_Controller controller = Game_Controller.Instance;
        int reward = controller.ref_LevelMeta?.levelReward ?? 0;
        rewardTxt?.Value = Number(reward);
        int cash = Prefs.GetInt(PrefKeys.Cash) + reward;
        Prefs.SetInt(PrefKeys.Cash, cash);
        TotalEarnTxt?.Value = Number(cash);
        // The drone levels count from 0 inside; the player knows them as 1 to 5, as the drone list numbers them.
        lvltext?.Value = Number(controller.levelNumber + (MainMenuScript.CurrentSelectedMode == GameModes.Drone ? 1 : 0));
        // Must be taken before Unlock, whose result overwrites levelNumber on the next line.
        wonLevel = controller.levelNumber;
        controller.levelNumber = Unlock(controller.levelNumber, controller.unlockLevelPref);
    }

    /// <summary>Moves the progress on after a win of level <paramref name="level"/>; returns the level Next will play.</summary>
    private int Unlock(int level, string key)
    {
        int mode = MainMenuScript.CurrentSelectedMode;
        int unlocked = key.Length > 0 ? Prefs.GetInt(key) : 0;
        // The saved 2 makes this panel a one-time award.
        if (LevelRules.Achievement.Holds(level) && mode == GameModes.RododiZizi && Prefs.GetInt(PrefKeys.Mode2Complete3Level) != 2)
        {
            AchivementPanel?.SetActive(true);
            Prefs.SetInt(PrefKeys.Mode2Complete3Level, 2);
        }

        if (level >= LastLevel && mode == GameModes.RododiZizi)
        {
            AchivementPanel?.SetActive(true);
            Prefs.SetInt(PrefKeys.OpenDroneMode, 1);
            ModeComplete();
            Prefs.SetInt(PrefKeys.Mode2Complete, 2);
        }
        else if (unlocked <= LastLevel - 1 && mode == GameModes.RododiZizi)
        {
            // A replay moves on without touching the saved progress: with 7 unlocked, winning 4
            // returns 5, while winning 7 returns 8 and saves it.
            if (level < unlocked)
            {
                level += 1;
            }
            else if (level == unlocked)
            {
                level += 1;
                Prefs.SetInt(key, level);
            }
        }
        else if (Prefs.GetInt(PrefKeys.UnlockedDroneModeLevels) is var drone && drone <= LastDroneLevel - 1 && mode == GameModes.Drone)
        {
            if (level < drone)
            {
                level += 1;
            }
            else if (level == drone)
            {
                Prefs.SetInt(PrefKeys.UnlockedDroneModeLevels, drone + 1);
                level += 1;
            }
        }
        else if (level > LastDroneLevel - 1 && mode == GameModes.Drone)
        {
            // Reached by winning level 4, the fifth drone level, once 4 is unlocked; the level is
            // returned unchanged.
            ModeComplete();
            Prefs.SetInt(PrefKeys.Mode3Complete, 3);
            return level;
        }

        // Compares the progress read before this win, not the value just saved.
        if (unlocked == 1)
        {
            Prefs.SetInt(PrefKeys.TraditionalMode, 1);
        }

        return level;
    }

    private void ModeComplete()
    {
        ModeCompleteText?.SetActive(true);
        nextBtn?.SetActive(false);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
