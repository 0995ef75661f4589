using Furrow.Content.Levels;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The second farm and its fifteen levels, put together as the first farm is: the hillside world, the gameplay screen,
/// the level manager with the rig it switches (four tractors, farmer, cameras, tool registry with the tools in the
/// stone shed, painter, arrow) and the level objects from the Env2 plans; unplanned levels say they are not built.
/// </summary>
internal static class Env2Farm
{
    public static void Build(Scene scene)
    {
        FarmWorldParts world = Env2World.Build(scene);
        GameplayHud hud = GameplayScreen.Build(scene);
        SceneObject managerObject = scene.CreateObject("LevelManager");
        var manager = managerObject.AddComponent<LevelManager>();
        hud.WireInto(manager);
        manager.vehicleDamagedPanel = DamagedPanel.Build(hud.Root.Transform, hud.buttonclick);
        Env1Rig rig = Env1Rig.Build(scene, hud, Env2Levels.Table);
        rig.WireInto(manager, world);
        int selected = Math.Clamp(scene.Host.Prefs.GetInt(PrefKeys.TruckSelected), 0, rig.Tractors.Length - 1);
        SceneObject levels = scene.CreateObject("Levels");
        manager.ref_Level = Env1LevelBuilder.BuildAll(scene, levels.Transform, Env2Levels.Table, new LevelContext(
            hud.ProgressSlider, rig.Tractors[selected].Root, rig.Painter, [hud.leftBtnArrow, hud.rightBtnArrow, hud.brakeBtnArrow])
        {
            SelectedIndex = selected,
            DropSeed = hud.dropseed_button.GetComponent<Engine.Interface.Button>(),
            CareerTruck = manager.Career_Truck,
        });
        SiteRoadsOnMap.Add(scene, Env2Levels.Table.Site);
    }
}
