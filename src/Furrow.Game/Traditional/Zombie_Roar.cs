namespace Furrow.Game.Traditional;

/// <summary>Authored reach of an enemy's roar and the sounds it uses.</summary>
public sealed class Zombie_Roar
{
    public float radiusMaxLimit;
    public float radiusMaxLimitMargin;
    public Zombie_Sounds? _roarSounds;
}
