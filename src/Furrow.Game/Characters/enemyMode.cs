namespace Furrow.Game.Characters;

/// <summary>An animal's mood: wandering content, or stirred up by the vehicle.</summary>
public enum enemyMode
{
    none = 0,
    happy = 1,
    aggressive = 2,
}
