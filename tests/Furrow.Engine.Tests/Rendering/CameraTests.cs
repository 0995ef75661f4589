/*
 * Checks how a camera maps world points to the screen and screen points back to rays.
 * LookingAlongZ reports a known screen size and puts an unturned camera at (0, 2, -10) facing +Z;
 * the tests then turn it or project points directly. The asserts pin the conventions: screen X
 * grows to the right, screen Y grows downwards, and Z holds the depth along the view.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Tests.Rendering;

public sealed class CameraTests
{
    private static Camera LookingAlongZ(TestWorld world)
    {
        world.Host.Device.Screen.ReportCurrent(1280, 720, fullScreen: false);
        SceneObject obj = world.Scene.CreateObject("Camera");
        obj.Transform.Position = new Vector3(0f, 2f, -10f);
        return obj.AddComponent<Camera>();
    }

    /// <summary>
    /// The third case lies 3 above the camera and expects -1, because a higher point has a smaller
    /// screen Y.
    /// </summary>
    [Theory]
    [InlineData(3f, 2f, 10f, 1f, 0f)]
    [InlineData(-3f, 2f, 10f, -1f, 0f)]
    [InlineData(0f, 5f, 10f, 0f, -1f)]
    [InlineData(0f, 2f, 10f, 0f, 0f)]
    public void World_points_land_where_a_driver_expects(float x, float y, float z, float sideSign, float heightSign)
    {
        using var world = new TestWorld();
        Camera camera = LookingAlongZ(world);

        Vector3 screen = camera.WorldToScreenPoint(new Vector3(x, y, z));

        // Rounding to three decimals first turns float noise around the centre into zero, so the
        // last case gives sign 0 and not a stray 1 or -1.
        Assert.Equal(sideSign, MathF.Sign(MathF.Round(screen.X - 640f, 3)));
        Assert.Equal(heightSign, MathF.Sign(MathF.Round(screen.Y - 360f, 3)));
        // Depth is measured from the camera, not the world origin: 10 - (-10) = 20.
        Assert.Equal(20f, screen.Z, 3);
    }

    [Fact]
    public void A_turn_to_the_right_brings_plus_x_to_the_centre()
    {
        using var world = new TestWorld();
        Camera camera = LookingAlongZ(world);
        camera.Transform.Position = Vector3.Zero;
        // A yaw of +90 degrees swings the view from +Z to +X, so a point 10 along X is centred at
        // depth 10.
        camera.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        Vector3 screen = camera.WorldToScreenPoint(new Vector3(10f, 0f, 0f));

        Assert.Equal(640f, screen.X, 2);
        Assert.Equal(10f, screen.Z, 3);
    }

    [Fact]
    public void A_screen_ray_passes_back_through_the_point_it_came_from()
    {
        using var world = new TestWorld();
        Camera camera = LookingAlongZ(world);
        camera.Transform.LookAt(new Vector3(4f, 0f, 8f));
        var target = new Vector3(-2f, 1f, 12f);
        Vector3 screen = camera.WorldToScreenPoint(target);

        (Vector3 origin, Vector3 direction) = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // Measured from the ray's own origin, so the check does not depend on where along the line
        // the ray starts. A dot product above 0.99999 allows about a quarter of a degree.
        Vector3 toTarget = Vector3.Normalize(target - origin);
        Assert.True(Vector3.Dot(toTarget, direction) > 0.99999f);
    }

    [Fact]
    public void Behind_the_camera_reads_as_negative_depth()
    {
        using var world = new TestWorld();
        Camera camera = LookingAlongZ(world);

        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 2f, -20f)).Z < 0f);
    }
}
