using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Content.Scenes.Showroom;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// The machine picker's stage, off to the side of the farm: the four machines on turning stands in a row, and a camera
/// that flies along the row to the machine on show and then orbits it (drag to look round). Built hidden; the picker
/// shows it.
/// </summary>
internal sealed class MachineYard
{
    public static readonly Vector3 Spot = new(90f, 0f, -90f);

    /// <summary>Metres between two stands along the row.</summary>
    public const float Spacing = 14f;

    private const float OrbitDistance = 11f;

    /// <summary>The camera looks this far to the right of a machine, so the machine stands left of the picker's card.</summary>
    private const float LookAside = 2.6f;

    private MachineYard(SceneObject root, Transform camera, ShipsSelection flight)
    {
        Root = root;
        Camera = camera;
        Flight = flight;
    }

    public SceneObject Root { get; }

    /// <summary>The yard's camera, with its orbit rig.</summary>
    public Transform Camera { get; }

    public ShipsSelection Flight { get; }

    public static MachineYard Build(Scene scene)
    {
        SceneObject root = scene.CreateObject("Machine Yard");
        root.Transform.LocalPosition = Spot;
        var floor = scene.CreateObject("Machine Yard Floor", root.Transform).AddComponent<MeshRenderer>();
        floor.Mesh = ShowroomProps.Ground();
        floor.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        floor.Transform.LocalPosition = new Vector3(Spacing * 1.5f, -0.01f, 0f);

        Transform[] marks = [.. TractorFigures.All.Select((figure, i) => Stand(scene, root.Transform, figure.Model, i))];
        SceneObject cameraObject = scene.CreateObject("Machine Yard Camera", root.Transform);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.Depth = 10f;
        cameraObject.Transform.Position = marks[0].Position + new Vector3(0f, 3.6f, -OrbitDistance);
        cameraObject.Transform.LookAt(marks[0].Position);
        var rig = cameraObject.AddComponent<CameraController>();
        rig.mode = CameraController.Mode.MouseOrbit;
        rig.target = marks[0];
        rig.changeCameraKey = Key.None;
        rig.orbitSettings.distance = OrbitDistance;
        rig.orbitSettings.minDistance = 7f;
        rig.orbitSettings.maxDistance = 18f;
        rig.orbitSettings.minVerticalAngle = 5f;
        rig.orbitSettings.maxVerticalAngle = 45f;

        var flight = root.AddComponent<ShipsSelection>();
        flight.cameraTransform = cameraObject.Transform;
        flight.shipsPositions = marks;
        root.SetActive(false);
        return new MachineYard(root, cameraObject.Transform, flight);
    }

    // A stand that turns its machine, and the point beside it the camera looks at.
    private static Transform Stand(Scene scene, Transform root, string modelName, int index)
    {
        var at = new Vector3(index * Spacing, 0f, 0f);
        SceneObject standObject = scene.CreateObject($"Machine Stand {index + 1}", root);
        standObject.Transform.LocalPosition = at;
        standObject.Transform.LocalScale = new Vector3(3.4f, 1.4f, 3.4f);
        var stand = standObject.AddComponent<MeshRenderer>();
        stand.Mesh = ShowroomProps.Stand();
        stand.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);

        SceneObject table = scene.CreateObject($"Machine {index + 1}", root);
        table.Transform.LocalPosition = at + new Vector3(0f, ShowroomProps.StandHeight * 1.4f, 0f);
        table.AddComponent<Turntable>().DegreesPerSecond = 16f;
        Model model = ModelCatalog.Get(modelName);
        SceneObject shown = ModelSpawner.Spawn(scene, model, table.Transform);
        Bounds bounds = model.Bounds;
        shown.Transform.LocalPosition = -new Vector3(bounds.Center.X, bounds.Min.Y, bounds.Center.Z);

        SceneObject mark = scene.CreateObject($"Machine Mark {index + 1}", root);
        mark.Transform.LocalPosition = at + new Vector3(LookAside, 1.2f, 0f);
        return mark.Transform;
    }
}
