/*
 * Builds a small gameplay scene in code so that the real managers run without a farm. The
 * constructor registers the scenes, stores the unlocked level, loads the gameplay scene and steps
 * two frames. That load calls Build, which creates the managers and machines first and then wires
 * the screen into them. Tests then act through Click and Shown or through Hud and Manager
 * directly.
 */
using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Traditional;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Traditional;

/// <summary>
/// A headless "Gameplay" with a running level manager and flow controller (seven 300-second levels, two machines, the
/// camera rig) on the Traditional gameplay screen, and stand-ins of the scenes its buttons lead to.
/// </summary>
public sealed class TraditionalHudLiveRun : TestRun
{
    public TraditionalHudLiveRun()
        : base(new SceneCatalog(), device: new FakeDevice().CreateServices())
    {
        Host.Scenes.Catalog.Add(new SceneDefinition("Boot", s => s.CreateObject("Boot")));
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.Gameplay, Build));
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.MainMenu, s => s.CreateObject("Menu")));
        Host.Scenes.Catalog.Add(new SceneDefinition(SceneNames.Mode1LevelSelection, s => s.CreateObject("Levels")));
        // A bare scene comes first so that the preference is already stored when the gameplay
        // scene is built and its components start.
        Driver.Load("Boot");
        Host.Prefs.SetInt(PrefKeys.TraditionalUnlockedLevel, 1);
        Driver.Load(SceneNames.Gameplay);
        Driver.Step(2);
    }

    /// <summary>
    /// Filled by Build when the gameplay scene loads, as Manager is. Loading that scene again would
    /// replace both.
    /// </summary>
    public TraditionalHudParts Hud { get; private set; } = null!;

    public Level_Manager Manager { get; private set; } = null!;

    /// <summary>
    /// Fails the test when the widget refuses the click, so a blocked button is reported where it
    /// happens and not at a later assertion.
    /// </summary>
    public void Click(string name) => Assert.True(Driver.Click(name), $"\"{name}\" took no click");

    public bool Shown(string name) => Driver.FindWidgetObject(name).ActiveInHierarchy;

    private void Build(Scene scene)
    {
        Manager = scene.CreateObject("Level_Manager").AddComponent<Level_Manager>();
        // The array index starts at 0 while the object names start at 1, so levelTime of "Level 1"
        // belongs to index 0.
        Manager.env_Objects = [.. Enumerable.Range(1, Level_Manager.Total_Levels)
            .Select(i => new Level_Manager.Level_Objects { EnvObject = scene.CreateObject($"Level {i}"), levelTime = 300f })];
        Manager.playerVehicles = [Machine(scene, "Harvester"), Machine(scene, "Tractor")];
        SceneObject rig = scene.CreateObject("Camera Rig");
        rig.AddComponent<ChaseCamera>();
        Manager.playerCamera = scene.CreateObject("Pivot", rig.Transform);
        // The camera hangs below the pivot, which hangs below the rig with the ChaseCamera, so
        // moving the rig carries both.
        scene.CreateObject("Lens", Manager.playerCamera.Transform).AddComponent<Camera>();
        Level_Changer changer = scene.CreateObject("Level_Changer").AddComponent<Level_Changer>();
        Hud = TraditionalHud.Build(scene);
        Hud.WireInto(Manager, changer);
    }

    private static SceneObject Machine(Scene scene, string name)
    {
        SceneObject obj = scene.CreateObject(name);
        obj.AddComponent<VehicleController>();
        return obj;
    }
}
