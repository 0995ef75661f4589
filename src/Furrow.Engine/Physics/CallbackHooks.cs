/*
 * Finds by reflection which of the five physics hooks a component type overrides and keeps the
 * answer as a flag set per type. Has reads the set through Of, which runs Check for each hook when
 * the type is not cached yet.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Physics;

/// <summary>Which trigger and collision hooks a component type overrides; the others are never called.</summary>
internal static class CallbackHooks
{
    /// <summary>
    /// Threads racing on a new type may both run the factory, but they compute the same flags.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Hook> s_cache = new();

    [Flags]
    public enum Hook
    {
        None = 0,
        TriggerEnter = 1,
        TriggerStay = 2,
        TriggerExit = 4,
        CollisionEnter = 8,
        CollisionExit = 16,
    }

    public static bool Has(Component component, Hook hook) => (Of(component.GetType()) & hook) != 0;

    private static Hook Of(Type type) => s_cache.GetOrAdd(type, static t =>
    {
        Hook hooks = Hook.None;
        Check(t, "OnTriggerEnter", typeof(Collider), Hook.TriggerEnter, ref hooks);
        Check(t, "OnTriggerStay", typeof(Collider), Hook.TriggerStay, ref hooks);
        Check(t, "OnTriggerExit", typeof(Collider), Hook.TriggerExit, ref hooks);
        Check(t, "OnCollisionEnter", typeof(Collision), Hook.CollisionEnter, ref hooks);
        Check(t, "OnCollisionExit", typeof(Collision), Hook.CollisionExit, ref hooks);
        return hooks;
    });

    private static void Check(Type t, string name, Type argument, Hook flag, ref Hook hooks)
    {
        MethodInfo? m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [argument]);
        // The lookup finds the most derived version, so a declaring type of Component means the
        // hook is not overridden.
        if (m is not null && m.DeclaringType != typeof(Component))
        {
            hooks |= flag;
        }
    }
}
