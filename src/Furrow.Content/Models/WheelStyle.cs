using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

/// <summary>How a wheel looks: size, facet count, colours and tread lugs.</summary>
public sealed record WheelStyle(float Radius, float Width, int Sides, Color32 Tyre, Color32 Rim, Color32 Hub, int Lugs = 0)
{
    /// <summary>How much of the radius the rim fills.</summary>
    public float RimFraction { get; init; } = 0.62f;
}
