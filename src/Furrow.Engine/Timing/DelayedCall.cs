/*
 * Holds one pending call, either a Method with its Owner or an Action without one, plus the timing
 * that DelayedCallScheduler sets in Add and moves forward for repeats.
 */
using System.Reflection;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Timing;

internal sealed class DelayedCall(Component? owner, SceneObject target, string name, MethodInfo? method, Action? action)
{
    public Component? Owner { get; } = owner;

    public SceneObject Target { get; } = target;

    public string Name { get; } = name;

    public MethodInfo? Method { get; } = method;

    public Action? Action { get; } = action;

    public double Start { get; set; }

    public double Delay { get; set; }

    public float Rate { get; set; }

    public long Frame { get; set; }

    public long Order { get; set; }
}
