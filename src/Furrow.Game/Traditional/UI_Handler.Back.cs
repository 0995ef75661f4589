using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

public sealed partial class UI_Handler
{
    /// <summary>
    /// Esc (or pad B): on the start panel it asks whether to quit, on the level list it closes the lock notice or goes
    /// back to the main menu. The rest go back one step as their buttons do: the exit dialog closes, the settings and
    /// the machine picker return to the start panel, a notice over the picker closes first. Nothing while loading.
    /// </summary>
    protected override void OnBackPressed(UiPanel? front)
    {
        if (loadingImage is { ActiveSelf: true })
        {
            return;
        }

        if (exitDialog is { ActiveSelf: true })
        {
            OnNo();
        }
        else if (Shown(StartPanel))
        {
            OnExitClick();
        }
        else if (Shown(LevelSelection))
        {
            if (lockPanel is { ActiveSelf: true })
            {
                lockPanel.SetActive(false);
            }
            else
            {
                OnBackLevelClicked();
            }
        }
        else if (Shown(VehicleSelection))
        {
            BackFromVehicles();
        }
        else if (Shown(Settings))
        {
            OnSettingBack();
        }
    }

    private void BackFromVehicles()
    {
        if (characterLockPanel is { ActiveSelf: true })
        {
            characterLockPanel.SetActive(false);
        }
        else if (FindNotEnoughMoney() is { ActiveSelf: true } notice)
        {
            notice.SetActive(false);
        }
        else
        {
            OnBack_Character_Clicked();
        }
    }

    private SceneObject? FindNotEnoughMoney() =>
        Panel(VehicleSelection)?.GetComponentInChildren<LockHandler>(includeInactive: true)?.NotEnoughMoney;
}
