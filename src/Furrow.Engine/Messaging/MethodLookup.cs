/*
 * Resolves method names to reflection handles and calls them. FindAll does the search once per
 * type and name and keeps the result, even an empty one; FindParameterless filters that result,
 * and Invoke runs a chosen method.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Furrow.Engine.Messaging;

/// <summary>Finds methods by name on a component type, any accessibility, inherited included; cached per type.</summary>
internal static class MethodLookup
{
    /// <summary>
    /// DeclaredOnly makes each level report just its own methods; FindAll climbs the base types
    /// itself, which also reaches private base methods.
    /// </summary>
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> s_cache = new();

    /// <summary>
    /// Lists the most derived type's methods first, so callers taking the first match prefer them.
    /// The array is shared through the cache and must not be modified.
    /// </summary>
    public static MethodInfo[] FindAll(Type type, string name) => s_cache.GetOrAdd((type, name), static key =>
    {
        var found = new List<MethodInfo>();
        for (Type? t = key.Item1; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (MethodInfo m in t.GetMethods(Flags))
            {
                if (m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
                {
                    found.Add(m);
                }
            }
        }

        return [.. found];
    });

    public static MethodInfo? FindParameterless(Type type, string name) =>
        Array.Find(FindAll(type, name), m => m.GetParameters().Length == 0);

    /// <summary>Calls a method, rethrowing what it threw rather than the reflection wrapper.</summary>
    public static object? Invoke(MethodInfo method, object target, object?[] args)
    {
        try
        {
            return method.Invoke(target, args);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            // Rethrows with the original stack trace kept; the throw below is never reached.
            ExceptionDispatchInfo.Capture(ex.InnerException).Throw();
            throw;
        }
    }
}
