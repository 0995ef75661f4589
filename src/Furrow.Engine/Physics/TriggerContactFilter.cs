using Jitter2.Collision;

namespace Furrow.Engine.Physics;

/// <summary>Keeps trigger shapes out of the solver: they sense overlaps (found after the step) and never push.</summary>
internal sealed class TriggerContactFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not IColliderShape { IsTrigger: true } && proxyB is not IColliderShape { IsTrigger: true };
}
