/*
 * Runs the objective and tutorial banners as one timed sequence. ShowUI_Banners stops the previous
 * run, hides both banners and starts Banners, which types the objective, swaps it for the tutorial
 * line and finally clears the screen, skipping the steps whose text is null or empty. UI_updated
 * links the calls: it turns true only when a run reaches its end.
 */
using System.Collections;
using Furrow.Engine.Timing;

namespace Furrow.Game.Traditional;

public sealed partial class Level_Manager
{
    private const float BannerDelay = 3f;
    private const float TypingSeconds = 0.09f;

    private SequenceHandle? _banners;

    /// <summary>
    /// Types the objective into its banner, then shows the tutorial line, then closes both when a message asks for it;
    /// a new call drops the sequence still running.
    /// </summary>
    public void ShowUI_Banners(string? obj, string? tutorial, string? message)
    {
        // The sound plays only if the previous sequence finished; a call that interrupts one still
        // running is silent.
        if (UI_updated)
        {
            audio?.PlayButtonSound("TaskComplete");
        }

        UI_updated = false;
        StopSequence(_banners);
        // A stopped sequence leaves its banners as they stood, so both are hidden here before the
        // new run.
        ObjBanner.banner?.SetActive(false);
        TutorialBanner.banner?.SetActive(false);
        _banners = StartSequence(Banners(obj, tutorial, message));
    }

    public void ShowObjective_Banner(string text) => Show(ObjBanner, text);

    public void ShowTutorial_Banner(string text) => Show(TutorialBanner, text);

    private static void Show(UI_Banner banner, string text)
    {
        if (banner.msg is not null)
        {
            banner.msg.Value = text;
        }

        banner.banner?.SetActive(true);
    }

    private IEnumerator Banners(string? obj, string? tutorial, string? message)
    {
        bool hasTutorial = !string.IsNullOrEmpty(tutorial);
        // The message text is not displayed here; being non-empty only asks for the banners to be
        // closed at the end.
        bool hasMessage = !string.IsNullOrEmpty(message);
        if (!string.IsNullOrEmpty(obj))
        {
            DrivingHud(false);
            // This must come before the banner is activated, because ObjectiveBanner.OnEnable
            // reads timerDisable and would start its own hide timer in the middle of the typing.
            if (ObjBanner.banner?.GetComponent<ObjectiveBanner>() is { } stays)
            {
                stays.timerDisable = false;
            }

            ObjBanner.banner?.SetActive(true);
            if (ObjBanner.msg is not null)
            {
                ObjBanner.msg.Value = "";
            }

            foreach (char c in obj)
            {
                if (ObjBanner.msg is not null)
                {
                    ObjBanner.msg.Value += c;
                }

                audio?.PlayButtonSound("Typing");
                yield return Wait.ForSeconds(TypingSeconds);
            }
        }

        // The finished objective stays for 3 seconds before a tutorial, or 2 seconds when only a
        // message follows. With neither there is no wait and the banner stays up.
        if (hasTutorial)
        {
            yield return Wait.ForSeconds(BannerDelay);
        }
        else if (hasMessage)
        {
            yield return Wait.ForSeconds(BannerDelay - 1f);
        }

        if (hasTutorial)
        {
            DrivingHud(true);
            ObjBanner.banner?.SetActive(false);
            Show(TutorialBanner, tutorial!);
            if (hasMessage)
            {
                yield return Wait.ForSeconds(BannerDelay - 1f);
            }
        }

        if (hasMessage)
        {
            DrivingHud(true);
            ObjBanner.banner?.SetActive(false);
            TutorialBanner.banner?.SetActive(false);
        }

        UI_updated = true;
    }

    private void DrivingHud(bool shown)
    {
        if (playerUI.Length > 0)
        {
            playerUI[0]?.SetActive(shown);
        }
    }
}
