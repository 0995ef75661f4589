using System.Numerics;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Tests.Farming;

/// <summary>
/// A headless "Gameplay" scene with physics: a level manager and a flow controller with the prompts, cut-scenes,
/// controls and vehicle camera the machinery uses, and the player's tractor (<see cref="FarmMachine"/>) at the
/// origin facing +Z. The level is started as the mission panel's OK would, then the game mode is set. Tests add
/// fields, stations and markers. Clears the game's statics before and after.
/// </summary>
public sealed class FarmWorld : TestRun
{
    public FarmWorld(int mode = 1)
        : base(new SceneCatalog(), device: new FakeDevice().CreateServices())
    {
        Host.Scenes.Catalog.Add(new SceneDefinition("Gameplay", Build));
        Host.Scenes.LoadScene(0);
        Driver.Step();
        Changer.OK_run(Scene.FindByName("MissionPanel"));
        MainMenuScript.CurrentSelectedMode = mode;
        Driver.Step();
    }

    public Level_Manager Manager { get; private set; } = null!;

    public Level_Changer Changer { get; private set; } = null!;

    public ChaseCamera Camera { get; private set; } = null!;

    /// <summary>The player's tractor, <c>playerVehicles[0]</c>.</summary>
    public FarmMachine Tractor { get; private set; } = null!;

    /// <summary>The prompt to press Mount, <c>Tutorial[0]</c>.</summary>
    public SceneObject MountPrompt => Manager.Tutorial[0]!;

    public void Step(int frames = 1) => Driver.Step(frames);

    public void Run(double seconds) => Driver.RunSeconds(seconds);

    /// <summary>Presses and lets go of the E key, as the player does for "Mount".</summary>
    public void PressMount() => Driver.PressKey(Key.E);

    /// <summary>Puts an object somewhere and runs long enough for a physics step to see it there.</summary>
    public void Put(SceneObject obj, Vector3 at)
    {
        obj.Transform.Position = at;
        Step(3);
    }

    /// <summary>Moves the machine so that the working part of that type sits over the crop.</summary>
    public void WorkOver(FarmMachine machine, MachineType type, Crop_Entity crop) => PutPart(machine, type, crop.Transform.Position);

    /// <summary>Moves the machine so that the working part of that type sits at a point.</summary>
    public void PutPart(FarmMachine machine, MachineType type, Vector3 at)
    {
        Vector3 offset = machine.WorkingPart(type).Transform.Position - machine.Transform.Position;
        Put(machine.Root, at - offset);
    }

    /// <summary>A tool station for a tool, listed in <c>playerTools</c> at its place, with a highlight.</summary>
    public FarmingMachineryPart Station(MachineType tool, Vector3 at)
    {
        SceneObject station = Scene.CreateObject("Station " + tool);
        station.Transform.Position = at;
        BoxCollider volume = station.AddComponent<BoxCollider>();
        volume.Size = new Vector3(6f, 3f, 6f);
        volume.IsTrigger = true;
        var part = station.AddComponent<FarmingMachineryPart>();
        part._machineryPart = tool;
        part._particle = Scene.CreateObject("Highlight", station.Transform);
        part._particle.SetActive(false);
        Manager.playerTools[(int)tool - 2] = station;
        return part;
    }

    /// <summary>A field marker: a trigger volume tagged "fielddetection".</summary>
    public SceneObject Marker(Vector3 at)
    {
        SceneObject marker = Scene.CreateObject("Field marker");
        marker.Tag = "fielddetection";
        marker.Transform.Position = at;
        BoxCollider volume = marker.AddComponent<BoxCollider>();
        volume.Size = new Vector3(8f, 3f, 1f);
        volume.IsTrigger = true;
        return marker;
    }

    private void Build(Scene scene)
    {
        SceneObject cameraObject = scene.CreateObject("VehicleCamera");
        Camera = cameraObject.AddComponent<ChaseCamera>();
        Tractor = FarmMachine.Build(scene, "Tractor", Vector3.Zero);

        Manager = scene.CreateObject("Level_Manager").AddComponent<Level_Manager>();
        Manager.Tutorial = [Hidden(scene, "PressMountPrompt")];
        Manager.playerVehicles = [Tractor.Root];
        Manager.playerCamera = cameraObject;
        Manager.playerTools = new SceneObject?[6];
        Manager.env_Objects = [new Level_Manager.Level_Objects { EnvObject = scene.CreateObject("Env"), levelTime = 3600f }];
        Manager.CutSceneCamera = Hidden(scene, "CutSceneCamera");
        Manager.InLevelCutScens = [.. Enumerable.Range(0, 7).Select(i => Hidden(scene, "CutScene " + i))];

        Changer = scene.CreateObject("Level_Changer").AddComponent<Level_Changer>();
        Changer.vhccam = Camera;
        Changer.ControllerImageBlocker = scene.CreateObject("ControllerImageBlocker");
        Changer.UI_Attach_DeAttach = [scene.CreateObject("AttachButton"), scene.CreateObject("DetachButton")];
        scene.CreateObject("MissionPanel");
    }

    private static SceneObject Hidden(Scene scene, string name)
    {
        SceneObject obj = scene.CreateObject(name);
        obj.SetActive(false);
        return obj;
    }
}
