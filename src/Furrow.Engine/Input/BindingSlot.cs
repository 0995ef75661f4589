namespace Furrow.Engine.Input;

/// <summary>
/// Names what a player rebinds: a button by its name ("Mount"), or one direction of an axis ("Vertical+" for gas,
/// "Horizontal-" for steering left).
/// </summary>
public static class BindingSlot
{
    public static string Positive(string axis) => axis + "+";

    public static string Negative(string axis) => axis + "-";

    /// <summary>Splits "Vertical+" into the axis and its sign; false for a button's name.</summary>
    public static bool IsAxisDirection(string slot, out string axis, out bool positive)
    {
        positive = slot.EndsWith('+');
        bool negative = slot.EndsWith('-');
        axis = positive || negative ? slot[..^1] : slot;
        return (positive || negative) && axis.Length > 0;
    }
}
