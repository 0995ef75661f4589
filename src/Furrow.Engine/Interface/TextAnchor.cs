namespace Furrow.Engine.Interface;

/// <summary>Where text sits in its rectangle (also the corner layout groups align their children to).</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
