namespace Furrow.Game.Traditional;

/// <summary>The kinds of enemy a kill is counted under.</summary>
public enum EnemyType
{
    Crusier = 0,
    BattleShip = 1,
    Tank = 2,
    Cannons = 3,
    Transport = 4,
    AircraftCarrier = 5,
    OilTankers = 6,
}
