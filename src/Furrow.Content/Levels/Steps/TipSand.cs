namespace Furrow.Content.Levels.Steps;

/// <summary>Drive the full bucket over the sand trailer, where the sand goes in: the second task of a load.</summary>
public sealed record TipSand(Spot Trailer) : LevelStep
{
    /// <summary>It lays no checkpoint marker: the level's own step list (or task list) shows its goal.</summary>
    public override bool Marked => false;
}
