namespace Furrow.Engine.Animation;

/// <summary>One test of a transition: a parameter against a threshold (unused by <see cref="ConditionMode.If"/> and <see cref="ConditionMode.IfNot"/>).</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    internal bool Holds(float value) => Mode switch
    {
        ConditionMode.If => value != 0f,
        ConditionMode.IfNot => value == 0f,
        ConditionMode.Greater => value > Threshold,
        ConditionMode.Less => value < Threshold,
        ConditionMode.Equals => value == Threshold,
        _ => value != Threshold,
    };
}
