namespace Furrow.Engine.Animation;

/// <summary>
/// Maps a playhead (clip seconds since the start, counting every loop) to a time within the clip, and finds the events
/// a step of the playhead crossed. Times within a microsecond count as reached, so sixty frames of 1/60 s reach 1 s.
/// </summary>
internal static class ClipTimeline
{
    public const double Tolerance = 1e-6;

    // A tiny looping clip under a huge frame time would otherwise fire its events thousands of times in one update.
    private const int MaxPassesPerStep = 64;

    public static float LocalTime(double playhead, float length, WrapMode mode)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        switch (mode)
        {
            case WrapMode.Loop:
                return (float)Mod(playhead, length);
            case WrapMode.PingPong:
                double r = Mod(playhead, 2.0 * length);
                return (float)(r <= length ? r : 2.0 * length - r);
            default:
                return (float)Math.Clamp(playhead, 0.0, length);
        }
    }

    /// <summary>Playhead as a share of the length; 1 is the end of the first pass. A clip of no length counts as done once time passed.</summary>
    public static double Normalized(double playhead, float length)
    {
        if (length > 0f)
        {
            return playhead / length;
        }

        return playhead > 0.0 ? 1.0 : 0.0;
    }

    /// <summary>
    /// Adds to <paramref name="into"/>, in playing order, every event crossed moving forward from <paramref name="from"/>
    /// to <paramref name="to"/>: once per pass, including the one at <paramref name="from"/> when <paramref name="startInclusive"/>.
    /// </summary>
    public static void Crossed(AnimationClip clip, double from, double to, bool startInclusive, List<AnimationEvent> into)
    {
        IReadOnlyList<AnimationEvent> events = clip.Events;
        if (events.Count == 0 || to < from)
        {
            return;
        }

        float length = clip.Length;
        if (!clip.IsLooping || length <= Tolerance)
        {
            CollectPass(events, 0.0, length, forward: true, skipStartEdge: false, from, to, startInclusive, into);
            return;
        }

        long lastPass = (long)Math.Floor((to + Tolerance) / length);
        long firstPass = Math.Max(0L, Math.Max((long)Math.Floor(from / length) - 1, lastPass - MaxPassesPerStep));
        bool pingPong = clip.WrapMode == WrapMode.PingPong;
        for (long k = firstPass; k <= lastPass; k++)
        {
            bool forward = !pingPong || k % 2 == 0;

            // At a ping-pong turn the end event of one pass is the start event of the next: fire it once.
            CollectPass(events, k * (double)length, length, forward, skipStartEdge: pingPong && k > 0, from, to, startInclusive, into);
        }
    }

    private static void CollectPass(
        IReadOnlyList<AnimationEvent> events,
        double passStart,
        float length,
        bool forward,
        bool skipStartEdge,
        double from,
        double to,
        bool startInclusive,
        List<AnimationEvent> into)
    {
        for (int n = 0; n < events.Count; n++)
        {
            AnimationEvent e = events[forward ? n : events.Count - 1 - n];
            double offset = forward ? e.Time : length - e.Time;
            if (skipStartEdge && offset <= Tolerance)
            {
                continue;
            }

            double at = passStart + offset - Tolerance;
            bool afterStart = startInclusive ? at >= from - Tolerance : at > from;
            if (afterStart && at <= to)
            {
                into.Add(e);
            }
        }
    }

    private static double Mod(double value, double length)
    {
        double r = value % length;
        return r < 0.0 ? r + length : r;
    }
}
