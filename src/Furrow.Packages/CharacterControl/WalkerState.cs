namespace Furrow.Packages.CharacterControl;

/// <summary>What the walker is doing, for the animation to follow.</summary>
public enum WalkerState
{
    Idle,
    Walk,
    Run,
    Fall,
}
