namespace Furrow.Game.Traditional;

/// <summary>Authored playback speeds of an enemy's animations.</summary>
public sealed class Zombie_AnimationSpeed
{
    public float idle;
    public float walk;
    public float follow;
    public float attack;
    public float getHit;
    public float shout;
    public float death;
    public float eat;
}
