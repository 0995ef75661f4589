using Furrow.Content.Levels;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// The "Env1" farm scene: the farm, the gameplay screen, the level manager with everything it switches (the four
/// tractors and their cut-scene copies, the farmer, both cameras, the screens), the tool registry, the ground-mark
/// painter, the guidance arrow, and the fifteen level objects, levels 1 to 6 built from their plans.
/// </summary>
public static class Env1Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Env1, scene => Build(scene, Env1Levels.Table));

    /// <summary>The farm with the levels of <paramref name="table"/> (laid on Env1's site) in place of Env1's own.</summary>
    internal static void Build(Scene scene, LevelTable table)
    {
        FarmWorldParts world = FarmWorld.Build(scene);
        GameplayHud hud = GameplayScreen.Build(scene);
        SceneObject managerObject = scene.CreateObject("LevelManager");
        var manager = managerObject.AddComponent<LevelManager>();
        hud.WireInto(manager);
        manager.vehicleDamagedPanel = DamagedPanel.Build(hud.Root.Transform, hud.buttonclick);
        Env1Rig rig = Env1Rig.Build(scene, hud, table);
        rig.WireInto(manager, world);
        int selected = Math.Clamp(scene.Host.Prefs.GetInt(PrefKeys.TruckSelected), 0, rig.Tractors.Length - 1);
        SceneObject levels = scene.CreateObject("Levels");
        manager.ref_Level = Env1LevelBuilder.BuildAll(scene, levels.Transform, table, new LevelContext(
            hud.ProgressSlider, rig.Tractors[selected].Root, rig.Painter, [hud.leftBtnArrow, hud.rightBtnArrow, hud.brakeBtnArrow])
        {
            SelectedIndex = selected,
            DropSeed = hud.dropseed_button.GetComponent<Engine.Interface.Button>(),
            CareerTruck = manager.Career_Truck,
        });
        SiteRoadsOnMap.Add(scene, table.Site);
    }
}
