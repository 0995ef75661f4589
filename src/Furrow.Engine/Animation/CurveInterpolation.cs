namespace Furrow.Engine.Animation;

/// <summary>How a curve moves between two keys.</summary>
public enum CurveInterpolation
{
    /// <summary>Holds the earlier key's value until the next key's time.</summary>
    Step,

    /// <summary>A straight line between the keys.</summary>
    Linear,

    /// <summary>A cubic Hermite through the keys, using their tangents (flat, i.e. ease in and out, unless given).</summary>
    Smooth,
}
