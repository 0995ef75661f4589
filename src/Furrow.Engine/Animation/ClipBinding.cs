namespace Furrow.Engine.Animation;

/// <summary>A clip resolved against one animated root: the channel of each float curve and the target of each rotation curve.</summary>
internal sealed class ClipBinding(AnimationClip clip, int version, int[] curveChannels, int[] rotationTargets)
{
    public AnimationClip Clip { get; } = clip;

    public int Version { get; } = version;

    public int[] CurveChannels { get; } = curveChannels;

    public int[] RotationTargets { get; } = rotationTargets;

    public bool IsStale => Version != Clip.Version;
}
