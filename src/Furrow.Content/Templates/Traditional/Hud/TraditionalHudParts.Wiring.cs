using Furrow.Engine.Interface;
using Furrow.Game.Traditional;

namespace Furrow.Content.Templates.Traditional.Hud;

public sealed partial class TraditionalHudParts
{
    /// <summary>
    /// Hands the screen's objects to the level manager's and the flow controller's fields and binds every button to
    /// them. Call it while the scene is built, before their creation hooks. The flow controller's texts are filled
    /// from the mission table; its list only has to be non-empty for the mission card to show.
    /// </summary>
    public void WireInto(Level_Manager manager, Level_Changer changer)
    {
        manager.Tutorial = [MountPrompt];
        manager.playerUI = [DrivingHud, InterfaceCanvas];
        manager.ObjBanner = ObjBanner;
        manager.TutorialBanner = TutorialBanner;
        manager.FadeImg = FadeImg;
        manager.audio = Audio;

        changer.timeText = timeText;
        changer.scoreText = scoreText;
        changer.panels = [PausePanel, FailedPanel, CompletePanel, null, MissionPanel];
        changer.LevelFailedScenerios = LevelFailedScenerios;
        changer.mask = mask;
        changer.objectiveText = objectiveText;
        changer.objectiveTexts = [.. MissionDescription.Objective_Text];
        changer.coinsText = coinsText;
        changer.loadingImage = loadingImage;
        changer.loadingSlider = [LoadingSlider];
        changer.lvlCompleteBar = lvlCompleteBar;
        changer.Donetext = Donetext;
        changer.Achivement_Panel = Achivement_Panel;
        changer.UI_Attach_DeAttach = [MountArrow];
        changer.ControllerImageBlocker = ControllerImageBlocker;
        changer.LevelText = LevelText;
        changer.RemaingTimeText = RemaingTimeText;
        changer.TotalCashText = TotalCashText;

        StartMachine.OnClick.BindMessage(manager, nameof(Level_Manager.ActivateMachine));
        TakeHarvester.OnClick.BindMessage(manager, nameof(Level_Manager.CycleVehicles), 1);
        Pause.OnClick.BindMessage(changer, nameof(Level_Changer.OnPauseLoadAndShowAD));
        Help.OnClick.BindMessage(changer, nameof(Level_Changer.OnHelpClick));
        MissionOk.OnClick.BindMessage(changer, nameof(Level_Changer.OK_run), MissionPanel);
        PauseResume.OnClick.BindMessage(changer, nameof(Level_Changer.OnResumeClick));
        foreach (Button restart in (Button[])[PauseRestart, FailedRestart, CompleteRestart])
        {
            restart.OnClick.BindMessage(changer, nameof(Level_Changer.OnRestartClick), true);
        }

        foreach (Button menu in (Button[])[PauseMainMenu, FailedMainMenu, CompleteMainMenu])
        {
            menu.OnClick.BindMessage(changer, nameof(Level_Changer.OnMainMenuClick), true);
        }

        CompleteNext.OnClick.BindMessage(changer, nameof(Level_Changer.OnNextCLilck));
    }
}
