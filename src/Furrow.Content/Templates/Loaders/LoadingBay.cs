using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Content.Templates.Loaders;

/// <summary>
/// A loading bay for the fork-lifter or the wheel loader, facing +Z from its pose: the approach volume 7 m behind,
/// the spot (pose marker first, the spot's fixed camera second, the yellow and green markings), and the volumes at
/// the bottom and top of the fork's or bucket's travel ahead of the pose, where the load stands.
/// </summary>
internal static class LoadingBay
{
    public sealed record Parts(SceneObject Root, SetPlayerPosition1 Spot, Vector3 LoadAt);

    /// <summary>
    /// The fork or bucket's reach ahead of the machine's origin, its low and high heights, the size of the travel
    /// volumes (the loader's run on ahead, as it pushes into the pile before raising), and where the load stands.
    /// </summary>
    public sealed record Reach(float Ahead, float Low, float High, Vector3 Size, float VolumeAhead, float LoadAhead);

    public static readonly Reach Fork = new(1.74f, 0.125f, 2.05f, new Vector3(1.6f, 0.25f, 1.2f), 1.74f, 1.74f);
    public static readonly Reach Bucket = new(3.6f, 0.3f, 3.2f, new Vector3(3f, 0.5f, 6f), 5.1f, 6.1f);

    public static Parts Build(Scene scene, Transform parent, string name, Vector3 position, float yawDegrees, bool loader)
    {
        Reach reach = loader ? Bucket : Fork;
        SceneObject root = scene.CreateObject(name, parent);
        root.Transform.SetPositionAndRotation(position, Euler.Degrees(0f, yawDegrees, 0f));
        Quaternion turn = root.Transform.Rotation;
        Vector3 At(float x, float y, float z) => position + Vector3.Transform(new Vector3(x, y, z), turn);

        Volume.Build(scene, root.Transform, "Approach", At(0f, 0f, -7f), yawDegrees, new Vector3(4f, 2.5f, 2f)).Tag = "ParkingPosSet";
        root.Transform.Find("Approach")!.SceneObject.AddComponent<ForParkingPos>();

        SceneObject spot = Volume.Build(scene, root.Transform, "Spot", position, yawDegrees, new Vector3(3.2f, 2.5f, 3f));
        spot.Tag = "PosSet";
        SceneObject pose = scene.CreateObject("Pose", spot.Transform);
        pose.Transform.SetPositionAndRotation(position + new Vector3(0f, 0.05f, 0f), turn);
        SceneObject cam = scene.CreateObject("Spot Camera", spot.Transform);
        cam.Transform.Position = At(loader ? 6f : 3.6f, loader ? 4.5f : 2.8f, reach.Ahead - (loader ? 3f : 1.6f));
        cam.Transform.LookAt(At(0f, 1f, reach.Ahead));
        cam.AddComponent<Camera>().FieldOfView = 50f;
        cam.SetActive(false);
        Marking(scene, spot, "ParkingYellow", null, true);
        Marking(scene, spot, "ParkingGreen", Palette.ParkingGreen, false);
        SetPlayerPosition1 parking = spot.AddComponent<SetPlayerPosition1>();

        SceneObject down = Volume.Build(scene, root.Transform, "Travel Bottom", At(0f, reach.Low - reach.Size.Y * 0.5f, reach.VolumeAhead), yawDegrees, reach.Size);
        down.Tag = "ParkingDownPoint";
        SceneObject up = Volume.Build(scene, root.Transform, "Travel Top", At(0f, reach.High - reach.Size.Y * 0.5f, reach.VolumeAhead), yawDegrees, reach.Size);
        up.Tag = "ParkingUpPoint";
        if (loader)
        {
            down.AddComponent<parkingDownPointLoader>();
            up.AddComponent<ParkingUpPointLoader>();
        }
        else
        {
            down.AddComponent<ParkingDownPoint>();
            up.AddComponent<ParkingUpPoint>();
        }

        return new Parts(root, parking, At(0f, 0f, reach.LoadAhead));
    }

    private static void Marking(Scene scene, SceneObject spot, string name, Color32? tint, bool shown)
    {
        SceneObject marking = ModelSpawner.Spawn(scene, "ParkingSpot", spot.Transform);
        marking.Name = name;
        if (tint is { } colour)
        {
            foreach (MeshRenderer renderer in marking.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                renderer.Material!.Color = colour;
            }
        }

        marking.SetActive(shown);
    }
}
