namespace Furrow.Game.Core;

/// <summary>
/// One row of the modes table: the mode's number, its name, the scene it starts in, the preference keys of its level
/// lists (the unlocked level of each), and how the player controls it.
/// </summary>
public sealed record GameMode(int Number, string Name, string Scene, IReadOnlyList<string> LevelListKeys, ModeControl Control);
