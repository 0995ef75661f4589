/*
 * Selects which clock, counter or event ends a sequence's wait.
 */
namespace Furrow.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    PhysicsStep,
    Until,
    Sequence,
}
