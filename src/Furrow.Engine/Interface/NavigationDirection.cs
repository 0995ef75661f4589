namespace Furrow.Engine.Interface;

/// <summary>A direction of keyboard or pad navigation between widgets.</summary>
public enum NavigationDirection
{
    Up,
    Down,
    Left,
    Right,
}
