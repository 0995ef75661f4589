using System.Collections;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Traditional;

public sealed partial class UI_Handler
{
    /// <summary>Each loading slider grows this much per second, one slider a frame in turn.</summary>
    public const float LoadingSpeed = 15f;

    /// <summary>The first slider must pass this before the level's scene may come in.</summary>
    public const float LoadingThreshold = 98f;

    public void OnPlayClicked(bool ad)
    {
        Panel(StartPanel)?.SetActive(false);
        privacyBTN?.SetActive(false);
        Panel(LevelSelection)?.SetActive(true);
    }

    public void Onlevel_click(int level)
    {
        Level_Manager.levels = level;
        for (int i = 0; i < LevelImages.Length; i++)
        {
            LevelImages[i]?.SetActive(i == level);
        }
    }

    /// <summary>Browses the levels, wrapping round all of them, so the last levels are reachable with the arrows too.</summary>
    public void Level_Next(int index)
    {
        int n = Level_Manager.levels + index;
        int count = Level_Manager.Total_Levels;
        Onlevel_click(((n % count) + count) % count);
    }

    public void Onlevel_select()
    {
        if (Level_Manager.levels >= Prefs.GetInt(UnlockedLevels))
        {
            lockPanel?.SetActive(true);
        }
        else if (Level_Manager.levels >= 0)
        {
            Panel(LevelSelection)?.SetActive(false);
            LoadLevel();
        }
    }

    /// <summary>Loads the chosen level's own scene (the market level plays in the city) behind the loading screen.</summary>
    public void LoadLevel()
    {
        loadingImage?.SetActive(true);
        StartSequence(LoadSequence(TraditionalScenes.SceneOf(Level_Manager.levels)));
    }

    public void OnBackLevelClicked() => Scenes.LoadScene(SceneNames.MainMenu);

    private IEnumerator LoadSequence(string sceneName)
    {
        loading = Scenes.LoadSceneInBackground(sceneName);
        if (loading is null)
        {
            yield break;
        }

        loading.AllowActivation = false;
        while (loadingSlider.Length > 0 && loadingSlider[0] is not null)
        {
            foreach (var slider in loadingSlider)
            {
                if (slider is not null)
                {
                    slider.Value += LoadingSpeed * Time.DeltaTime;
                }

                yield return Wait.NextFrame;
            }

            if (loadingSlider[0]!.Value > LoadingThreshold)
            {
                break;
            }
        }

        loading.AllowActivation = true;
        foreach (var slider in loadingSlider)
        {
            if (slider is not null)
            {
                slider.Value = slider.MaxValue;
            }

            yield return Wait.NextFrame;
        }
    }
}
