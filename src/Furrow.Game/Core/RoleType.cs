namespace Furrow.Game.Core;

/// <summary>Which farm the Rododi Zizi levels are played on: <see cref="Tractor1"/> "Env1", <see cref="Tractor2"/> "Env2".</summary>
public enum RoleType
{
    Tractor1 = 0,
    Tractor2 = 1,
}
