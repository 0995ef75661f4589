using Furrow.Content.Scenes.Traditional.Shared;
using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// The Traditional mode's "Gameplay" scene: the farm, its two fields at the selected level's stages, the gate, the
/// Traditional rig (tractor, harvesters, camera, stations, cut-scenes), the level manager and flow controller, and
/// the seven level environments, only the selected one active.
/// </summary>
public static class GameplayScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Gameplay, Build);

    private static void Build(Scene scene)
    {
        GameplayLevel level = GameplayLevels.Find(Level_Manager.levels) ?? GameplayLevels.All[0]!;
        GameplayWorld.Build(scene);
        (Field_Manager wheat, Field_Manager? corn) = GameplayFields.Build(scene, level);
        SceneObject gate = FieldGate.Build(scene, null, FarmPlan.GateHinge);
        TraditionalRig rig = TraditionalRig.Build(scene, Layout(level));
        TraditionalHudParts hud = TraditionalHud.Build(scene);
        var manager = scene.CreateObject("Level Manager").AddComponent<Level_Manager>();
        var changer = scene.CreateObject("Level Changer").AddComponent<Level_Changer>();
        hud.WireInto(manager, changer);
        rig.WireInto(manager);
        rig.WireInto(changer);
        manager.env_Objects = GameplayEnvironments.Build(scene,
            new GameplayEnvironments.Context(manager, rig, wheat, corn, gate, hud.TakeHarvester.SceneObject));
    }

    private static TraditionalRigLayout Layout(GameplayLevel level) => new(
        level.StartsOnTrack ? FarmPlan.TrackStart : FarmPlan.YardStart,
        level.StartsOnTrack ? -90f : 180f,
        [
            new TraditionalRigLayout.ParkedHarvester(FarmType.Wheat, FarmPlan.WheatHarvesterPark, 90f),
            new TraditionalRigLayout.ParkedHarvester(FarmType.Corn, FarmPlan.CornHarvesterPark, 90f),
        ],
        [.. Enumerable.Range(0, 6).Select(FarmPlan.StationZ)]);
}
