using System.Collections;
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;
using Furrow.Packages.Tweens;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Missions;

/// <summary>
/// The tutorial text panels, one per message number. Callers set <see cref="messageNum"/> and print; the panel's
/// dismiss button runs <see cref="CheckForNextTutorial"/>, which lets the world go on and, right after the player's
/// first walk, starts the gas lesson.
/// </summary>
public sealed class TutorialScreen : Component
{
    /// <summary>Where <see cref="UpdatePanelIcon"/> finds the icon, from this object.</summary>
    public const string IconPath = "tutorialPanel (6)/tutorialPanel/icon";

    public SceneObject?[] panelImg = [];
    public string[] message = [];
    public Vector3[] screenPos = [];
    public int messageNum;
    public int nextNum;
    public Text?[] messageTxt = [];
    public AudioClip? clip;
    public int totalNumberOfTutorial = 5;
    public AudioSource? audio;
    public bool showNext;
    public SequenceHandle? activeCoroutine;
    public SceneObject? activePanel;
    public SceneObject? activeInstructionIcon;

    public void PrintMessage()
    {
        if (At(message, messageNum) is { Length: > 0 } text)
        {
            activeCoroutine = StartSequence(Print(text));
        }
    }

    public void ManualPrintMessage(string data) => StartSequence(Print(data));

    /// <summary>The panel's dismiss button.</summary>
    public void CheckForNextTutorial()
    {
        // The tool detach step froze the vehicle until this panel is dismissed.
        if (FindFirst<VehicleController>()?.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
        }

        activePanel = At(panelImg, messageNum);
        activePanel?.SetActive(false);
        Time.TimeScale = 1f;
        if (activeCoroutine is { IsRunning: true })
        {
            activeCoroutine.Stop();
            audio?.Stop();
        }

        activePanel?.SetActive(false);
        // The gas lesson is the first driving-button lesson, and those are Env1's alone.
        if (Prefs.GetInt(PrefKeys.TutorialPref) == 1 && FarmPlayed.IsEnv1)
        {
            CallLater(nameof(CheckNextTutorial), 0.2f);
        }
    }

    /// <summary>A panel is on screen waiting for its OK.</summary>
    public bool PanelUp => activePanel is { ActiveInHierarchy: true };

    public void CloseTutorial() => activePanel?.SetActive(false);

    /// <summary>Shows a sprite (by name) on the icon of the instruction panel.</summary>
    public void UpdatePanelIcon(string sprite)
    {
        activeInstructionIcon = Transform.Find(IconPath)?.SceneObject;
        if (activeInstructionIcon?.GetComponent<Image>() is { } icon)
        {
            icon.SpriteName = sprite;
        }
    }

    /// <summary>The gas lesson starts: its button pulses and its arrow shows.</summary>
    public void CheckNextTutorial()
    {
        Prefs.SetInt(PrefKeys.TutorialPref, 2);
        LevelManager? manager = LevelManager.Instance;
        manager?.raceBtn?.GetComponent<HintTween>()?.Play();
        manager?.raceBtnArrow?.SetActive(true);
    }

    protected override void OnStart()
    {
        Game_Controller.Instance.ref_TutorialScreen = this;
        audio = GetComponent<AudioSource>();
    }

    private IEnumerator Print(string text)
    {
        activePanel = At(panelImg, messageNum);
        activePanel?.SetActive(true);
        At(messageTxt, messageNum)?.Value = text;
        yield return Wait.NextFrame;
    }

    private static T? At<T>(T[] items, int index)
        where T : class? => index >= 0 && index < items.Length ? items[index] : null;
}
