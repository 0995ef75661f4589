namespace Furrow.Engine.Physics;

/// <summary>World axes along or about which a rigidbody may not move.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    LockPositionX = 1 << 0,
    LockPositionY = 1 << 1,
    LockPositionZ = 1 << 2,
    LockRotationX = 1 << 3,
    LockRotationY = 1 << 4,
    LockRotationZ = 1 << 5,
    LockPosition = LockPositionX | LockPositionY | LockPositionZ,
    LockRotation = LockRotationX | LockRotationY | LockRotationZ,
    LockAll = LockPosition | LockRotation,
}
