/*
 * Defines one scene per state of the gameplay screen, each built by the same Preview helper. The
 * helper lays a farm backdrop, builds the real screen with TraditionalHud.Build, sets the mask and
 * then runs the state's own action to show a card or fill in sample values. WireInto is not
 * called, so no level manager or flow controller drives what is shown.
 */
using Furrow.Content.Scenes;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// Development scenes that show the Traditional gameplay screen over the farm backdrop in one state each (driving
/// with slots and prompts up, each card), so its look can be checked in a screenshot without playing up to it.
/// </summary>
public static class TraditionalHudPreview
{
    public const string Name = "TraditionalHudPreview";

    /// <summary>
    /// Builds a new list on each read. The state is appended to Name, so "Mission" gives
    /// "TraditionalHudPreviewMission" and the empty state gives the plain name.
    /// </summary>
    public static IEnumerable<SceneDefinition> Definitions =>
    [
        Preview("", Driving),
        Preview("Mission", hud =>
        {
            hud.MissionPanel.SetActive(true);
            hud.objectiveText.Value = MissionDescription.Objective_Text[0];
        }),
        Preview("Pause", hud => hud.PausePanel.SetActive(true)),
        Preview("Failed", hud => hud.FailedPanel.SetActive(true)),
        Preview("Complete", Complete),
        Preview("Achievement", hud =>
        {
            Complete(hud);
            hud.Achivement_Panel.SetActive(true);
        }),
        Preview("Loading", hud =>
        {
            hud.loadingImage.SetActive(true);
            hud.LoadingSlider.Value = 45f;
        }),
    ];

    private static SceneDefinition Preview(string state, Action<TraditionalHudParts> show) => new(Name + state, scene =>
    {
        // Order -10 puts the backdrop behind the driving canvas at 0.
        Canvas backdrop = UiObjects.CreateCanvas(scene, "Backdrop", sortOrder: -10);
        SceneWidgets.FarmBackground(backdrop.Transform, "Background");
        TraditionalHudParts hud = TraditionalHud.Build(scene);
        bool card = state.Length > 0;
        // The mask goes with the cards only: "Pause" turns it on, while the empty driving state
        // and "Loading" leave it off.
        hud.mask.SetActive(card && state != "Loading");
        show(hud);
    });

    private static void Driving(TraditionalHudParts hud)
    {
        SlotsOnStart slots = hud.Root.AddComponent<SlotsOnStart>();
        // Set right after the component is added, in time for OnStart, which reads the list once
        // the scene runs.
        slots.slots = [(hud.HudController.banners[0], MissionDescription.Objective_Text[0]),
            (hud.HudController.banners[1], "Take the harvester at the barn"), (hud.HudController.counter[0], "03/10")];
        hud.timeText.Value = "04:59";
        hud.scoreText.Value = "0200";
        hud.MountPrompt.SetActive(true);
        hud.TakeHarvester.SceneObject.SetActive(true);
        hud.TutorialBanner.msg!.Value = "Drive into the tool station and press Mount.";
        hud.TutorialBanner.banner!.SetActive(true);
    }

    /// <summary>Animators start over when the scene goes live, so the slots are raised once it runs.</summary>
    private sealed class SlotsOnStart : Component
    {
        public (Message Slot, string Text)[] slots = [];

        protected override void OnStart()
        {
            foreach ((Message slot, string text) in slots)
            {
                // The text goes in before the animator flag, so the slot never rises with old
                // wording.
                slot.msg!.Value = text;
                slot.anim!.SetBool("Animate", true);
            }
        }
    }

    /// <summary>
    /// Shared by the "Complete" and "Achievement" states; the latter adds its panel over this card.
    /// </summary>
    private static void Complete(TraditionalHudParts hud)
    {
        hud.CompletePanel.SetActive(true);
        hud.LevelText.Value = "1";
        hud.RemaingTimeText.Value = "05:20";
        hud.TotalCashText.Value = "0400";
        hud.coinsText.Value = "0400";
    }
}
