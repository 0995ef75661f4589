using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Settings.Screen;

/// <summary>
/// On a set of on-screen controls: by default they show once the mouse or a finger was used and fade out while the
/// player drives by keyboard or pad (still taking a click, which brings them back); the setting can keep them always
/// shown or never.
/// </summary>
public sealed class TouchControlsVisibility : Component
{

    public static bool Shown(int setting, InputDevice lastDevice) => setting switch
    {
        SettingsCatalog.TouchShown => true,
        SettingsCatalog.TouchHidden => false,
        _ => lastDevice == InputDevice.Pointer,
    };

    protected override void OnUpdate()
    {
        if (Host.GetService<InputManager>() is not { } input)
        {
            return;
        }

        CanvasGroup group = GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        int setting = (int)PlayerSettings.Of(Host).Get(SettingsCatalog.TouchControls);
        group.Alpha = Shown(setting, input.LastDevice) ? 1f : 0f;
        group.BlocksRaycasts = setting != SettingsCatalog.TouchHidden;
    }
}
