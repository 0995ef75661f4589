using Furrow.Engine.Objects;

namespace Furrow.Game.Traditional;

/// <summary>Authored effects spawned when an enemy is hit or dies.</summary>
public sealed class Zombie_bloodPrefabs
{
    public Template?[] _bloodParticles = [];
    public Template? deathParticle;
}
