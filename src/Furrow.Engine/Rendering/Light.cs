using Furrow.Engine.Objects;

namespace Furrow.Engine.Rendering;

/// <summary>
/// A light at its object's pose while it runs. A running directional light replaces the sky's sun; point and spot
/// lights nearest the camera light the scene (the desktop draws a handful at once, see <see cref="MaxLocalLights"/>).
/// </summary>
public sealed class Light : Component
{
    /// <summary>How many point and spot lights the desktop draws at once, nearest the camera first.</summary>
    public const int MaxLocalLights = 8;

    public LightType Type { get; set; } = LightType.Point;

    public Color32 Color { get; set; } = Color32.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Distance in metres at which a point or spot light has faded out.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Full cone angle of a spot light in degrees.</summary>
    public float SpotAngle { get; set; } = 40f;
}
