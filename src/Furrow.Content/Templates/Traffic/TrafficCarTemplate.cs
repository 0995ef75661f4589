using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Vehicles;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Content.Templates.Traffic;

/// <summary>
/// One road car of the traffic: a kinematic body on the "Vehicle" layer with a box the size of its model, the
/// <see cref="TrafficCar"/> driver, and the model riding on it with its wheels and brake lights wired up. Place it on
/// a lane with <see cref="TrafficCar.Place"/>.
/// </summary>
public static class TrafficCarTemplate
{
    /// <summary>The road cars of the model kit, small hatchbacks to pickups, in a few colours.</summary>
    public static IReadOnlyList<string> CarModels { get; } = [.. CarDesign.All.Select(d => d.Name)];

    /// <summary>A template that builds a fresh car of that model each time it is spawned.</summary>
    public static Template Template(string modelName) => new("Traffic " + modelName, scene => Build(scene, null, modelName).SceneObject);

    public static TrafficCar Build(Scene scene, Transform? parent, string modelName)
    {
        CarDesign design = CarDesign.All.FirstOrDefault(d => d.Name == modelName)
            ?? throw new ArgumentException($"\"{modelName}\" is not a road car of the kit.", nameof(modelName));
        Bounds bounds = ModelCatalog.Get(modelName).Bounds;
        SceneObject root = scene.CreateObject("Traffic " + modelName, parent);
        root.Layer = Layers.Vehicle;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1300f;
        body.IsKinematic = true;
        var box = root.AddComponent<BoxCollider>();
        box.Center = bounds.Center + new Vector3(0f, 0.05f, 0f);
        box.Size = bounds.Size - new Vector3(0f, 0.1f, 0f);

        SceneObject model = ModelSpawner.Spawn(scene, modelName, root.Transform);
        model.Name = "Model";
        var car = root.AddComponent<TrafficCar>();
        car.HalfLength = bounds.Size.Z * 0.5f;
        car.HalfWidth = bounds.Size.X * 0.5f;
        car.WheelRadius = design.WheelRadius;
        car.WheelBase = design.WheelBase;
        car.TopSpeed = design.Shape == CarShape.Van ? 11f : 14f;
        Transform Part(string name) => model.Transform.Find(name)!;
        car.Wheels = [Part("FrontWheelLeft"), Part("FrontWheelRight"), Part("RearWheelLeft"), Part("RearWheelRight")];
        car.SteeredWheels = [car.Wheels[0], car.Wheels[1]];
        car.BrakeLights = Part("BrakeLights").SceneObject;
        return car;
    }
}
