using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// A chest button that can be pressed once per <see cref="msWait"/> seconds of wall-clock time, so the wait also runs
/// while the game is closed. While it waits the button is not interactable and its label counts down; the press time
/// is kept under "LastChestOpen". What the chest gives is bound to the same button.
/// </summary>
public abstract class RewardChest : Component
{
    public float msWait;

    private Text? chestTimer;
    private Button? chestBtn;
    private ulong lastChestOpen;

    protected RewardChest(float defaultWait)
    {
        msWait = defaultWait;
    }

    /// <summary>The label once the chest can be opened.</summary>
    protected abstract string ReadyText { get; }

    /// <summary>What the ready test compares: the remaining seconds as this variant scales them.</summary>
    protected abstract float Scaled(float remainingSeconds);

    private ulong Now => (ulong)Device.Clock.LocalNow.Ticks;

    public void ChestClick()
    {
        lastChestOpen = Now;
        Prefs.SetString(PrefKeys.LastChestOpen, lastChestOpen.ToString(CultureInfo.InvariantCulture));
        if (chestBtn is not null)
        {
            chestBtn.Interactable = false;
        }
    }

    protected override void OnStart()
    {
        chestBtn = GetComponent<Button>();
        lastChestOpen = ulong.TryParse(Prefs.GetString(PrefKeys.LastChestOpen), NumberStyles.None, CultureInfo.InvariantCulture, out ulong saved) ? saved : 0;
        chestTimer = SceneObject.GetComponentInChildren<Text>(includeInactive: true);
        if (!IsReady() && chestBtn is not null)
        {
            chestBtn.Interactable = false;
        }
    }

    protected override void OnUpdate()
    {
        if (chestBtn is null || chestBtn.Interactable)
        {
            return;
        }

        if (IsReady())
        {
            chestBtn.Interactable = true;
        }
        else if (chestTimer is not null)
        {
            chestTimer.Value = Countdown(Remaining());
        }
    }

    /// <summary>3725 seconds left read "1h 02m 05s".</summary>
    protected static string Countdown(float remaining)
    {
        int hours = (int)remaining / 3600;
        remaining -= hours * 3600;
        int minutes = (int)remaining / 60;
        float seconds = remaining % 60f;
        return string.Create(CultureInfo.InvariantCulture, $"{hours}h {minutes:00}m {seconds:00}s");
    }

    // Ready once more than msWait whole seconds have passed; a clock set back wraps the difference, so it is ready too.
    private bool IsReady()
    {
        if (Scaled(Remaining()) < 0f)
        {
            if (chestTimer is not null)
            {
                chestTimer.Value = ReadyText;
            }

            return true;
        }

        return false;
    }

    private float Remaining() => msWait - (Now - lastChestOpen) / 10_000_000UL;
}
