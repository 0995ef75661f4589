namespace Furrow.Game.Characters;

/// <summary>An animal's temperament: it goes for the vehicle, or it runs away.</summary>
public enum enemyType
{
    none = 0,
    attacking = 1,
    non_attacking = 2,
}
