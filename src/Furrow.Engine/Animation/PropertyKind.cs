namespace Furrow.Engine.Animation;

/// <summary>The built-in channels a float curve can drive, and the door for everything else.</summary>
internal enum PropertyKind
{
    PositionX,
    PositionY,
    PositionZ,
    EulerX,
    EulerY,
    EulerZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    Active,
    Custom,
}
