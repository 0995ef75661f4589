using System.Numerics;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Where the static shadow map looks and when it must be drawn again. It covers <see cref="Margin"/> times the
/// shadow distance, so the camera may wander a while before the map is re-aimed: when the wanted focus leaves the
/// middle <see cref="Slack"/> of it, when the sun turns by more than a fraction of a degree, when the distance
/// changes, or when the set of static casters changes (their signature).
/// </summary>
internal sealed class StaticShadowAim
{
    /// <summary>How much more ground the static map covers than the shadow distance.</summary>
    public const float Margin = 1.3f;

    /// <summary>Fraction of the map's side the focus may move before the map is re-aimed.</summary>
    public const float Slack = 0.12f;

    /// <summary>Cosine of the angle the sun may turn before the map is drawn again (about 0.3 degrees).</summary>
    private const float SunTolerance = 0.999986f;

    private bool _aimed;
    private ulong _signature;

    public Vector3 Focus { get; private set; }

    public Vector3 SunDirection { get; private set; }

    /// <summary>Metres covered on each side of the map.</summary>
    public float Extent { get; private set; }

    /// <summary>Moves the aim if the view left the map's middle or the sun or distance changed; true when it moved.</summary>
    public bool Aim(Vector3 wantedFocus, Vector3 sunDirection, float shadowDistance)
    {
        float extent = shadowDistance * Margin;
        Vector2 offset = new(wantedFocus.X - Focus.X, wantedFocus.Z - Focus.Z);
        bool moved = !_aimed || extent != Extent || offset.Length() > extent * Slack
            || Vector3.Dot(Vector3.Normalize(sunDirection), SunDirection) < SunTolerance;
        if (moved)
        {
            _aimed = true;
            Focus = wantedFocus;
            SunDirection = Vector3.Normalize(sunDirection);
            Extent = extent;
        }

        return moved;
    }

    /// <summary>Whether the static casters changed since the last call, so the map must be drawn again.</summary>
    public bool CastersChanged(ulong staticSignature)
    {
        bool changed = staticSignature != _signature;
        _signature = staticSignature;
        return changed;
    }

    /// <summary>Forgets the aim, so the next frame draws the map afresh (another scene, shadows back on).</summary>
    public void Reset() => _aimed = false;
}
