using Furrow.Game.Characters;

namespace Furrow.Content.Levels.Steps;

/// <summary>
/// Dressing: animals of <see cref="Kinds"/> roam a pasture round <see cref="Pasture"/> and mind the player (the vehicle,
/// or the walked animal on an animal level): those of <see cref="Type"/> non-attacking run off, attacking ones charge.
/// </summary>
public sealed record RoamingAnimals(Spot Pasture, IReadOnlyList<string> Kinds) : LevelStep
{
    public enemyType Type { get; init; } = enemyType.non_attacking;

    public override bool Marked => false;
}
