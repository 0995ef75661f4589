using Furrow.Content.Templates.Crops;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The farm's two fields for the level being played: the wheat field at the level's stage, set by its script, and
/// the corn field, either counted too (at its stage, set by the script) or standing ripe as scenery without crops.
/// </summary>
internal static class GameplayFields
{
    /// <returns>The wheat field, and the corn field when the level counts it.</returns>
    public static (Field_Manager Wheat, Field_Manager? Corn) Build(Scene scene, GameplayLevel level, float cell = FarmPlan.CropCell)
    {
        SceneObject root = scene.CreateObject("Fields");
        Field_Manager wheat = CropField.Build(scene, root.Transform, FarmPlan.Wheat.Name, FarmType.Wheat, FarmPlan.Wheat.Min, FarmPlan.Wheat.Max, cell,
            level.WheatStage, showAtStart: false);
        if (level.CornStage is not { } stage)
        {
            CropBackdrop.Build(scene, root.Transform, FarmPlan.Corn.Name, CropLooks.Corn(cell), CropLook.RipeCorn, CropStatus.Riped, FarmPlan.Corn.Min,
                FarmPlan.Corn.Max, cell);
            return (wheat, null);
        }

        Field_Manager corn = CropField.Build(scene, root.Transform, FarmPlan.Corn.Name, FarmType.Corn, FarmPlan.Corn.Min, FarmPlan.Corn.Max, cell,
            stage, showAtStart: false);
        return (wheat, corn);
    }
}
