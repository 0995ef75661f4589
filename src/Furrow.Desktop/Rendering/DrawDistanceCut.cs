using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>The player's draw distance: the view's far plane pulled in, and fog thick enough that the cut is not seen.</summary>
internal static class DrawDistanceCut
{
    public static Matrix4x4 Projection(Camera camera, float aspect, float drawDistance) =>
        camera.Orthographic || drawDistance >= camera.FarClipPlane
            ? camera.ProjectionMatrix(aspect)
            : ViewMath.Perspective(camera.ShownFieldOfView, aspect, camera.NearClipPlane, MathF.Max(camera.NearClipPlane * 2f, drawDistance));

    /// <summary>Squared-exponential fog keeps 5 % of a surface at the draw distance; the full distance leaves the sky's own fog.</summary>
    public static float FogDensity(float skyDensity, float drawDistance) =>
        drawDistance >= RenderSettings.FullDrawDistance ? skyDensity : MathF.Max(skyDensity, 1.73f / MathF.Max(1f, drawDistance));
}
