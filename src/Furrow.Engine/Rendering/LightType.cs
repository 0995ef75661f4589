namespace Furrow.Engine.Rendering;

public enum LightType
{
    /// <summary>The sun: parallel light along the object's forward, casting the shadow map.</summary>
    Directional,

    /// <summary>A lamp shining in all directions up to its range.</summary>
    Point,

    /// <summary>A cone along the object's forward (headlights).</summary>
    Spot,
}
