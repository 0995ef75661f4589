namespace Furrow.Desktop.Bench;

/// <summary>Frame times of a run in milliseconds, with the figures the benchmark prints.</summary>
internal sealed class FrameTimes
{
    private readonly double[] _ms;
    private int _count;

    public FrameTimes(int capacity)
    {
        _ms = new double[capacity];
    }

    public int Count => _count;

    public void Add(double milliseconds)
    {
        if (_count < _ms.Length)
        {
            _ms[_count++] = milliseconds;
        }
    }

    public double Mean => _count == 0 ? 0 : _ms.AsSpan(0, _count).ToArray().Average();

    public double Max => _count == 0 ? 0 : _ms.AsSpan(0, _count).ToArray().Max();

    /// <summary>The worst of the first <paramref name="frames"/> (the warm-up).</summary>
    public double MaxOfFirst(int frames) => Math.Min(frames, _count) <= 0 ? 0 : _ms.AsSpan(0, Math.Min(frames, _count)).ToArray().Max();

    /// <summary>The worst after the first <paramref name="frames"/>: what play meets once the warm-up is over.</summary>
    public double MaxAfter(int frames) => _count <= frames ? 0 : _ms.AsSpan(frames, _count - frames).ToArray().Max();

    public double FramesPerSecond => Mean <= 0 ? 0 : 1000.0 / Mean;

    /// <summary>The time that <paramref name="fraction"/> of the frames stayed within (nearest rank).</summary>
    public double Percentile(double fraction)
    {
        if (_count == 0)
        {
            return 0;
        }

        double[] sorted = _ms.AsSpan(0, _count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(fraction * _count) - 1;
        return sorted[Math.Clamp(rank, 0, _count - 1)];
    }
}
