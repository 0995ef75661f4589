namespace Furrow.Game.Navigation;

/// <summary>What a patch of the map shows, in the order the map lays them down (later ones on top).</summary>
public enum MapMarkKind
{
    Water,
    Field,
    Road,
    Building,
}
