/*
 * Sets a mission scene up in two steps and then polls it every frame. OnCreate publishes this
 * manager through Instance and the game controller, picks the control scheme and settles the level
 * number, which OnStart needs to switch on the level of the current mode. OnUpdate then drives the
 * magnet timer and the count of a finished level, while EnvSelectionn applies a chosen sky and
 * closes the panel that OnCreate opened.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Missions;

public sealed partial class LevelManager
{
    protected override void OnCreate()
    {
        Instance = this;
        EnvSelection?.SetActive(true);
        Envoirment?.SetActive(true);
        VehicleRegistry registry = VehicleRegistry.Of(Host);
        registry.ControlScheme = VehicleControlScheme.Touch;
        if (Device.IsDevelopmentRun)
        {
            registry.ControlScheme = ref_VehicleControl == VehicleControl.Keyboard ? VehicleControlScheme.Keyboard : VehicleControlScheme.Touch;
        }

        // A pause leaves the time scale at 0, and scaled waits such as the magnet timer would not
        // end in a scene that began that way.
        Time.TimeScale = 1f;
        Game_Controller controller = Game_Controller.Instance;
        if (Device.IsDevelopmentRun && testLevels)
        {
            MainMenuScript.CurrentSelectedMode = Current_Mode_No;
            controller.levelNumber = Current_level_No;
        }

        // Comes after the test override so that both paths end on the controller's number; the
        // field's own value counts only in a development run with testLevels on.
        Current_level_No = controller.levelNumber;
        controller.ref_LevelManager = this;
    }

    protected override void OnStart()
    {
        AdsManagerWrapper.Instance?.HideSmartBanner();
        Game_Controller.Instance.ref_UIFader?.Fade(UIFader.FADE.FadeIn, 2f, 0f);
        switch (MainMenuScript.CurrentSelectedMode)
        {
            case GameModes.RododiZizi:
                AllDroneModeData?.SetActive(false);
                for (int i = 0; i < ref_Level.Length; i++)
                {
                    // Levels count from 1 here: number 3 selects ref_Level[2] and the others go
                    // off. A number outside the array leaves activeLevel as it was.
                    bool selected = i + 1 == Current_level_No;
                    ref_Level[i]?.SetActive(selected);
                    if (selected)
                    {
                        activeLevel = ref_Level[i];
                    }
                }

                break;
            case GameModes.Drone:
                AllDroneModeData?.SetActive(true);
                foreach (SceneObject? level in DroneModeLevels)
                {
                    level?.SetActive(false);
                }

                // Drone levels count from 0, so number 3 selects DroneModeLevels[3]; a number out
                // of range leaves them all off.
                int drone = Game_Controller.Instance.levelNumber;
                if (drone >= 0 && drone < DroneModeLevels.Length)
                {
                    DroneModeLevels[drone]?.SetActive(true);
                }

                break;
        }

        if (VehicleWear.IsWornOut(Prefs))
        {
            vehicleDamagedPanel?.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        MagnetTick();
        CountFinishedLevel();
    }

    public void EnvSelectionn(string DayOrNight)
    {
        AdsManagerWrapper.Instance?.HideSmartBanner();
        SceneSky? sky = Scene.FindFirst<SceneSky>();
        switch (DayOrNight)
        {
            case "Day":
                sky?.Apply(DaySkyBoxMaterial);
                if (DirectionalLight is not null)
                {
                    DirectionalLight.Enabled = true;
                }

                break;
            case "AfterNoon":
                sky?.Apply(AfterNoonSkyBoxMaterial);
                if (DirectionalLight is not null)
                {
                    DirectionalLight.Intensity = 0.3f;
                }

                break;
            case "Night":
                sky?.Apply(NightSkyBoxMaterial);
                if (DirectionalLight is not null)
                {
                    DirectionalLight.Enabled = false;
                }

                break;
            default:
                // An unknown name changes no sky and leaves the panel open for another choice.
                return;
        }

        EnvSelection?.SetActive(false);
    }

    /// <summary>Reads the selected vehicle and does nothing with it.</summary>
    public void CheckForVehicleUsed() => _ = Prefs.GetInt(PrefKeys.TruckSelected);
}
