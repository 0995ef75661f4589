/*
 * Leaves the current level in one of two ways. With an index, the level is stored in
 * Level_Manager.levels and its scene loads directly; without one, the loading screen goes up and
 * the Loading sequence brings in the level list behind it. That sequence holds back activation
 * until the first bar is nearly full.
 */
using System.Collections;
using Furrow.Engine.Interface;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Traditional;

public sealed partial class Level_Changer
{
    private const float SliderSpeed = 25f;
    private const float SliderReady = 0.98f;

    /// <summary>Plays level <paramref name="i"/> in the scene it belongs to.</summary>
    public void LoadLevel(int i)
    {
        Level_Manager.levels = i;
        Scenes.LoadScene(TraditionalScenes.SceneOf(i));
    }

    /// <summary>The loading screen back to the Traditional level list.</summary>
    public void LoadLevel()
    {
        loadingImage?.SetActive(true);
        StartSequence(Loading());
        Time.TimeScale = 1f;
    }

    private IEnumerator Loading()
    {
        loading = Scenes.LoadSceneInBackground(SceneNames.Mode1LevelSelection);
        if (loading is null)
        {
            yield break;
        }

        loading.AllowActivation = false;
        while (!loading.AllowActivation)
        {
            // The yield sits inside this loop, so a frame moves one bar: with two bars each
            // advances every second frame, at about half of SliderSpeed. A null entry still costs
            // its frame.
            foreach (Slider? slider in loadingSlider)
            {
                if (slider is not null)
                {
                    slider.Value += SliderSpeed * Time.DeltaTime;
                }

                yield return Wait.NextFrame;
            }

            // With no first bar to watch, nothing would ever let the load finish.
            if (loadingSlider.Length == 0 || loadingSlider[0] is not { } first || first.NormalizedValue > SliderReady)
            {
                loading.AllowActivation = true;
            }
        }

        foreach (Slider? slider in loadingSlider)
        {
            if (slider is not null)
            {
                slider.Value = slider.MaxValue;
            }

            yield return Wait.NextFrame;
        }
    }
}
