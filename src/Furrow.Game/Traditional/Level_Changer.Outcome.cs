/*
 * Turns a reported level result into the outcome panels, the win payout and the updated balances
 * in Prefs. LevelCompleted expects two reports per scene: the first only arms it, the second shows
 * the result and goes on to PayReward or ShowOnlyScenario. Two balances are kept apart:
 * UpdateScore adds to Cash, while PayReward adds to TraditionalMoney, and both write to scoreText.
 */
using System.Globalization;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Traditional;

public sealed partial class Level_Changer
{
    private const int AchievementLevel = 2;

    /// <summary>
    /// The first report of the scene starts the "done" bar; the report the bar sends when full opens the outcome panel
    /// and, on a win, pays the reward and opens the next level.
    /// </summary>
    public void LevelCompleted(int Score, bool Levelcomp, int failScenerio)
    {
        // Both flags start false. The first report sets both, the second clears levelComplete and
        // runs the outcome below, and a third finds levelComplete false with i still true, so it
        // is ignored until OnStart resets i.
        if (!levelComplete)
        {
            if (!i)
            {
                i = true;
                levelComplete = true;
            }

            return;
        }

        levelComplete = false;
        _outcomeShown = true;
        _manager?.FadeIn();
        _manager?.audio?.BGsource?.Stop();
        int level = Level_Manager.levels;
        if (level == AchievementLevel)
        {
            Achivement_Panel?.SetActive(true);
            Prefs.SetInt(PrefKeys.ModernMode, 1);
            Prefs.SetInt(PrefKeys.OpenSecondMode, 1);
            MainMenuScript.CurrentSelectedMode = GameModes.RododiZizi;
        }

        SetText(TotalCashText, Prefs.GetInt(PrefKeys.Cash).ToString(CultureInfo.InvariantCulture));
        SetText(LevelText, (level + 1).ToString(CultureInfo.InvariantCulture));
        SetText(RemaingTimeText, string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}"));
        Panel(FailedPanel)?.SetActive(!Levelcomp);
        Panel(CompletePanel)?.SetActive(Levelcomp);
        if (Levelcomp)
        {
            PayReward(level, Score);
        }
        else
        {
            ShowOnlyScenario(failScenerio);
        }
    }

    /// <summary>Adds an objective's score to the coins and shows the balance.</summary>
    public void UpdateScore(int score)
    {
        int cash = Prefs.GetInt(PrefKeys.Cash) + score;
        Prefs.SetInt(PrefKeys.Cash, cash);
        SetText(scoreText, FourDigits(cash));
    }

    public void DisableLoadingAdScreen() => AdsManagerWrapper.Instance?.Loading?.SetActive(false);

    private void PayReward(int level, int score)
    {
        // Level index 2 with a score of 500 pays 400 + 500 = 900. An index outside the rewards
        // list pays the score alone.
        int reward = (level >= 0 && level < MissionDescription.rewards.Count ? MissionDescription.rewards[level] : 0) + score;
        SetText(scoreText, FourDigits(reward));
        int money = Prefs.GetInt(PrefKeys.TraditionalMoney) + reward;
        Prefs.SetInt(PrefKeys.TraditionalMoney, money);
        SetText(coinsText, FourDigits(money));
        // Only a win on the newest open level unlocks another: with 4 stored, winning index 3
        // stores 5, while replaying index 1 leaves 4.
        if (Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel) == level + 1)
        {
            Prefs.SetInt(PrefKeys.TraditionalUnlockedLevel, level + 2);
        }

        // Level_Manager.OnStart clears ShowScreen, so the overlay comes up for the first win after
        // it and not again until the next scene start.
        if (!Level_Manager.ShowScreen)
        {
            AdsManagerWrapper.Instance?.Loading?.SetActive(true);
            CallLater(nameof(DisableLoadingAdScreen), 1f);
            Level_Manager.ShowScreen = true;
        }
    }

    private static void SetText(Engine.Interface.Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
