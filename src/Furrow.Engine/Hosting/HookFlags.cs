/*
 * Works out by reflection which of the three update hooks a component type overrides, and caches
 * the answer per type so the lookup is not repeated each time.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Hosting;

/// <summary>Which update hooks a component type overrides, so only those get ticked.</summary>
[Flags]
internal enum HookFlags
{
    None = 0,
    Update = 1,
    PhysicsStep = 2,
    LateUpdate = 4,
}

internal static class HookFlagsCache
{
    private static readonly ConcurrentDictionary<Type, HookFlags> s_cache = new();

    /// <summary>
    /// Racing threads may both run the factory, which is harmless because the result depends only
    /// on the type.
    /// </summary>
    public static HookFlags Of(Type type) => s_cache.GetOrAdd(type, static t =>
    {
        HookFlags flags = HookFlags.None;
        if (Overrides(t, nameof(Component.OnUpdate)))
        {
            flags |= HookFlags.Update;
        }

        if (Overrides(t, nameof(Component.OnPhysicsStep)))
        {
            flags |= HookFlags.PhysicsStep;
        }

        if (Overrides(t, nameof(Component.OnLateUpdate)))
        {
            flags |= HookFlags.LateUpdate;
        }

        return flags;
    });

    private static bool Overrides(Type t, string name)
    {
        MethodInfo? m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from an intermediate class counts too; a method that hides the
        // hook with `new` fails the base definition test.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}
