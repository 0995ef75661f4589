using System.Numerics;
using Furrow.Content.Models.Buildings;
using Furrow.Content.Scenes.Traditional.Shared;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The seven level environments of <c>Level_Manager.env_Objects</c>, one per level index, each with its clock: a farm
/// level's environment carries its script and its activity objects; the city level's is an empty holder, since it
/// plays in "Gameplay_city".
/// </summary>
internal static class GameplayEnvironments
{
    public static Level_Manager.Level_Objects[] Build(Scene scene, Context context)
    {
        SceneObject holder = scene.CreateObject("Levels");
        var levels = new Level_Manager.Level_Objects[Level_Manager.Total_Levels];
        for (int i = 0; i < levels.Length; i++)
        {
            GameplayLevel? level = GameplayLevels.Find(i);
            SceneObject env = scene.CreateObject(level is null ? $"Level {i + 1} (city)" : $"Level {i + 1}", holder.Transform);
            if (level is not null)
            {
                GameplayScripts.Attach(env, level, context);
            }

            // Only the selected level's environment runs; the level manager switches them the same way on creation.
            env.SetActive(i == Level_Manager.levels);
            levels[i] = new Level_Manager.Level_Objects { EnvObject = env, levelTime = level?.LevelTime ?? GameplayLevels.CityLevelTime };
        }

        return levels;
    }

    /// <summary>The checkpoint volume just inside the gate that counts a machine of one type driving in.</summary>
    public static SceneObject FieldEntry(Scene scene, Transform parent, MachineType machine)
    {
        SceneObject entry = scene.CreateObject("Field Entry", parent);
        entry.Layer = Layers.Trigger;
        entry.Transform.Position = FarmPlan.GateCenter + new Vector3(0f, 0f, -5f);
        var box = entry.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 1.5f, 0f);
        box.Size = new Vector3(FieldGateModel.Width, 3f, 5f);
        var detect = entry.AddComponent<DetectTriggerTag>();
        detect.tagtoDetect = ["Tractor"];
        detect.machineType = machine;
        return entry;
    }

    /// <summary>What a level's script refers to: the level manager, the rig's machines and stations, the fields, the gate and the HUD's take button.</summary>
    public sealed record Context(Level_Manager Manager, TraditionalRig Rig, Field_Manager Wheat, Field_Manager? Corn, SceneObject Gate, SceneObject TakeHarvester);
}
