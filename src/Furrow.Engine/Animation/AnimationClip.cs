using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>
/// A named animation: float and rotation curves on paths below the animated object, and events at times. Pure data,
/// shared by every component that plays it. Its length is the last key or event time unless set.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipCurve> _curves = [];
    private readonly List<ClipRotation> _rotations = [];
    private readonly List<AnimationEvent> _events = [];
    private float? _length;

    public AnimationClip(string name, WrapMode wrapMode = WrapMode.Once)
    {
        Name = name;
        WrapMode = wrapMode;
    }

    public string Name { get; }

    public WrapMode WrapMode { get; set; }

    public bool IsLooping => WrapMode is WrapMode.Loop or WrapMode.PingPong;

    public float Length
    {
        get => _length ?? NaturalLength();
        set => _length = Math.Max(0f, value);
    }

    public IReadOnlyList<ClipCurve> Curves => _curves;

    public IReadOnlyList<ClipRotation> Rotations => _rotations;

    /// <summary>Sorted by time; events at equal times keep the order they were added in.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Bumped on every change, so components that bound the clip bind it again.</summary>
    internal int Version { get; private set; }

    public AnimationClip Add(string path, AnimatedProperty property, AnimationCurve curve)
    {
        _curves.Add(new ClipCurve(path, property, curve));
        Version++;
        return this;
    }

    public AnimationClip AddRotation(string path, RotationCurve curve)
    {
        _rotations.Add(new ClipRotation(path, curve));
        Version++;
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        int at = _events.FindLastIndex(e => e.Time <= animationEvent.Time) + 1;
        _events.Insert(at, animationEvent);
        Version++;
        return this;
    }

    /// <summary>Sends <paramref name="method"/> to the animated object when playback crosses <paramref name="time"/>.</summary>
    public AnimationClip AddEvent(float time, string method, object? argument = null) =>
        AddEvent(new AnimationEvent(time, method, argument));

    public AnimationClip AddEvent(float time, Action<SceneObject> action) => AddEvent(new AnimationEvent(time, action));

    public override string ToString() => Name;

    private float NaturalLength()
    {
        float length = 0f;
        foreach (ClipCurve c in _curves)
        {
            length = Math.Max(length, c.Curve.EndTime);
        }

        foreach (ClipRotation r in _rotations)
        {
            length = Math.Max(length, r.Curve.EndTime);
        }

        foreach (AnimationEvent e in _events)
        {
            length = Math.Max(length, e.Time);
        }

        return length;
    }
}
