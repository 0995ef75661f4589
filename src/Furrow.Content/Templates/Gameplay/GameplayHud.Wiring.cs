using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.UI;

namespace Furrow.Content.Templates.Gameplay;

public sealed partial class GameplayHud
{
    /// <summary>
    /// Hands the screen's objects to the level manager's fields and binds the buttons that call it: pause (with its
    /// advertisement), the tool buttons, the time-of-day cards, the pause panel, the rate panel. Call it while the
    /// scene is built, before the manager's creation hook.
    /// </summary>
    public void WireInto(LevelManager m)
    {
        m.vehicleControl = CarCanves;
        m.CarCanves = CarCanves;
        m.tpControl = tpControl;
        m.joystick = joystick;
        m.joyStickArrow = joyStickArrow;
        m.raceBtn = raceBtn;
        m.raceBtnArrow = raceBtnArrow;
        m.brakeBtn = brakeBtn;
        m.brakeBtnArrow = brakeBtnArrow;
        m.leftBtn = leftBtn;
        m.leftBtnArrow = leftBtnArrow;
        m.rightBtn = rightBtn;
        m.rightBtnArrow = rightBtnArrow;
        m.attachTool = attachTool;
        m.releaseTool = releaseTool;
        m.attachToolBtn = attachToolBtn;
        m.deAttachToolBtn = deAttachToolBtn;
        m.dropseed_button = dropseed_button;
        m.Complete_progress_image = Complete_progress_image;
        m.gameWinScreen = gameWinScreen;
        m.gameOverScreen = gameOverScreen;
        m.reviveScreen = reviveScreen;
        m.pauseScreen = pauseScreen;
        m.ratePanel = ratePanel;
        m.pauseBtn = pauseBtn;
        m.buttonclick = buttonclick;
        m.EnvSelection = EnvSelection;
        Bind(pauseBtn, m, nameof(LevelManager.OnPauseLoadAndShowAD));
        Bind(attachTool, m, nameof(LevelManager.PlayAttachAnim));
        Bind(releaseTool, m, nameof(LevelManager.PlayDettachAnim));
        foreach (Button choice in EnvSelectionButtons)
        {
            choice.OnClick.BindMessage(m, nameof(LevelManager.EnvSelectionn), choice.SceneObject.Name);
        }

        PauseResume.OnClick.BindMessage(PauseMenu, nameof(PauseMenuScript.Resume));
        PauseResume.OnClick.BindMessage(m, nameof(LevelManager.ButtonPressed), "Resume");
        PauseRestart.OnClick.BindMessage(m, nameof(LevelManager.ButtonPressed), "Restart");
        PauseMainMenu.OnClick.BindMessage(PauseMenu, nameof(PauseMenuScript.HandleTime), false);
        PauseMainMenu.OnClick.BindMessage(PauseMenu, nameof(PauseMenuScript.OpenScene), SceneNames.MainMenu);
        RateButton.OnClick.BindMessage(m, nameof(LevelManager.ButtonPressed), "Rate");
        RateLaterButton.OnClick.Add(() =>
        {
            ratePanel.SetActive(false);
            gameWinScreen.SetActive(true);
        });
    }

    /// <summary>
    /// Puts the screen's vehicle pieces on a drivable vehicle: collision health on the health bar, the driving-button
    /// lessons, and the reset key that gets it unstuck.
    /// </summary>
    public void EquipVehicle(SceneObject vehicle)
    {
        HealthSyatem health = vehicle.GetComponent<HealthSyatem>() ?? vehicle.AddComponent<HealthSyatem>();
        health.healthSlider = HealthBar;
        if (vehicle.GetComponent<DrivingButtonTutorial>() is null)
        {
            vehicle.AddComponent<DrivingButtonTutorial>();
        }

        if (vehicle.GetComponent<VehicleReset>() is null)
        {
            vehicle.AddComponent<VehicleReset>();
        }
    }

    /// <summary>Puts the on-foot lesson on the walking farmer.</summary>
    public void EquipFarmer(SceneObject farmer)
    {
        if (farmer.GetComponent<OnFootTutorial>() is null)
        {
            farmer.AddComponent<OnFootTutorial>();
        }
    }

    private static void Bind(SceneObject button, LevelManager m, string method) =>
        button.GetComponent<Button>()?.OnClick.BindMessage(m, method);
}
