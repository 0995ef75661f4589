using Furrow.Content.Scenes.MainMenu;
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Effects;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// "Mode1LevelSelection": the Traditional mode's start panel over the flying farm, the level list, the machine picker
/// with its turntable, the settings, the exit dialog, the lock notices and the loading screen into a level, all driven
/// by one <see cref="UI_Handler"/>.
/// </summary>
public static class LevelSelectionScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Mode1LevelSelection, scene => Build(scene));

    internal static UI_Handler Build(Scene scene)
    {
        scene.CreateObject("Sky").AddComponent<SceneSky>().Look = SkyLook.Day;
        SceneObject flight = FarmBackdrop.Build(scene);
        flight.SetActive(true);
        MachineYard yard = MachineYard.Build(scene);

        Canvas canvas = UiObjects.CreateCanvas(scene, "Level Selection Canvas");
        var click = new AudioSource { Clip = SoundCatalog.Get("Click"), PlayOnEnable = false };
        canvas.SceneObject.AddComponent(click);
        UI_Handler ui = canvas.SceneObject.AddComponent<UI_Handler>();
        ui.cameraTransform = yard.Camera;
        var s = new SelectionShared
        {
            Canvas = canvas,
            Handler = ui,
            Click = click,
            Flight = flight,
            Yard = yard,
        };

        ui.UI = [StartPanel.Build(s), LevelPanel.Build(s), VehiclePanel.Build(s), null, null, SettingsPanel.Build(s)];
        ui.mask = StartPanel.Mask(canvas.Transform);
        ui.exitDialog = StartPanel.ExitDialog(s);
        ui.lockPanel = LevelPanel.LockNotice(s);
        (ui.loadingImage, Slider slider) = SelectionLoading.Build(canvas.Transform);
        ui.loadingSlider = [slider];
        return ui;
    }
}
