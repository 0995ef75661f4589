/*
 * Carries out the buttons of the exit dialog, the settings and the outgoing pages, along with the
 * delayed banner call. Sound and steering choices are saved to Prefs as well as shown, because
 * OnUpdate sets the volume from the saved sound flag each frame and would undo a change that was
 * not stored.
 */
using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Core;

namespace Furrow.Game.Traditional;

public sealed partial class UI_Handler
{
    /// <summary>Delayed call target: the top banner, when there is an ad manager and a network.</summary>
    public void showSmartBanner()
    {
        if (AdsManagerWrapper.Instance is { } ads && Device.IsNetworkReachable)
        {
            ads.ShowSmartBanner();
        }
    }

    public void OnExitClick()
    {
        exitDialog?.SetActive(true);
        mask?.SetActive(true);
        privacyBTN?.SetActive(false);
    }

    public void OnYes() => Device.RequestQuit();

    public void OnNo()
    {
        mask?.SetActive(false);
        exitDialog?.SetActive(false);
        privacyBTN?.SetActive(true);
    }

    public void OnSettingOpen() => Swap(StartPanel, Settings);

    public void OnSettingBack() => Swap(Settings, StartPanel);

    public void ToggleSound()
    {
        // The saved flag is inverted, 1 meaning muted: from volume 1, wasOn is true, the volume
        // drops to 0 and 1 is stored.
        bool wasOn = MasterVolume > 0f;
        MasterVolume = wasOn ? 0f : 1f;
        soundSlider?.SetValueWithoutNotify(MasterVolume);
        Prefs.SetInt(Level_Manager.isSound_Disable, wasOn ? 1 : 0);
        soundOff?.SetActive(wasOn);
        soundOn?.SetActive(!wasOn);
    }

    public void ToggleDrag() => SetSteering(0, DragOn, TiltOff);

    public void ToggleTilt() => SetSteering(1, DragOff, TiltOn);

    public void OnMoreApps() => Device.OpenWebAddress(GameLinks.MoreGames);

    public void OnRateUs() => Device.OpenWebAddress($"{GameLinks.StorePage}?id={Uri.EscapeDataString(Device.Application.Identifier)}");

    public void OnOk_Click(SceneObject? ok) => ok?.SetActive(false);

    public void OnOk_Click_Car(SceneObject? ok) => ok?.SetActive(false);

    /// <summary>
    /// Choice 0 is drag and 1 is tilt. It is saved even when an image is unset, since only the
    /// sprite changes depend on the images.
    /// </summary>
    private void SetSteering(int choice, string? drag, string? tilt)
    {
        if (Drag is not null)
        {
            Drag.SpriteName = drag;
        }

        if (Tilt is not null)
        {
            Tilt.SpriteName = tilt;
        }

        Prefs.SetInt(controlUsed, choice);
    }
}
