namespace Furrow.Game.Settings;

/// <summary>Where an action is used; two actions clash only when they can be used at the same time.</summary>
public enum ControlGroup
{
    /// <summary>Driving and walking, in every mode.</summary>
    Farm,

    /// <summary>The Rododi Zizi levels' own keys.</summary>
    Missions,

    /// <summary>The Traditional machines' buttons.</summary>
    Traditional,

    /// <summary>The fork-lifter's and the wheel loader's own keys, used while driving them on a farm.</summary>
    Loading,

    /// <summary>The drone's own keys, used only in the drone.</summary>
    Drone,

    /// <summary>The activity levels' own keys, used while the tractor drives itself.</summary>
    Activities,

    /// <summary>Everywhere: pause, menus.</summary>
    General,
}
