using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Showroom;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The vehicle selection's stage: a yard off to the side of the farm with a turntable, the four tractors on it (one
/// shown at a time) and a camera that frames the tractor on the left of the screen, beside its card of figures.
/// Built inactive; the vehicle selection shows it.
/// </summary>
internal sealed class Garage
{
    public static readonly Vector3 Spot = new(80f, 0f, -60f);

    private Garage(SceneObject root, SceneObject[] tractors)
    {
        Root = root;
        Tractors = tractors;
    }

    public SceneObject Root { get; }

    /// <summary>The turning model of each tractor, by tractor index.</summary>
    public SceneObject[] Tractors { get; }

    public static Garage Build(Scene scene)
    {
        SceneObject root = scene.CreateObject("Garage");
        root.Transform.LocalPosition = Spot;
        Material floor = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        var yard = scene.CreateObject("Garage Yard", root.Transform).AddComponent<MeshRenderer>();
        yard.Mesh = YardMesh();
        yard.SharedMaterial = floor;
        SceneObject standObject = scene.CreateObject("Garage Stand", root.Transform);
        var stand = standObject.AddComponent<MeshRenderer>();
        stand.Mesh = ShowroomProps.Stand();
        stand.SharedMaterial = floor;
        standObject.Transform.LocalScale = new Vector3(3.4f, 1.4f, 3.4f);

        var tractors = new SceneObject[TractorFigures.All.Count];
        for (int i = 0; i < tractors.Length; i++)
        {
            SceneObject table = scene.CreateObject($"Garage Tractor {i + 1}", root.Transform);
            table.Transform.LocalPosition = new Vector3(0f, ShowroomProps.StandHeight * 1.4f, 0f);
            table.AddComponent<Turntable>().DegreesPerSecond = 16f;
            Model model = ModelCatalog.Get(TractorFigures.All[i].Model);
            SceneObject shown = ModelSpawner.Spawn(scene, model, table.Transform);
            Bounds bounds = model.Bounds;
            shown.Transform.LocalPosition = -new Vector3(bounds.Center.X, bounds.Min.Y, bounds.Center.Z);
            table.SetActive(false);
            tractors[i] = table;
        }

        SceneObject cameraObject = scene.CreateObject("Garage Camera", root.Transform);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.Depth = 10f;
        // Seen from +Z, world -X is on the right of the picture: aiming right of the stand puts it left of the card.
        cameraObject.Transform.LocalPosition = new Vector3(-5.2f, 4.0f, 13.5f);
        cameraObject.Transform.LookAt(Spot + new Vector3(-3.9f, 1.0f, 0f));
        root.SetActive(false);
        return new Garage(root, tractors);
    }

    private static Mesh YardMesh()
    {
        var b = new MeshBuilder(930, 0.01f);
        b.Lathe([new(0f, 0f), new(16f, 0f), new(16f, 0.02f), new(0f, 0.02f)], 40, [Palette.Concrete, Palette.Concrete, Palette.Stone]);
        return b.Build("Menu/Yard");
    }
}
