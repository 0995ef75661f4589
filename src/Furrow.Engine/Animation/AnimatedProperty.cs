using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>
/// What a float curve drives on its target object: a component of the local position, Euler angles (degrees) or scale,
/// the active flag (on above 0.5), or a custom float bound through a delegate, so the animation layer need not know
/// the widget types. Curves on the same target and property share one channel; keep custom properties in static fields.
/// </summary>
public sealed class AnimatedProperty
{
    public static readonly AnimatedProperty LocalPositionX = new("localPosition.x", PropertyKind.PositionX);
    public static readonly AnimatedProperty LocalPositionY = new("localPosition.y", PropertyKind.PositionY);
    public static readonly AnimatedProperty LocalPositionZ = new("localPosition.z", PropertyKind.PositionZ);
    public static readonly AnimatedProperty LocalEulerX = new("localEulerAngles.x", PropertyKind.EulerX);
    public static readonly AnimatedProperty LocalEulerY = new("localEulerAngles.y", PropertyKind.EulerY);
    public static readonly AnimatedProperty LocalEulerZ = new("localEulerAngles.z", PropertyKind.EulerZ);
    public static readonly AnimatedProperty LocalScaleX = new("localScale.x", PropertyKind.ScaleX);
    public static readonly AnimatedProperty LocalScaleY = new("localScale.y", PropertyKind.ScaleY);
    public static readonly AnimatedProperty LocalScaleZ = new("localScale.z", PropertyKind.ScaleZ);
    public static readonly AnimatedProperty Active = new("active", PropertyKind.Active);

    private readonly Func<SceneObject, PropertyAccessor?>? _bind;

    private AnimatedProperty(string name, PropertyKind kind, Func<SceneObject, PropertyAccessor?>? bind = null)
    {
        Name = name;
        Kind = kind;
        _bind = bind;
    }

    public string Name { get; }

    internal PropertyKind Kind { get; }

    /// <summary>
    /// A float property found on the target object by <paramref name="bind"/>, which returns null when the target lacks
    /// it (the channel then does nothing). Binding happens once per target, when a clip first plays on a component.
    /// </summary>
    public static AnimatedProperty Custom(string name, Func<SceneObject, PropertyAccessor?> bind) =>
        new(name, PropertyKind.Custom, bind);

    internal PropertyAccessor? Bind(SceneObject target) => _bind?.Invoke(target);

    public override string ToString() => Name;
}
