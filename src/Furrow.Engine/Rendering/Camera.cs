using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Rendering;

/// <summary>
/// A view into the scene from its object's pose, looking along the object's forward (+Z) with +X to the right of the
/// picture. The desktop draws from the running camera with the highest <see cref="Depth"/>. Screen points are in
/// window pixels from the top-left corner, as the device reports the screen size.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Among running cameras the highest depth is the one drawn.</summary>
    public float Depth { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the visible height in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    public CameraClear ClearFlags { get; set; } = CameraClear.Sky;

    public Color32 BackgroundColor { get; set; } = new(49, 77, 121);

    /// <summary>World to view, row-vector convention; the view looks down -Z with +X mirrored to the picture's right.</summary>
    public Matrix4x4 ViewMatrix => ViewMath.LookAlong(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>View to clip space (depth -1..1) for a picture of the given width over height.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) =>
        Orthographic
            ? ViewMath.Orthographic(OrthographicSize, aspect, NearClipPlane, FarClipPlane)
            : ViewMath.Perspective(ShownFieldOfView, aspect, NearClipPlane, FarClipPlane);

    /// <summary>The field of view drawn: the camera's own, scaled by the player's choice.</summary>
    public float ShownFieldOfView =>
        Host.GetService<CameraPreferences>() is { } prefs
            ? Math.Clamp(FieldOfView * prefs.FieldOfView / CameraPreferences.AuthoredFieldOfView, 10f, 150f)
            : FieldOfView;

    /// <summary>
    /// Window pixels of a world point (x right, y down from the top-left) and, in Z, its distance in front of the
    /// camera (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        (float width, float height) = ScreenSize();
        Matrix4x4 viewProjection = ViewMatrix * ProjectionMatrix(width / height);
        Vector4 clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        float depth = Vector3.Dot(world - Transform.Position, Transform.Forward);
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w + 1f) * 0.5f * width, (1f - clip.Y / w) * 0.5f * height, depth);
    }

    /// <summary>The ray from the camera through a window pixel (top-left origin), as a start point and unit direction.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        (float width, float height) = ScreenSize();
        Matrix4x4 viewProjection = ViewMatrix * ProjectionMatrix(width / height);
        if (!Matrix4x4.Invert(viewProjection, out Matrix4x4 inverse))
        {
            return (Transform.Position, Transform.Forward);
        }

        float x = screen.X / width * 2f - 1f;
        float y = 1f - screen.Y / height * 2f;
        Vector3 near = Unproject(new Vector4(x, y, -1f, 1f), inverse);
        Vector3 far = Unproject(new Vector4(x, y, 1f, 1f), inverse);
        return (near, Vector3.Normalize(far - near));
    }

    private static Vector3 Unproject(Vector4 ndc, in Matrix4x4 inverse)
    {
        Vector4 p = Vector4.Transform(ndc, inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }

    private (float Width, float Height) ScreenSize()
    {
        var screen = Device.Screen;
        return (Math.Max(1, screen.Width), Math.Max(1, screen.Height));
    }
}
