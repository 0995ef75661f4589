using Furrow.Game.Core;

namespace Furrow.Game.Activities;

/// <summary>The activity levels' state of one game run on its host, behind the static names their components share.</summary>
public sealed class ActivityState : RunState<ActivityState>
{
    public int GamePlayCount;
    public int ToolNo;
    public bool ActivityComplete;
    public bool PlanerComplete;
    public bool IsAreaPlained;
    public bool Attach;
    public int SandCount;
    public int PlaneCount;
    public bool LevelCompleted;
    public activity? Activity;
    public bool ActivityPerform;
    public bool FreeModeReset;
    public int AttachState;

    /// <summary>The run came in through the activity list, so "Env2" and "Game Over" play the activity levels, not the second farm.</summary>
    public bool Entered;
}
