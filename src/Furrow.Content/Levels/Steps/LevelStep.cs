namespace Furrow.Content.Levels.Steps;

/// <summary>
/// One step of a level plan. The plan's steps run in order: each kind has one builder that lays its marker (the
/// arrow's target), volumes and guide line, and one bot routine that plays it; a marker's checkpoint number is its
/// step's place among the marked steps.
/// </summary>
public abstract record LevelStep
{
    /// <summary>Whether the step lays a marker (and so takes a checkpoint and a guide line).</summary>
    public virtual bool Marked => true;

    /// <summary>The guide line shown while the step is the level's current checkpoint.</summary>
    public string Guide { get; init; } = "";

    /// <summary>
    /// Lay an arrow path along the road from where the step begins (the last marker, or the start) to its marker: for
    /// a far goal across the map, the road to take.
    /// </summary>
    public bool RoadArrows { get; init; }

    /// <summary>Open the step with a fly-over from its marker back along the way by road to the player.</summary>
    public bool FlyOver { get; init; }
}
