using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// A fly-over that opens a step with a far goal: a <see cref="CameraHandle"/> pivot trails a dolly that starts over
/// the goal and flies back along the way to the player, the camera on its arm looking at the goal the whole way; a
/// drag turns the arm to look round the village, and it swings back to rest. It takes the view from the chase camera
/// until it lands or the player drives off.
/// </summary>
internal static class FlyOver
{
    /// <summary>Above the others, so the fly-over shows while it runs.</summary>
    public const float Depth = 5f;

    /// <summary>Where the camera rides on the arm: up and back from the pivot, tilted down at it.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 15f, -26f);

    public static SceneObject Build(Scene scene, Transform parent, IReadOnlyList<Vector3> way)
    {
        SceneObject root = scene.CreateObject("Fly Over", parent);
        SceneObject dolly = scene.CreateObject("Fly Over Dolly", root.Transform);
        var flight = dolly.AddComponent<FlyOverDolly>();
        flight.Way = way;
        flight.Ends = root;
        dolly.Transform.Position = way[0];

        SceneObject pivot = scene.CreateObject("Fly Over Pivot", root.Transform);
        pivot.Transform.Position = way[0];
        SceneObject arm = scene.CreateObject("Arm", pivot.Transform);
        SceneObject eye = scene.CreateObject("Fly Over Camera", arm.Transform);
        eye.Transform.LocalPosition = CameraOffset;
        eye.Transform.LocalRotation = Euler.Degrees(MathF.Atan2(CameraOffset.Y - 2f, -CameraOffset.Z) * 180f / MathF.PI, 0f, 0f);
        var lens = eye.AddComponent<Camera>();
        lens.Depth = Depth;
        lens.FieldOfView = 55f;
        lens.FarClipPlane = 600f;

        var handle = pivot.AddComponent<CameraHandle>();
        handle.Tracked = dolly.Transform;
        handle.CameraRotation = arm.Transform;
        handle.isRotateOnTouch = true;
        flight.Place();
        pivot.Transform.Rotation = dolly.Transform.Rotation;
        return root;
    }
}
