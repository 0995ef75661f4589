/*
 * Runs the chase camera with and without a truck to follow. The follower gets no reference from
 * the test; the marker's name and tag are all it has to go by. After enough frames to settle, the
 * resting pose is compared with fixed offsets from the truck.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Cameras;

namespace Furrow.Game.Tests.Cameras;

public class SimpleSmoothFollowTests
{
    [Fact]
    public void The_camera_settles_behind_and_above_the_truck_and_looks_at_it()
    {
        using var world = new RigWorld(scene =>
        {
            scene.CreateObject("Camera").AddComponent<SimpleSmoothFollow>();
            RigWorld.Marker(scene, "Truck", new Vector3(10f, 0f, 10f), yaw: 90f).Tag = "Truck";
        });
        SimpleSmoothFollow chase = world.Scene.FindFirst<SimpleSmoothFollow>()!;

        world.Run(6);

        Vector3 truck = new(10f, 0f, 10f);
        Vector3 camera = chase.Transform.Position;
        // A yaw of 90 makes the truck face +X, so behind it is -X: 10 - 6 = 4, with Z unchanged
        // and the camera 1.5 up.
        Assert.Equal(4f, camera.X, 2);
        Assert.Equal(10f, camera.Z, 2);
        Assert.Equal(1.5f, camera.Y, 2);
        // A dot product above 0.9999 allows the view to be off by about 0.8 degrees.
        Assert.True(Vector3.Dot(Vector3.Normalize(truck - camera), chase.Transform.Forward) > 0.9999f);
    }

    [Fact]
    public void Without_a_truck_the_camera_stays_where_it_is()
    {
        using var world = new RigWorld(scene =>
        {
            SceneObject camera = scene.CreateObject("Camera");
            camera.Transform.Position = new Vector3(1f, 2f, 3f);
            camera.AddComponent<SimpleSmoothFollow>();
        });
        SimpleSmoothFollow chase = world.Scene.FindFirst<SimpleSmoothFollow>()!;

        world.Run(1);

        Assert.Equal(new Vector3(1f, 2f, 3f), chase.Transform.Position);
        Assert.Null(chase.tempObj);
    }
}
