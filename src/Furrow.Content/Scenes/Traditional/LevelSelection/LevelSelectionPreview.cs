using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// Development scenes that open "Mode1LevelSelection" on one of its screens (level list, machine picker, settings,
/// exit dialog, lock notice, loading, each level's picture), so each can be checked in a screenshot without clicking up to it.
/// </summary>
public static class LevelSelectionPreview
{
    public const string Name = "LevelSelectionPreview";

    public static IEnumerable<SceneDefinition> Definitions =>
    [
        Preview("Levels", ui => Open(ui, UI_Handler.LevelSelection)),
        .. Enumerable.Range(1, Level_Manager.Total_Levels - 1).Select(level => Preview($"Picture{level + 1}", ui =>
        {
            // The locks would cover the picture and pick level 1 again: they stay off here.
            Open(ui, UI_Handler.LevelSelection);
            foreach (LockHandler locks in ui.UI[UI_Handler.LevelSelection]!.GetComponents<LockHandler>())
            {
                locks.Enabled = false;
                foreach (SceneObject? cover in locks.Locks)
                {
                    cover?.SetActive(false);
                }
            }

            Level_Manager.levels = level;
            for (int i = 0; i < ui.LevelImages.Length; i++)
            {
                ui.LevelImages[i]!.SetActive(i == level);
            }
        })),
        Preview("Locked", ui =>
        {
            Open(ui, UI_Handler.LevelSelection);
            ui.lockPanel!.SetActive(true);
        }),
        Preview("Machines", ui => Open(ui, UI_Handler.VehicleSelection)),
        Preview("Settings", ui => Open(ui, UI_Handler.Settings)),
        Preview("Exit", ui =>
        {
            ui.mask!.SetActive(true);
            ui.exitDialog!.SetActive(true);
        }),
        Preview("Loading", ui =>
        {
            Open(ui, -1);
            ui.loadingImage!.SetActive(true);
            ui.loadingSlider[0]!.Value = 40f;
        }),
    ];

    private static SceneDefinition Preview(string state, Action<UI_Handler> show) =>
        new(Name + state, scene => show(LevelSelectionScene.Build(scene)));

    private static void Open(UI_Handler ui, int panel)
    {
        for (int i = 0; i < ui.UI.Length; i++)
        {
            ui.UI[i]?.SetActive(i == panel);
        }
    }
}
