using Furrow.Content.Templates.Crops;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The farm's two fields for the level being played: the wheat field at the level's stage, set by its script, and
/// the corn field, either counted too (at its stage, set by the script) or standing ripe as the farm's backdrop.
/// </summary>
internal static class GameplayFields
{
    public static (Field_Manager Wheat, Field_Manager Corn) Build(Scene scene, GameplayLevel level, float cell = FarmPlan.CropCell)
    {
        SceneObject root = scene.CreateObject("Fields");
        Field_Manager wheat = CropField.Build(scene, root.Transform, FarmPlan.Wheat.Name, FarmType.Wheat, FarmPlan.Wheat.Min, FarmPlan.Wheat.Max, cell,
            level.WheatStage, showAtStart: false);
        Field_Manager corn = CropField.Build(scene, root.Transform, FarmPlan.Corn.Name, FarmType.Corn, FarmPlan.Corn.Min, FarmPlan.Corn.Max, cell,
            level.CornStage ?? CropStatus.Riped, showAtStart: !level.ChecksCorn);
        return (wheat, corn);
    }
}
