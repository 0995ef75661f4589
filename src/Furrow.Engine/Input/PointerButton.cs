namespace Furrow.Engine.Input;

/// <summary>A mouse button.</summary>
public enum PointerButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
