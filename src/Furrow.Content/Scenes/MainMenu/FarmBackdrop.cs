/*
 * Assembles the moving farm scene behind the menu and returns its root, switched off, for the
 * caller to show. Build lays the ground meshes, Dress sets the buildings, animals and trees, and
 * WorkingTractor couples a plough to a tractor and gives it a FieldWorker. CameraFlight then
 * circles the field while FieldWorker drives the loop, each updating itself per frame. The layout
 * leans on numbers held in FarmMeshes and on the camera's default radius, so moving the field or
 * widening the flight means checking the placements here.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The menu's cut-scene: a farm under the Day sky, a green tractor ploughing its field round and round, and a camera
/// flying slowly over it all. Everything is under one root, so devices with little memory skip it whole.
/// </summary>
internal static class FarmBackdrop
{
    /// <summary>
    /// The middle of the field mesh, which spans z from -12 to 20. The camera circles this point
    /// and the trees are ringed around it.
    /// </summary>
    public static readonly Vector3 FieldCentre = new(0f, 0f, 4f);

    public static SceneObject Build(Scene scene)
    {
        SceneObject root = scene.CreateObject("Farm Flight");
        Renderer(scene, root.Transform, "Meadow", FarmMeshes.Meadow());
        Renderer(scene, root.Transform, "Field", FarmMeshes.Field());
        Dress(scene, root.Transform);
        WorkingTractor(scene, root.Transform);

        SceneObject cameraObject = scene.CreateObject("Flight Camera", root.Transform);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClipPlane = 500f;
        // Radius keeps its default of 40, and the flight sways it by 4 either way, so the camera
        // stays 36 to 44 from the field's centre.
        var flight = cameraObject.AddComponent<CameraFlight>();
        flight.Centre = FieldCentre;
        flight.Angle = 215f;
        flight.LookAsideDegrees = 12f;
        root.SetActive(false);
        return root;
    }

    private static void Dress(Scene scene, Transform root)
    {
        Place(scene, root, "Barn", new Vector3(-30f, 0f, 24f), 160f);
        // Behind the barn, outside the camera's circle: on its rim the camera skimmed their caps, and inside it they
        // would stand between the camera and the field.
        Place(scene, root, "Silo", new Vector3(-38f, 0f, 40f), 0f);
        Place(scene, root, "Silo", new Vector3(-33.5f, 0f, 43f), 0f);
        Place(scene, root, "Shed", new Vector3(26f, 0f, 26f), 200f);
        Place(scene, root, "FuelStation", new Vector3(34f, 0f, 14f), 250f);
        for (int i = 0; i < 5; i++)
        {
            // Bales are 1.8 apart in x, and every second one is set 1.6 further back, giving a
            // zigzag between z = 14 and 15.6.
            Place(scene, root, "HayBale", new Vector3(-24f + i * 1.8f, 0f, 14f + i % 2 * 1.6f), i * 37f);
        }

        for (int i = 0; i < 12; i++)
        {
            // Twelve panels spaced 3.6 apart run from x = -21 to 18.6, 4 units outside the field's
            // near edge at z = -12.
            Place(scene, root, "Fence", new Vector3(-21f + i * 3.6f, 0f, -16f), 0f);
        }

        (string Model, float X, float Z)[] animals = [("Cow", -36f, 8f), ("Cow", -33f, 5f), ("Sheep", -28f, 4f), ("Sheep", -30f, 1f), ("Goat", -35f, 0f)];
        for (int i = 0; i < animals.Length; i++)
        {
            Place(scene, root, animals[i].Model, new Vector3(animals[i].X, 0f, animals[i].Z), 60f + i * 45f);
        }

        string[] trees = ["TreeOak", "TreePine", "TreeBirch"];
        // The fixed seed gives the same wood on every run. Each tree draws a distance and then a
        // yaw, so an added or reordered draw moves the trees after it.
        var random = new Random(7);
        for (int i = 0; i < 34; i++)
        {
            float a = i / 34f * MathF.Tau;
            // Between 58 and 84 from the centre, which leaves the trees outside the camera's
            // widest reach of 44.
            float r = 58f + (float)random.NextDouble() * 26f;
            Place(scene, root, trees[i % 3], FieldCentre + new Vector3(MathF.Sin(a) * r, 0f, MathF.Cos(a) * r), random.Next(360));
        }
    }

    private static void WorkingTractor(Scene scene, Transform root)
    {
        SceneObject tractor = ModelSpawner.Spawn(scene, "TractorGreen", root);
        tractor.Name = "Field Tractor";
        // Falls back to a fixed point low behind the tractor when the model has no RearHitch part.
        Vector3 hitch = tractor.Transform.Find("RearHitch")?.LocalPosition ?? new Vector3(0f, 0.55f, -1.6f);
        SceneObject plough = ModelSpawner.Spawn(scene, "Hull", tractor.Transform);
        plough.Transform.LocalPosition = hitch;
        if (plough.Transform.Find("Lift") is { } lift)
        {
            // Clears the offset and tilt stored in the model, so the Lift part sits exactly at the
            // hitch point.
            lift.LocalPosition = Vector3.Zero;
            lift.LocalRotation = Quaternion.Identity;
        }

        var worker = tractor.AddComponent<FieldWorker>();
        worker.Start = FarmMeshes.FirstRow;
        worker.Length = FarmMeshes.RowLength;
        // Half the row spacing, because a half circle shifts the tractor sideways by its diameter:
        // a radius of 3 takes it from the row at z = 1 to the one at z = 7.
        worker.TurnRadius = FarmMeshes.RowSpacing * 0.5f;
        foreach (string wheel in (string[])["RearWheelLeft", "RearWheelRight"])
        {
            if (tractor.Transform.Find(wheel) is { } t)
            {
                // The radius sets the rolling rate: 0.76 gives one turn per 4.8 units driven, and
                // the front wheels' 0.44 one per 2.8. AddWheel stores the wheel's current rotation
                // as its rest pose, and a missing wheel is skipped.
                worker.AddWheel(t, 0.76f);
            }
        }

        foreach (string wheel in (string[])["FrontWheelLeft", "FrontWheelRight"])
        {
            if (tractor.Transform.Find(wheel) is { } t)
            {
                worker.AddWheel(t, 0.44f);
            }
        }
    }

    private static void Place(Scene scene, Transform root, string model, Vector3 position, float yawDegrees)
    {
        SceneObject obj = ModelSpawner.Spawn(scene, model, root);
        obj.Transform.LocalPosition = position;
        // CreateFromYawPitchRoll expects radians, while callers pass degrees.
        obj.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180f, 0f, 0f);
    }

    private static void Renderer(Scene scene, Transform root, string name, Mesh mesh)
    {
        var renderer = scene.CreateObject(name, root).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
    }
}
