/*
 * Spends coins on the tractor on show and continues with it. Purchase and repair share one path:
 * compare the stored cash with the cost, then either show the low-coin notice or write the reduced
 * cash before refreshing the label that reads it. Both act on the index that paging moves, and
 * SelectShown turns that index into the stored selection.
 */
using System.Collections;
using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

public sealed partial class TractorContainer
{
    public const float NoticeSeconds = 2f;
    public const float RepairEffectSeconds = 3f;

    public void Purchase()
    {
        buttonclick.PlayClick();
        int cost = PriceOf(index);
        int cash = Prefs.GetInt(PrefKeys.Cash);
        if (cash < cost)
        {
            ShowLowCoins();
            return;
        }

        Prefs.SetInt(PrefKeys.Cash, cash - cost);
        ShowCoins();
        // A bought tractor becomes the selection at once, even if the player then leaves without
        // continuing.
        SelectShown();
        if (StatusKey(index) is { } status)
        {
            // 1 is the value ShowCurrentItem takes as owned, so the tractor stays unlocked when it
            // is paged to again.
            Prefs.SetInt(status, 1);
        }

        purchaseBtn?.SetActive(false);
        coinBtn?.SetActive(false);
        lockImg?.SetActive(false);
        SetPrice("");
        nextBtn?.SetActive(true);
    }

    public void RepairTractor()
    {
        buttonclick.PlayClick();
        int cash = Prefs.GetInt(PrefKeys.Cash);
        if (cash < RepairCost)
        {
            MaintanceMessage?.SetActive(false);
            ShowLowCoins();
            return;
        }

        Prefs.SetInt(PrefKeys.Cash, cash - RepairCost);
        ShowCoins();
        // The wear is reset before the health card is told to show this vehicle, so the card
        // follows the repair.
        RepairUsedVehicle();
        healthCard?.ShowVehicle(index);
        repairSuccessParticals?.SetActive(true);
        StartSequence(HideRepairEffect());
        nextBtn?.SetActive(true);
    }

    /// <summary>Continue with the shown tractor to the farm of the role.</summary>
    public void Naxt()
    {
        buttonclick.PlayClick();
        SelectShown();
        int stored = Prefs.GetInt(PrefKeys.TruckSelected);
        if (stored is < 0 or > 3)
        {
            MaintanceMessage?.SetActive(true);
            return;
        }

        loadingImg?.SetActive(true);
        if (ref_LoadingScreen is not null)
        {
            ref_LoadingScreen.sceneName = Game_Controller.Instance.Role == RoleType.Tractor1 ? SceneNames.Env1 : SceneNames.Env2;
        }

        ChangeCanvasToOverLay();
        SceneObject.SetActive(false);
    }

    // "TruckSelected" and the wear in the game controller always name the same tractor.
    private void SelectShown()
    {
        Prefs.SetInt(PrefKeys.TruckSelected, index);
        if (index >= 0 && index < PrefKeys.TractorUsed.Count)
        {
            Game_Controller.Instance.CurrentTractorUsed = Prefs.GetInt(PrefKeys.TractorUsed[index]);
        }
    }

    private void ShowLowCoins()
    {
        // Stops the earlier notice first. Otherwise, with a second press 1.5 s after the first,
        // the old sequence would hide the message after only 0.5 s more.
        wait?.Stop();
        lowCoinMessage?.SetActive(true);
        wait = StartSequence(Notice());
    }

    private IEnumerator Notice()
    {
        yield return Wait.ForSeconds(NoticeSeconds);
        lowCoinMessage?.SetActive(false);
        // Brings the maintenance message back after a refused repair, which hid it to make room
        // for the notice.
        if (RepairButton is { ActiveInHierarchy: true })
        {
            MaintanceMessage?.SetActive(true);
        }
    }

    private IEnumerator HideRepairEffect()
    {
        yield return Wait.ForSeconds(RepairEffectSeconds);
        repairSuccessParticals?.SetActive(false);
    }
}
