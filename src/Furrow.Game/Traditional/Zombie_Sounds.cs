namespace Furrow.Game.Traditional;

/// <summary>An enemy's sound set, shared by reference; it carries no values of its own.</summary>
public sealed class Zombie_Sounds
{
}
