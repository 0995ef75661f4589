namespace Furrow.Content.Levels.Steps;

/// <summary>
/// Dressing: the level tows the seed trailer on the selected tractor's hitch, carrying its seed to the deliveries of
/// the plan; the last delivery's destination wins. With <see cref="FilledAtStation"/> the trailer leaves empty and
/// carries seed once the plan's seed station has filled it. A farm whose deliveries end in the drop-seed button
/// tips its trailer with <see cref="TipTrailer"/> instead.
/// </summary>
public sealed record TowTrailer : LevelStep
{
    public bool FilledAtStation { get; init; }

    public override bool Marked => false;
}
