using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>
/// Plays one clip on a set of channels: keeps its playhead, samples it, fires the events it crosses, and blends in
/// from the pose the channels held when a cross-fade began.
/// </summary>
internal sealed class ClipPlayer(PoseChannels channels)
{
    private readonly List<AnimationEvent> _crossed = [];
    private float[] _fromValues = [];
    private Quaternion[] _fromRotations = [];
    private float _fadeLength;
    private double _fadeElapsed;

    public ClipBinding? Binding { get; private set; }

    public AnimationClip? Clip => Binding?.Clip;

    /// <summary>Clip seconds since the start, counting every loop.</summary>
    public double Time { get; private set; }

    public double PreviousTime { get; private set; }

    public bool IsFading => _fadeLength > 0f;

    /// <summary>Changes on every start and stop, so event loops notice a handler that replayed or stopped the clip.</summary>
    public int Generation { get; private set; }

    public float Length => Clip?.Length ?? 0f;

    public double NormalizedTime => ClipTimeline.Normalized(Time, Length);

    public float LocalTime => Clip is { } c ? ClipTimeline.LocalTime(Time, c.Length, c.WrapMode) : 0f;

    // Events at the start time fire on the first step after a start, even a step of no time.
    private bool Fresh { get; set; }

    /// <summary>Starts a clip (null: an empty state that only counts time), blending in over <paramref name="fadeSeconds"/>.</summary>
    public void Start(AnimationClip? clip, double time, float fadeSeconds)
    {
        ClipBinding? binding = clip is null ? null : channels.Bind(clip);
        bool fade = fadeSeconds > 0f && binding is not null;
        if (fade)
        {
            Snapshot(binding!);
        }

        Binding = binding;
        Time = time;
        PreviousTime = time;
        Fresh = true;
        _fadeLength = fade ? fadeSeconds : 0f;
        _fadeElapsed = 0.0;
        Generation++;
    }

    public void Stop()
    {
        Binding = null;
        _fadeLength = 0f;
        Generation++;
    }

    /// <summary>Moves the playhead without crossing events.</summary>
    public void Seek(double time)
    {
        Time = time;
        PreviousTime = time;
    }

    /// <summary>Holds the playhead at an end it ran past; the events up to there still count as crossed.</summary>
    public void ClampPlayhead(double time) => Time = time;

    /// <summary>Moves the playhead by clip seconds and the fade by its own seconds (a fade ignores playback speed).</summary>
    public void Advance(double clipSeconds, float fadeSeconds)
    {
        if (Binding is { IsStale: true } stale)
        {
            Binding = channels.Bind(stale.Clip);
            _fadeLength = 0f;
        }

        PreviousTime = Time;
        Time += clipSeconds;
        if (_fadeLength > 0f)
        {
            _fadeElapsed += fadeSeconds;
            if (_fadeElapsed >= _fadeLength - ClipTimeline.Tolerance)
            {
                _fadeLength = 0f;
            }
        }
    }

    /// <summary>Writes the pose at the playhead, blended with the fade's starting pose while fading.</summary>
    public void Apply()
    {
        if (Binding is null)
        {
            return;
        }

        AnimationClip clip = Binding.Clip;
        float local = ClipTimeline.LocalTime(Time, clip.Length, clip.WrapMode);
        float w = _fadeLength > 0f ? (float)(_fadeElapsed / _fadeLength) : 1f;
        int[] curveChannels = Binding.CurveChannels;
        for (int i = 0; i < curveChannels.Length; i++)
        {
            float v = clip.Curves[i].Curve.Evaluate(local);
            if (w < 1f)
            {
                v = Blend(channels.KindOf(curveChannels[i]), _fromValues[i], v, w);
            }

            channels.Write(curveChannels[i], v);
        }

        int[] rotationTargets = Binding.RotationTargets;
        for (int i = 0; i < rotationTargets.Length; i++)
        {
            Quaternion q = clip.Rotations[i].Curve.Evaluate(local);
            channels.WriteRotation(rotationTargets[i], w < 1f ? Quaternion.Slerp(_fromRotations[i], q, w) : q);
        }

        channels.Flush();
    }

    /// <summary>
    /// Fires the events the last advance crossed, in order. Returns false when a handler restarted or stopped this
    /// player or stopped the owner from running; the caller then leaves the rest of its update.
    /// </summary>
    public bool FireEvents(Component owner)
    {
        bool inclusive = Fresh;
        Fresh = false;
        if (Binding is null)
        {
            return true;
        }

        _crossed.Clear();
        ClipTimeline.Crossed(Binding.Clip, PreviousTime, Time, inclusive, _crossed);
        if (_crossed.Count == 0)
        {
            return true;
        }

        int generation = Generation;
        AnimationEvent[] due = [.. _crossed];
        foreach (AnimationEvent e in due)
        {
            e.Fire(owner.SceneObject);
            if (Generation != generation || !owner.IsRunning)
            {
                return false;
            }
        }

        return true;
    }

    private static float Blend(PropertyKind kind, float from, float to, float w) =>
        kind is PropertyKind.EulerX or PropertyKind.EulerY or PropertyKind.EulerZ
            ? from + EulerMath.Signed(to - from) * w
            : from + (to - from) * w;

    private void Snapshot(ClipBinding binding)
    {
        int[] curveChannels = binding.CurveChannels;
        if (_fromValues.Length < curveChannels.Length)
        {
            _fromValues = new float[curveChannels.Length];
        }

        for (int i = 0; i < curveChannels.Length; i++)
        {
            _fromValues[i] = channels.Read(curveChannels[i]);
        }

        int[] rotationTargets = binding.RotationTargets;
        if (_fromRotations.Length < rotationTargets.Length)
        {
            _fromRotations = new Quaternion[rotationTargets.Length];
        }

        for (int i = 0; i < rotationTargets.Length; i++)
        {
            _fromRotations[i] = channels.ReadRotation(rotationTargets[i]);
        }
    }
}
