/*
 * Turns the paths and properties of clip curves into integer indexes, so that playing a clip needs
 * no path or property lookups. Binding a clip resolves each curve to a channel and each rotation
 * to a target; values are then read and written by those indexes. Transform and active writes wait
 * on their target until a flush, while custom properties are set at once. The target and channel
 * lists only grow, so an index stays valid for the life of the instance, and clips that animate
 * the same property share one channel and its last value.
 */
using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>
/// The animated floats below one root object, shared by every clip its component plays, so a cross-fade can start from
/// the values the previous clip left. Writes are gathered per target and applied together by <see cref="Flush"/>.
/// </summary>
internal sealed class PoseChannels
{
    private readonly Component _owner;
    private readonly Dictionary<string, int> _targetIndex = new(StringComparer.Ordinal);
    private readonly List<PoseTarget> _targets = [];
    private readonly Dictionary<(int Target, AnimatedProperty Property), int> _channelIndex = [];
    private readonly List<PoseChannel> _channels = [];
    private readonly Dictionary<AnimationClip, ClipBinding> _bindings = [];
    /// <summary>
    /// Targets with writes waiting for the next flush; each is in here at most once, guarded by its
    /// Queued flag.
    /// </summary>
    private readonly List<PoseTarget> _pending = [];

    public PoseChannels(Component owner)
    {
        _owner = owner;
    }

    // Resolved late: a component may be built before it is attached.
    private SceneObject Root => _owner.SceneObject;

    public ClipBinding Bind(AnimationClip clip)
    {
        // A stale binding is rebuilt and replaced, but paths and properties met before get their
        // old indexes back, so last values survive the rebuild.
        if (_bindings.TryGetValue(clip, out ClipBinding? known) && !known.IsStale)
        {
            return known;
        }

        // Runs parallel to the clip's curves: entry i is the channel of curve i. Two curves for X
        // and Y position on one new path give one target and two channels.
        int[] curves = new int[clip.Curves.Count];
        for (int i = 0; i < curves.Length; i++)
        {
            ClipCurve c = clip.Curves[i];
            curves[i] = Channel(c.Path, c.Property);
        }

        // These entries index targets, not channels: a rotation is written whole and has no last
        // value kept here.
        int[] rotations = new int[clip.Rotations.Count];
        for (int i = 0; i < rotations.Length; i++)
        {
            rotations[i] = Target(clip.Rotations[i].Path);
        }

        var binding = new ClipBinding(clip, clip.Version, curves, rotations);
        _bindings[clip] = binding;
        return binding;
    }

    public PropertyKind KindOf(int channel) => _channels[channel].Kind;

    /// <summary>The channel's value now: what was last written, else what the target holds.</summary>
    public float Read(int channel)
    {
        PoseChannel c = _channels[channel];
        // The last value answers even before it is flushed, and even when the object is gone.
        if (c.HasLast)
        {
            return c.Last;
        }

        PoseTarget target = _targets[c.Target];
        SceneObject? obj = target.Live();
        if (obj is null)
        {
            return 0f;
        }

        Transform t = obj.Transform;
        // Euler angles come from the target's own copy, which is read again only if something else
        // turned the object since the last write.
        return c.Kind switch
        {
            PropertyKind.PositionX => t.LocalPosition.X,
            PropertyKind.PositionY => t.LocalPosition.Y,
            PropertyKind.PositionZ => t.LocalPosition.Z,
            PropertyKind.EulerX => target.CurrentEuler(t).X,
            PropertyKind.EulerY => target.CurrentEuler(t).Y,
            PropertyKind.EulerZ => target.CurrentEuler(t).Z,
            PropertyKind.ScaleX => t.LocalScale.X,
            PropertyKind.ScaleY => t.LocalScale.Y,
            PropertyKind.ScaleZ => t.LocalScale.Z,
            PropertyKind.Active => obj.ActiveSelf ? 1f : 0f,
            _ => c.Accessor?.Get() ?? 0f,
        };
    }

    /// <summary>
    /// Reads the transform itself, so a rotation still waiting for the flush is not seen here.
    /// </summary>
    public Quaternion ReadRotation(int target) =>
        _targets[target].Live()?.Transform.LocalRotation ?? Quaternion.Identity;

    public void Write(int channel, float value)
    {
        PoseChannel c = _channels[channel];
        // Recorded before the object is checked, so later reads get this value even if nothing can
        // be applied.
        c.Last = value;
        c.HasLast = true;
        PoseTarget target = _targets[c.Target];
        if (target.Live() is null)
        {
            return;
        }

        switch (c.Kind)
        {
            // Mask bits 1, 2 and 4 stand for X, Y and Z. Writing only X and Z gives mask 5, and
            // the flush then keeps the transform's current Y.
            case PropertyKind.PositionX: target.PositionWrite.X = value; target.PositionMask |= 1; break;
            case PropertyKind.PositionY: target.PositionWrite.Y = value; target.PositionMask |= 2; break;
            case PropertyKind.PositionZ: target.PositionWrite.Z = value; target.PositionMask |= 4; break;
            case PropertyKind.EulerX: target.EulerWrite.X = value; target.EulerMask |= 1; break;
            case PropertyKind.EulerY: target.EulerWrite.Y = value; target.EulerMask |= 2; break;
            case PropertyKind.EulerZ: target.EulerWrite.Z = value; target.EulerMask |= 4; break;
            case PropertyKind.ScaleX: target.ScaleWrite.X = value; target.ScaleMask |= 1; break;
            case PropertyKind.ScaleY: target.ScaleWrite.Y = value; target.ScaleMask |= 2; break;
            case PropertyKind.ScaleZ: target.ScaleWrite.Z = value; target.ScaleMask |= 4; break;
            // Exactly 0.5 counts as off. A second write before the flush replaces the first.
            case PropertyKind.Active: target.ActivePending = value > 0.5f ? 1 : 0; break;
            // Custom properties skip the queue: the accessor sets the value now, so there is
            // nothing to flush.
            default: c.Accessor?.Set(value); return;
        }

        MarkPending(target);
    }

    public void WriteRotation(int target, Quaternion rotation)
    {
        PoseTarget t = _targets[target];
        if (t.Live() is null)
        {
            return;
        }

        t.Rotation = rotation;
        // Applied after any Euler writes of the same flush, so the quaternion wins if a target has
        // both.
        t.RotationPending = true;
        MarkPending(t);
    }

    /// <summary>Applies the gathered writes: transforms first, then active flags (which may run hooks).</summary>
    public void Flush()
    {
        List<(SceneObject Object, bool Active)>? switches = null;
        foreach (PoseTarget t in _pending)
        {
            // Reset before the object is checked, so a target whose object is gone leaves the
            // queue clean too.
            t.Queued = false;
            int active = t.ActivePending;
            t.ActivePending = -1;
            if (t.Live() is not { } obj)
            {
                continue;
            }

            t.FlushTransform(obj.Transform);
            // Only real changes are collected, so an object already in the wanted state is not
            // switched, and the list is allocated only when needed.
            if (active >= 0 && obj.ActiveSelf != (active == 1))
            {
                (switches ??= []).Add((obj, active == 1));
            }
        }

        // Cleared before switching: a hook the switch runs may animate this root again.
        _pending.Clear();
        if (switches is not null)
        {
            foreach ((SceneObject obj, bool active) in switches)
            {
                // Checked again because a hook run by an earlier switch may have destroyed this
                // object.
                if (SceneObject.Exists(obj))
                {
                    obj.SetActive(active);
                }
            }
        }
    }

    private void MarkPending(PoseTarget target)
    {
        if (!target.Queued)
        {
            target.Queued = true;
            _pending.Add(target);
        }
    }

    private int Channel(string path, AnimatedProperty property)
    {
        int target = Target(path);
        if (_channelIndex.TryGetValue((target, property), out int known))
        {
            return known;
        }

        PropertyAccessor? accessor = null;
        // With no object the accessor stays null without a second warning, as resolving the path
        // has already logged one. Reads then give 0 until something is written.
        if (property.Kind == PropertyKind.Custom && _targets[target].Object is { } obj)
        {
            accessor = property.Bind(obj);
            if (accessor is null)
            {
                Root.Scene.Host.Log.Warning($"animation on '{Root.Path}': '{obj.Path}' has no property '{property.Name}'.");
            }
        }

        _channels.Add(new PoseChannel(target, property.Kind, accessor));
        _channelIndex[(target, property)] = _channels.Count - 1;
        return _channels.Count - 1;
    }

    private int Target(string path)
    {
        if (_targetIndex.TryGetValue(path, out int known))
        {
            return known;
        }

        // An empty path means the root itself; others are searched from the root's transform.
        SceneObject? obj = path.Length == 0 ? Root : Root.Transform.Find(path)?.SceneObject;
        if (obj is null)
        {
            Root.Scene.Host.Log.Warning($"animation on '{Root.Path}': no object at '{path}'.");
        }

        // A missing object is stored as well, so its warning is logged once per path and the path
        // is not searched again.
        _targets.Add(new PoseTarget(path, obj));
        _targetIndex[path] = _targets.Count - 1;
        return _targets.Count - 1;
    }
}
