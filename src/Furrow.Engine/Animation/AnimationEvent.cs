using Furrow.Engine.Messaging;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>
/// A call at a time of a clip, made once each time playback crosses that time (once per loop). Either a by-name
/// message to every component of the animated object (no receiver required, optional argument) or an action.
/// </summary>
public sealed class AnimationEvent
{
    private readonly Action<SceneObject>? _action;

    public AnimationEvent(float time, string method, object? argument = null)
    {
        Time = time;
        Method = method;
        Argument = argument;
    }

    public AnimationEvent(float time, Action<SceneObject> action)
    {
        Time = time;
        _action = action;
    }

    public float Time { get; }

    /// <summary>The method name; null for an action event.</summary>
    public string? Method { get; }

    public object? Argument { get; }

    internal void Fire(SceneObject animated)
    {
        if (_action is not null)
        {
            _action(animated);
        }
        else
        {
            animated.SendMessage(Method!, Argument, MessageOptions.DontRequireReceiver);
        }
    }

    public override string ToString() => $"{Method ?? "action"} at {Time} s";
}
