/*
 * Delivers a message by name to one object or to its whole subtree. Send and Broadcast both count
 * the receivers through Deliver, then let RequireIfAsked raise an error if the count is zero and
 * the caller demanded a receiver. For each component, Deliver takes candidates from MethodLookup
 * and Choose picks at most one of them. An exception from a receiver is not caught here, so it
 * ends the delivery.
 */
using System.Reflection;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Messaging;

/// <summary>
/// By-name messages: the named method runs on every component of the object that declares it, in attach order,
/// whatever its enabled flag. A method without parameters ignores the argument. Objects that are not live have no receivers.
/// </summary>
internal static class MessageDispatcher
{
    public static void Send(SceneObject target, string method, object? argument, bool hasArgument, MessageOptions options)
    {
        int received = Deliver(target, method, argument, hasArgument);
        RequireIfAsked(target, method, received, options);
    }

    public static void Broadcast(SceneObject target, string method, object? argument, bool hasArgument, MessageOptions options)
    {
        int received = DeliverTree(target, method, argument, hasArgument);
        RequireIfAsked(target, method, received, options);
    }

    private static int DeliverTree(SceneObject obj, string method, object? argument, bool hasArgument)
    {
        if (!obj.IsLive)
        {
            return 0;
        }

        int received = Deliver(obj, method, argument, hasArgument);
        // Handlers may add or remove children, so the loop runs over a copy; a child added to this
        // object meanwhile is not visited by it.
        foreach (Transform child in obj.Transform.Children.ToArray())
        {
            received += DeliverTree(child.SceneObject, method, argument, hasArgument);
        }

        return received;
    }

    private static int Deliver(SceneObject obj, string method, object? argument, bool hasArgument)
    {
        if (!obj.IsLive)
        {
            return 0;
        }

        int received = 0;
        foreach (Component c in obj.Components.ToArray())
        {
            // The copy can still hold a component that an earlier handler removed.
            if (c.IsRemoved)
            {
                continue;
            }

            MethodInfo? m = Choose(MethodLookup.FindAll(c.GetType(), method), argument, hasArgument, obj);
            if (m is null)
            {
                continue;
            }

            object?[] args = m.GetParameters().Length == 0 ? [] : [argument];
            MethodLookup.Invoke(m, c, args);
            received++;
        }

        return received;
    }

    /// <summary>
    /// Prefers the first candidate that accepts the argument, then a parameterless one. With Hit()
    /// and Hit(int), 5 picks Hit(int) and "x" picks Hit(); with Hit(int) alone, "x" throws. No
    /// candidates gives null, which merely skips the component.
    /// </summary>
    private static MethodInfo? Choose(MethodInfo[] candidates, object? argument, bool hasArgument, SceneObject obj)
    {
        if (candidates.Length == 0)
        {
            return null;
        }

        MethodInfo? parameterless = null;
        foreach (MethodInfo m in candidates)
        {
            ParameterInfo[] ps = m.GetParameters();
            if (ps.Length == 0)
            {
                parameterless ??= m;
                continue;
            }

            if (Accepts(ps[0].ParameterType, argument, hasArgument))
            {
                return m;
            }
        }

        if (parameterless is not null)
        {
            return parameterless;
        }

        throw new ArgumentException(
            $"'{candidates[0].Name}' on '{obj.Path}' cannot take an argument of type {argument?.GetType().Name ?? "null"}.");
    }

    private static bool Accepts(Type parameter, object? argument, bool hasArgument)
    {
        // Without an argument, a one-parameter method qualifies only if its parameter can hold
        // null.
        if (!hasArgument)
        {
            return !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) is not null;
        }

        // Matches by runtime type with no numeric conversion: a boxed int does not fit a float
        // parameter.
        return argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument);
    }

    /// <summary>
    /// Runs after delivery, so it cannot undo anything. A target that is not live also counts zero
    /// and raises the error.
    /// </summary>
    private static void RequireIfAsked(SceneObject target, string method, int received, MessageOptions options)
    {
        if (received == 0 && options == MessageOptions.RequireReceiver)
        {
            throw new InvalidOperationException($"Message '{method}' on '{target.Path}' has no receiver.");
        }
    }
}
