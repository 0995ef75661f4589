namespace Furrow.Engine.Animation;

/// <summary>Reads and writes one float of a bound object (an image's alpha, a slider's fill).</summary>
public readonly struct PropertyAccessor
{
    public PropertyAccessor(Func<float> get, Action<float> set)
    {
        Get = get;
        Set = set;
    }

    /// <summary>Read when a cross-fade starts from a value this animation has not written yet.</summary>
    public Func<float> Get { get; }

    public Action<float> Set { get; }
}
