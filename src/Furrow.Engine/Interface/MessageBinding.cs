/*
 * Builds delegates that call a component's method through reflection. Fixed and Dynamic look the
 * method up once and throw when none fits, so a wrong name or parameter type shows at binding and
 * not at the first event. The delegates they return go through Call, which checks at each event
 * whether the target has been destroyed.
 */
using System.Reflection;
using Furrow.Engine.Messaging;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>Turns "call this method of that component, with this argument" into an action, checking the method at bind time.</summary>
internal static class MessageBinding
{
    public static Action Fixed(Component target, string method, object? argument, bool hasArgument)
    {
        ArgumentNullException.ThrowIfNull(target);
        MethodInfo[] candidates = MethodLookup.FindAll(target.GetType(), method);
        // A method that accepts the argument wins over one without parameters, which is the
        // fallback. Nothing is converted: an int argument does not match a float parameter.
        MethodInfo? withArg = hasArgument ? Array.Find(candidates, m => Accepts(m, argument)) : null;
        MethodInfo? bare = Array.Find(candidates, m => m.GetParameters().Length == 0);
        MethodInfo chosen = withArg ?? bare ?? throw NoMethod(target, method, hasArgument ? argument?.GetType().Name ?? "null" : null);
        object?[] args = chosen.GetParameters().Length == 1 ? [argument] : [];
        return () => Call(target, chosen, args);
    }

    /// <summary>
    /// Has no fallback to a method without parameters. The parameter may be wider than T: for
    /// float, a method taking float or object fits, one taking double does not.
    /// </summary>
    public static Action<T> Dynamic<T>(Component target, string method)
    {
        ArgumentNullException.ThrowIfNull(target);
        MethodInfo chosen = Array.Find(
                MethodLookup.FindAll(target.GetType(), method),
                m => m.GetParameters() is [var p] && p.ParameterType.IsAssignableFrom(typeof(T)))
            ?? throw NoMethod(target, method, typeof(T).Name);
        return value => Call(target, chosen, [value]);
    }

    private static void Call(Component target, MethodInfo method, object?[] args)
    {
        if (target.IsDestroyed)
        {
            target.Host.Log.Warning($"A widget event skipped {target.GetType().Name}.{method.Name}: '{target}' was destroyed.");
            return;
        }

        MethodLookup.Invoke(method, target, args);
    }

    private static bool Accepts(MethodInfo m, object? argument)
    {
        if (m.GetParameters() is not [var p])
        {
            return false;
        }

        // Null has no type to test, so it fits reference types and nullable value types such as
        // int?, but not int.
        return argument is null
            ? !p.ParameterType.IsValueType || Nullable.GetUnderlyingType(p.ParameterType) is not null
            : p.ParameterType.IsInstanceOfType(argument);
    }

    private static ArgumentException NoMethod(Component target, string method, string? argumentType)
    {
        string what = argumentType is null ? "without parameters" : $"taking {argumentType}";
        return new ArgumentException($"Cannot bind {target.GetType().Name}.{method} on '{target.SceneObject.Path}': no method {what}.");
    }
}
