/*
 * Runs the selection panel around one index, the tractor on show. Enabling the panel loads that
 * index from the stored selection, and paging then moves it without storing it. Each move hides
 * the old tractor and card, changes the index, and lets ShowCurrentItem set the buttons, lock and
 * price from the tractor's stored status. Buying or continuing writes the index back as the
 * selection. The inspector arrays are parallel, one entry per tractor, and are read through
 * bounds-checked helpers.
 */
using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Vehicles;

namespace Furrow.Game.UI;

/// <summary>
/// The vehicle selection: one of four tractors on show with its card, paging, buying with coins, repair, and continue
/// to the role's farm with the shown tractor selected. Selecting a tractor also copies its stored wear into the game
/// controller, and the health card follows the tractor on show.
/// </summary>
public sealed partial class TractorContainer : Component
{
    public LoadingScreen? ref_LoadingScreen;
    public AudioClip? tractorClip;
    public AudioClip? mainMenuclip;
    public AudioSource? bgAudio;
    public SceneObject? levelSelectionScreen;
    public SceneObject? tractorSelection;
    public Text? coin;
    public Text? price;
    public Text? repairCostText;
    public int[] tractorPrice = [];
    /// <summary>
    /// Names of the preference keys that hold ownership, in tractor order; a stored 1 means owned.
    /// </summary>
    public string[] tractorStatusPref = [];
    public SceneObject[] tractors = [];
    public SceneObject[] spec = [];
    public SceneObject? lockImg;
    public SceneObject? coinBtn;
    public SceneObject? purchaseBtn;
    public SceneObject? nextBtn;
    public SceneObject? leftBtn;
    public SceneObject? rightBtn;
    public SceneObject? loadingImg;
    public SceneObject? buttonclick;
    public SceneObject? canvasObj;
    public SceneObject? lowCoinMessage;
    public SceneObject? MaintanceMessage;
    public SceneObject? RepairButton;
    public SceneObject? repairSuccessParticals;

    /// <summary>The health card of the panel; it shows the wear of the tractor on show.</summary>
    public CurrentVehicleHealth? healthCard;

    /// <summary>
    /// The tractor on show, which differs from the stored selection while the player is only
    /// browsing.
    /// </summary>
    private int index;
    /// <summary>
    /// Read once per showing of the panel, so the amount charged is the amount on the label.
    /// </summary>
    private int RepairCost;
    /// <summary>
    /// The latest low-coin notice, kept so that a new one can stop it; null until the first is
    /// shown.
    /// </summary>
    private SequenceHandle? wait;

    protected override void OnEnable()
    {
        PlayMusic(tractorClip);
        ShowCoins();
        index = Prefs.GetInt(PrefKeys.TruckSelected);
        RepairCost = Game_Controller.Instance.TractorRepairCost;
        if (repairCostText is not null)
        {
            repairCostText.Value = RepairCost.ToString(CultureInfo.InvariantCulture);
        }

        // The stored selection counts as owned: with selection 0 and status 0, tractor 0 gets
        // status 1 without payment. This has to come before ShowCurrentItem, which would otherwise
        // show it locked with a price.
        if (StatusKey(index) is { } status && Prefs.GetInt(status) == 0)
        {
            Prefs.SetInt(status, 1);
        }

        // Clears what the last visit left visible. After browsing to tractor 2 and going back with
        // 0 still selected, both would stand on show without this.
        foreach (SceneObject shown in tractors.Concat(spec))
        {
            shown.SetActive(false);
        }

        At(tractors, index)?.SetActive(true);
        At(spec, index)?.SetActive(true);
        ShowCurrentItem();
        if (index == 0)
        {
            SetInteractable(leftBtn, false);
        }

        if (index == 3)
        {
            SetInteractable(rightBtn, false);
        }
    }

    protected override void OnDisable()
    {
        // ShowCurrentItem decides both again from the stored status when the panel is next
        // enabled.
        lockImg?.SetActive(false);
        purchaseBtn?.SetActive(false);
    }

    public void ToggleLeft()
    {
        // Already at the first tractor: the index stays at 0 and the item is only drawn again.
        if (index < 1)
        {
            index = 0;
            SetInteractable(leftBtn, false);
        }
        else
        {
            // HideCurrent reads the index, so it has to run before the index moves; otherwise the
            // old tractor would stay visible beside the new one.
            HideCurrent();
            index--;
            if (index < tractors.Length - 1)
            {
                SetInteractable(rightBtn, true);
            }

            if (index <= 0)
            {
                SetInteractable(leftBtn, false);
            }
        }

        ShowCurrentItem();
    }

    /// <summary>
    /// Mirrors ToggleLeft, with the end taken from the array length. With four tractors, a press at
    /// 2 hides 2, moves to 3, enables the left button and disables the right one, since 3 is the
    /// last index.
    /// </summary>
    public void ToggleRight()
    {
        if (index < tractors.Length - 1)
        {
            HideCurrent();
            index++;
            if (index > 0)
            {
                SetInteractable(leftBtn, true);
            }

            if (index >= tractors.Length - 1)
            {
                SetInteractable(rightBtn, false);
            }
        }
        else
        {
            index = tractors.Length - 1;
            SetInteractable(rightBtn, false);
        }

        ShowCurrentItem();
    }

    /// <summary>
    /// Stores nothing, so a tractor that was only browsed to is forgotten and the next visit opens
    /// on the stored selection.
    /// </summary>
    public void Back()
    {
        buttonclick.PlayClick();
        levelSelectionScreen?.SetActive(true);
        tractorSelection?.SetActive(false);
        PlayMusic(mainMenuclip);
        SceneObject.SetActive(false);
    }

    public void ChangeCanvasToOverLay() => SetCanvasMode(CanvasRenderMode.ScreenOverlay);

    public void ChangeCanvasToScreenSpace() => SetCanvasMode(CanvasRenderMode.ScreenCamera);

    /// <summary>Resets the shown tractor's wear and copies it into the game controller.</summary>
    public void RepairUsedVehicle()
    {
        // Takes no coins; RepairTractor charges before it calls this. An index without a wear key
        // changes neither the store nor the controller.
        if (index < 0 || index >= PrefKeys.TractorUsed.Count)
        {
            return;
        }

        Prefs.SetInt(PrefKeys.TractorUsed[index], 0);
        Game_Controller.Instance.CurrentTractorUsed = Prefs.GetInt(PrefKeys.TractorUsed[index]);
    }

    private void ShowCurrentItem()
    {
        At(tractors, index)?.SetActive(true);
        At(spec, index)?.SetActive(true);
        healthCard?.ShowVehicle(index);
        // Only a stored 1 counts as owned. Any other value, or a tractor without a status key,
        // falls through to the locked view, where the buy button replaces the next button.
        if (StatusKey(index) is { } status && Prefs.GetInt(status) == 1)
        {
            SetPrice("");
            coinBtn?.SetActive(false);
            lockImg?.SetActive(false);
            purchaseBtn?.SetActive(false);
            nextBtn?.SetActive(true);
            return;
        }

        nextBtn?.SetActive(false);
        purchaseBtn?.SetActive(true);
        coinBtn?.SetActive(true);
        lockImg?.SetActive(true);
        SetPrice(PriceOf(index).ToString(CultureInfo.InvariantCulture));
    }

    private void HideCurrent()
    {
        At(tractors, index)?.SetActive(false);
        At(spec, index)?.SetActive(false);
    }

    private void PlayMusic(AudioClip? clip)
    {
        // Without a new clip the current music is left as it is.
        if (bgAudio is null || clip is null)
        {
            return;
        }

        bgAudio.Clip = clip;
        // The clip is assigned either way, but playback is started only on a running source.
        if (bgAudio.IsRunning)
        {
            bgAudio.Play();
        }
    }

    private void ShowCoins()
    {
        if (coin is not null)
        {
            coin.Value = Prefs.GetInt(PrefKeys.Cash).ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetPrice(string value)
    {
        if (price is not null)
        {
            price.Value = value;
        }
    }

    /// <summary>
    /// Changes the render mode alone; the canvas's camera is left as it was.
    /// </summary>
    private void SetCanvasMode(CanvasRenderMode mode)
    {
        if (canvasObj?.GetComponent<Canvas>() is { } canvas)
        {
            canvas.RenderMode = mode;
        }
    }

    /// <summary>
    /// Null outside the array, which makes callers skip the status write and treat the tractor as
    /// not owned.
    /// </summary>
    private string? StatusKey(int i) => i >= 0 && i < tractorStatusPref.Length ? tractorStatusPref[i] : null;

    private int PriceOf(int i) => i >= 0 && i < tractorPrice.Length ? tractorPrice[i] : 0;

    /// <summary>
    /// Lets the tractor and card arrays differ in length: a missing entry gives null, and the
    /// callers' null-conditional calls then do nothing.
    /// </summary>
    private static SceneObject? At(SceneObject[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;

    private static void SetInteractable(SceneObject? obj, bool value)
    {
        if (obj?.GetComponent<Button>() is { } button)
        {
            button.Interactable = value;
        }
    }
}
