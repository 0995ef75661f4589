namespace Furrow.Engine.Interface;

/// <summary>The look a selectable widget has now; the painter tints its target graphic by it.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
