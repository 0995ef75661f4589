namespace Furrow.Engine.Animation;

/// <summary>A state of an animator layer: the clip it plays (none: it holds the pose and only counts time), its speed and the transitions out of it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = [];

    internal AnimatorState(AnimatorLayer layer, string name, AnimationClip? clip, float speed)
    {
        Layer = layer;
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public AnimatorLayer Layer { get; }

    public string Name { get; }

    /// <summary>"Layer.State", as state names may be given.</summary>
    public string FullName => $"{Layer.Name}.{Name}";

    public AnimationClip? Clip { get; }

    public float Speed { get; set; }

    /// <summary>Checked in order; the first that can fire wins.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(destination);
        _transitions.Add(t);
        return t;
    }

    public override string ToString() => FullName;
}
