namespace Furrow.Engine.Input;

/// <summary>
/// Where raw input comes from: the desktop implements it over its window library, tests use
/// <see cref="ScriptedInputSource"/>. Called once per frame, at the very start of the frame.
/// </summary>
public interface IInputSource
{
    /// <summary>Fills the (cleared) snapshot with the state of this moment and what was tapped since the last call.</summary>
    void Sample(InputSnapshot snapshot);
}
