namespace Furrow.Content.Levels;

/// <summary>What wins a level once its field is worked.</summary>
public enum LevelEnding
{
    /// <summary>Detach the tool, then drive into the finish.</summary>
    Finish,

    /// <summary>Detach the tool, then hold the tractor in a parking spot.</summary>
    Parking,

    /// <summary>Reaching the threshold wins at once.</summary>
    TaskWins,

    /// <summary>Detaching the tool wins.</summary>
    DetachWins,
}
