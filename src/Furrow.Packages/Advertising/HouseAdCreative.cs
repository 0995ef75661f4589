namespace Furrow.Packages.Advertising;

/// <summary>What a house ad shows: one of the game's modes or a tip, a title and a line of text.</summary>
public sealed record HouseAdCreative(string Title, string Text);
