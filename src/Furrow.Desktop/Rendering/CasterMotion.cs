namespace Furrow.Desktop.Rendering;

/// <summary>
/// Which shadow casters stand still. A caster is keyed by its renderer and seen each frame with a version that
/// changes whenever it moves or changes shape; one that has not changed for <see cref="SettleFrames"/> frames since
/// it was first seen or last changed is static (drawn once into the static shadow map), otherwise dynamic (drawn
/// every frame), so something that appears and drives off at once never enters the static map. Things that can move by
/// themselves (a rigidbody, a driven vehicle) are dynamic from the start, so a parked tractor that drives off does
/// not make the static map redraw. The signature of the static set changes whenever a static caster appears,
/// disappears or moves, which is when the static map must be drawn again.
/// </summary>
internal sealed class CasterMotion
{
    /// <summary>Frames without change before a caster counts as standing still (two seconds at 60 fps).</summary>
    public const int SettleFrames = 120;

    private readonly Dictionary<object, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> _gone = [];
    private long _frame;
    private ulong _signature;
    private int _count;

    /// <summary>A value that changes whenever the set of static casters seen this frame differs from the last.</summary>
    public ulong StaticSignature { get; private set; }

    public void BeginFrame()
    {
        _frame++;
        _signature = 0;
        _count = 0;
    }

    /// <summary>Whether the caster counts as dynamic this frame; static ones add to the frame's signature.</summary>
    /// <param name="movable">Asked once, when the caster is first seen: whether it can move by itself.</param>
    public bool IsDynamic<T>(T caster, long version, Func<T, bool> movable)
        where T : class
    {
        if (!_entries.TryGetValue(caster, out Entry e))
        {
            e = new Entry(version, _frame, movable(caster), _frame);
        }
        else if (e.Version != version)
        {
            e = e with { Version = version, Changed = _frame };
        }

        _entries[caster] = e with { Seen = _frame };
        bool dynamic = e.Movable || _frame - e.Changed < SettleFrames;
        if (!dynamic)
        {
            _count++;
            ulong h = (ulong)System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(caster) * 0x9E3779B97F4A7C15UL;
            _signature += h ^ ((ulong)version * 0xC2B2AE3D27D4EB4FUL);
        }

        return dynamic;
    }

    /// <summary>Closes the frame's signature and forgets casters not seen for a while.</summary>
    public void EndFrame()
    {
        StaticSignature = _signature ^ ((ulong)_count << 48);
        if (_frame % SettleFrames != 0)
        {
            return;
        }

        foreach ((object key, Entry e) in _entries)
        {
            if (_frame - e.Seen > SettleFrames)
            {
                _gone.Add(key);
            }
        }

        foreach (object key in _gone)
        {
            _entries.Remove(key);
        }

        _gone.Clear();
    }

    private readonly record struct Entry(long Version, long Changed, bool Movable, long Seen);
}
