namespace Furrow.Content.Levels.Steps;

/// <summary>
/// The level tows a seed trailer; at the end of the deliveries the drop-seed button tips it, which wins 5 s later.
/// With <see cref="FilledAtStation"/> the trailer starts empty and carries seed once the seed station has filled it.
/// </summary>
public sealed record TipTrailer : LevelStep
{
    public bool FilledAtStation { get; init; }
}
