namespace Furrow.Game.Core;

/// <summary>What the player drives in a mode.</summary>
public enum ModeControl
{
    /// <summary>The Traditional machines, each level choosing its own.</summary>
    Machines,

    /// <summary>The selected tractor, or on foot, as each farm level's control type says.</summary>
    Tractor,

    Drone,

    /// <summary>Nothing: the activity plays as animations.</summary>
    Animations,
}
