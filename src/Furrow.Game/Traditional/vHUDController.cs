/*
 * Shows text in two sets of HUD slots, objective lines in banners and progress counts in counter.
 * The public methods find a slot by index, then close it at once or start a sequence that opens it
 * and writes its text. Each slot's used flag is the state they share: it tells methods and waiting
 * sequences whether the slot is open, while Animate on its animator plays the change.
 */
using System.Collections;
using System.Globalization;
using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;

namespace Furrow.Game.Traditional;

/// <summary>The Traditional driving HUD: objective slots, progress counters, the damage flash, cinematic borders.</summary>
public sealed partial class vHUDController : Component
{
    private const string Animate = "Animate";

    internal static vHUDController? _instance { get => TraditionalState.Current.Hud; set => TraditionalState.Current.Hud = value; }

    public Message[] banners = [];
    public Message[] counter = [];
    public Image? damageImage;
    public float flashSpeed = 5f;
    public Color32 flashColour = new(255, 0, 0, 26);
    public bool damaged;
    public Animator? cinematicsBorder;
    public SceneObject? changeVehicle;
    public SceneObject?[] vehicleSelection = [];
    public string?[] vehicleSprites = [];
    public CanvasGroup? hudCanvasGroup;

    public static vHUDController? instance
    {
        get
        {
            // A destroyed HUD can leave its reference behind, so it is dropped here and callers
            // need only a null check.
            if (_instance is null || _instance.IsDestroyed)
            {
                _instance = null;
            }

            return _instance;
        }
    }

    protected override void OnCreate() => _instance = this;

    /// <summary>Shows a line in an objective slot a second later, closing what the slot showed first.</summary>
    public void SetMessage(string msg, int index)
    {
        if (Slot(banners, index) is not { } slot)
        {
            return;
        }

        // Replacing an open line also closes the open counters; a line for a free slot leaves them
        // alone. The one-second wait in ShowMessage lets the old line close before the new text is
        // written.
        if (slot.used)
        {
            ClearAll_Count();
            ClearMessage(index);
        }

        StartSequence(ShowMessage(slot, msg));
    }

    /// <summary>Closes an objective slot; a negative index means the main line.</summary>
    public void ClearMessage(int index)
    {
        // Math.Max turns -1 into slot 0, while an index past the end still finds no slot and is
        // ignored.
        if (Slot(banners, Math.Max(0, index)) is not { } slot)
        {
            return;
        }

        if (slot.msg is not null)
        {
            slot.msg.Value = "DONE";
        }

        slot.anim?.SetBool(Animate, false);
        slot.used = false;
    }

    /// <summary>Shows count/total in a counter slot, closing it a second after the total is reached.</summary>
    public void ShowCount(int id, int count, int totalCount, int index, bool show)
    {
        if (Slot(counter, index) is not { } slot)
        {
            return;
        }

        if (show)
        {
            StartSequence(ShowCounter(slot, count, totalCount));
        }
        else if (slot.used)
        {
            slot.used = false;
            slot.anim?.SetBool(Animate, false);
        }
    }

    public void ClearAll_Count()
    {
        foreach (Message slot in counter)
        {
            if (slot.used)
            {
                slot.anim?.SetBool(Animate, false);
                slot.used = false;
            }
        }
    }

    private static Message? Slot(Message[] slots, int index) => index >= 0 && index < slots.Length ? slots[index] : null;

    private static IEnumerator ShowMessage(Message slot, string msg)
    {
        yield return Wait.ForSeconds(1);
        if (slot.msg is not null)
        {
            slot.msg.Value = msg;
        }

        slot.anim?.SetBool(Animate, true);
        slot.used = true;
    }

    private static IEnumerator ShowCounter(Message slot, int count, int totalCount)
    {
        // Setting used before the wait makes a count that arrives within that second skip the
        // opening and write at once.
        if (!slot.used)
        {
            slot.anim?.SceneObject.SetActive(true);
            slot.anim?.SetBool(Animate, true);
            slot.used = true;
            yield return Wait.ForSeconds(1);
        }

        if (slot.msg is not null)
        {
            // Pads to two digits, so 3 of 12 reads "03/12".
            slot.msg.Value = string.Create(CultureInfo.InvariantCulture, $"{count:00}/{totalCount:00}");
        }

        if (count >= totalCount && slot.used)
        {
            // Freed before the wait, so a count that reopens the slot within that second sets used
            // again and the check below leaves it open.
            slot.used = false;
            yield return Wait.ForSeconds(1);
            if (!slot.used)
            {
                slot.anim?.SetBool(Animate, false);
            }
        }
    }
}
