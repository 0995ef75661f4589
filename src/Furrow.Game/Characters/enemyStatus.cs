namespace Furrow.Game.Characters;

/// <summary>What an animal is doing now.</summary>
public enum enemyStatus
{
    none = 0,
    idle = 1,
    petroling = 2,
    chasing = 3,
    attacking = 4,
    fake_chasing = 5,
    fake_attacking = 6,
    hiding = 7,
    death = 8,
    fake_petroling = 9,
}
