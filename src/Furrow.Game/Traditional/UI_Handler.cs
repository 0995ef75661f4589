/*
 * Sets up the level selection menu and holds the state its actions share, above all the panel
 * array UI, which Panel, Shown and Swap reach by index. OnCreate registers the handler in
 * TraditionalState and finds the camera rig; OnStart then fills in the first-run prefs before
 * restoring the picked machine, which depends on them. After that, OnUpdate enforces the rig and
 * the saved sound choice each frame.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Traditional;

/// <summary>
/// The Traditional mode's level selection ("Mode1LevelSelection"): the start panel, the level list with its locks,
/// the loading screen into the level's scene, the exit dialog, the settings (sound, steering style) and the machine
/// picker. Esc goes back one step, as its panels' Back buttons do.
/// </summary>
public sealed partial class UI_Handler : BackKeyListener
{
    /// <summary>
    /// These are positions in UI, so its entries must keep this order; index 4 has no name here.
    /// </summary>
    public const int StartPanel = 0;
    public const int LevelSelection = 1;
    public const int VehicleSelection = 2;
    public const int WeaponSelection = 3;
    public const int Settings = 5;

    public static readonly string UnlockedLevels = PrefKeys.TraditionalUnlockedLevel;
    public static readonly IReadOnlyList<string> UnlockedCharacters = PrefKeys.TraditionalVehicle;
    public static readonly IReadOnlyList<string> UnlockedWeapons = ["w1", "w2", "w3", "w4"];
    public static readonly string controlUsed = PrefKeys.ControlUsed;

    internal static UI_Handler? _instance { get => TraditionalState.Current.UiHandler; set => TraditionalState.Current.UiHandler = value; }

    /// <summary>0 start panel, 1 level selection, 2 vehicle selection, 3 weapon selection, 5 settings.</summary>
    public SceneObject?[] UI = [];
    public SceneObject?[] LevelImages = [];
    public Transform? cameraTransform;
    public CameraController? cameraController;
    public SceneObject? soundOn;
    public SceneObject? soundOff;
    public Slider? soundSlider;
    public Image? Drag;
    public Image? Tilt;
    public string? DragOn;
    public string? DragOff;
    public string? TiltOn;
    public string? TiltOff;
    public Slider?[] loadingSlider = [];
    public SceneLoadOperation? loading;
    public SceneObject? exitDialog;
    public SceneObject? privacyBTN;
    public SceneObject? mask;
    public SceneObject? loadingImage;
    public SceneObject? lockPanel;
    public SceneObject? characterLockPanel;
    public SceneObject? weaponlockPanel;
    public SceneObject? soldierCharacter;
    public SceneObject? soldierWeapon;
    public int shipIndex;

    public static UI_Handler? instance
    {
        get
        {
            // A destroyed handler is dropped on read, so callers get a live one or null.
            if (_instance is null || _instance.IsDestroyed)
            {
                _instance = null;
            }

            return _instance;
        }
    }

    private float MasterVolume
    {
        get => AudioSystem.Of(Host).MasterVolume;
        set => AudioSystem.Of(Host).MasterVolume = value;
    }

    protected override void OnCreate()
    {
        _instance = this;
        cameraController = cameraTransform?.SceneObject.GetComponent<CameraController>();
    }

    protected override void OnStart()
    {
        // A time scale left slowed or at zero would otherwise still apply in the menu.
        Time.TimeScale = 1f;
        CallLater(nameof(showSmartBanner), 5f);
        // The default of -1 tells a balance that was never saved from a saved 0.
        if (Prefs.GetInt(Level_Manager.money, -1) == -1)
        {
            Prefs.SetInt(Level_Manager.money, 0);
        }

        DefaultTo(UnlockedLevels, 1);
        // The first machine has to be owned before the restore below, which falls back to index 0.
        DefaultTo(UnlockedCharacters[0], 1);
        DefaultTo(Level_Manager.isSound_Disable, 0);
        DefaultTo(controlUsed, 0);
        RestorePickedVehicle();
    }

    protected override void OnUpdate()
    {
        if (cameraController is not null)
        {
            // ShipsSelection steps after the updates and switches the rig off again while its
            // camera is still flying, so this does not cut a flight short.
            cameraController.Enabled = true;
        }

        // The saved flag decides the volume, so a volume set any other way lasts only until the
        // next update.
        if (Prefs.GetInt(Level_Manager.isSound_Disable) == 1)
        {
            MasterVolume = 0f;
            soundSlider?.SetValueWithoutNotify(0f);
            soundOff?.SetActive(true);
            soundOn?.SetActive(false);
        }
        else
        {
            MasterVolume = 1f;
        }
    }

    private void DefaultTo(string key, int value)
    {
        // A saved 0 counts as unset and is overwritten: with a value of 1, a stored 0 becomes 1.
        if (Prefs.GetInt(key) == 0)
        {
            Prefs.SetInt(key, value);
        }
    }

    private bool Shown(int index) => Panel(index) is { ActiveSelf: true };

    private void Swap(int hide, int show)
    {
        Panel(hide)?.SetActive(false);
        Panel(show)?.SetActive(true);
    }

    /// <summary>
    /// An index outside UI gives null, as does an unset entry, so Swap skips that panel and still
    /// acts on the other.
    /// </summary>
    private SceneObject? Panel(int index) => index >= 0 && index < UI.Length ? UI[index] : null;
}
