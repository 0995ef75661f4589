namespace Furrow.Engine.Physics;

/// <summary>Whether a query reports trigger volumes. Queries ignore them unless asked.</summary>
public enum TriggerQuery
{
    Ignore,
    Collide,
}
