namespace Furrow.Engine.Animation;

/// <summary>One animated float of one target, with the last value written to it.</summary>
internal sealed class PoseChannel(int target, PropertyKind kind, PropertyAccessor? accessor)
{
    public int Target { get; } = target;

    public PropertyKind Kind { get; } = kind;

    public PropertyAccessor? Accessor { get; } = accessor;

    public float Last { get; set; }

    public bool HasLast { get; set; }
}
