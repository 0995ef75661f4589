/*
 * Stops the world through the time scale and shows one of two help pages, chosen by index, until
 * TutorialContinue sets time running again.
 */
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Missions;

/// <summary>The two-page help of the tool controls: the world stops while it is up.</summary>
public sealed class TutorialManager : Component
{
    public const string SwitchHelp = "This switch shows the active state of the tool. Tool wil not work if not actived first.";
    public const string AttachHelp = "This button will show you whether to attach the tool to the front or to the rear of the tractor.";

    public SceneObject? tutorialPanel;
    public Text? mainText;
    public SceneObject? attachButtonTutorial;
    public SceneObject? switchTutorial;

    public void ShowTutorial(int index)
    {
        Time.TimeScale = 0f;
        tutorialPanel?.SetActive(true);
        // Each page switches the other's picture off, since the panel may still hold it from an
        // earlier call. Another index still stops time and opens the panel, with its previous
        // content.
        switch (index)
        {
            case 2:
                mainText?.Value = SwitchHelp;
                switchTutorial?.SetActive(true);
                attachButtonTutorial?.SetActive(false);
                break;
            case 1:
                mainText?.Value = AttachHelp;
                attachButtonTutorial?.SetActive(true);
                switchTutorial?.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Only restores the time scale; the panel's visibility is not changed here.
    /// </summary>
    public void TutorialContinue() => Time.TimeScale = 1f;
}
