namespace Furrow.Game.Core;

/// <summary>What the player drives in a mode.</summary>
public enum ModeControl
{
    /// <summary>The Traditional machines, each level choosing its own.</summary>
    Machines,

    /// <summary>The selected tractor, or on foot, as each farm level's control type says.</summary>
    Tractor,

    Drone,

    /// <summary>The animated tractor drives itself; the player starts it, sets its pace, turns the camera and may give up.</summary>
    Animations,
}
