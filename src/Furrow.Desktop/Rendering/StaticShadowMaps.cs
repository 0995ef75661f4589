using System.Numerics;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// The sun's map of what stands still, kept across frames: the lit pass samples the ready map while its successor
/// is drawn in <see cref="Slices"/> slices over as many frames, then the two swap, so re-aiming as the camera
/// travels or redrawing after a caster moved costs no single frame much. With no ready map, or a view that jumped
/// off the ready one, the successor is drawn whole at once.
/// </summary>
internal sealed class StaticShadowMaps : IDisposable
{
    public const int Slices = 4;

    private readonly StaticShadowAim _aim = new();
    private ShadowMap? _ready;
    private ShadowMap? _next;
    private bool _readyValid;
    private int _slice = -1;
    private bool _again;

    /// <summary>The map the lit pass samples this frame.</summary>
    public ShadowMap Sampled => _readyValid ? _ready! : _next!;

    /// <summary>The map the static casters are gathered for: the one being drawn, else the ready one.</summary>
    public ShadowMap Gathered => _slice >= 0 || !_readyValid ? _next! : _ready!;

    /// <summary>Aims for this frame: the successor starts when the view left the ready map's middle or the sun turned.</summary>
    public void Begin(int size, Vector3 focus, Vector3 sunDirection, float shadowDistance)
    {
        if (_ready is { } r && r.Size != size)
        {
            Dispose();
        }

        _ready ??= new ShadowMap(size);
        _next ??= new ShadowMap(size);
        if (_aim.Aim(focus, sunDirection, shadowDistance))
        {
            Start(whole: !_readyValid || !Covers(_ready, focus, shadowDistance));
        }
    }

    /// <summary>Draws this frame's share of the successor, if one is under way; swaps when it is done.</summary>
    public void Draw(ulong staticSignature, Action<ShadowMap, int> drawSlice)
    {
        // a change while a map is under way waits for it to finish, so a stream of changes cannot starve the swap
        _again |= _aim.CastersChanged(staticSignature);
        if (_slice < 0 && _again)
        {
            _again = false;
            Start(whole: !_readyValid);
        }

        if (_slice < 0)
        {
            return;
        }

        bool whole = _slice == 0 && !_readyValid;
        do
        {
            drawSlice(_next!, _slice);
            _slice++;
        }
        while (whole && _slice < Slices);

        if (_slice == Slices)
        {
            (_ready, _next) = (_next, _ready);
            _readyValid = true;
            _slice = -1;
        }
    }

    /// <summary>Another scene or shadows back on: the next frame draws a whole map before sampling.</summary>
    public void Reset()
    {
        _aim.Reset();
        _readyValid = false;
        _slice = -1;
        _again = false;
    }

    public void Dispose()
    {
        _ready?.Dispose();
        _next?.Dispose();
        _ready = null;
        _next = null;
        Reset();
    }

    private void Start(bool whole)
    {
        if (whole)
        {
            _readyValid = false;
        }

        _next!.Extent = _aim.Extent;
        _next.Aim(_aim.Focus, _aim.SunDirection);
        _slice = 0;
    }

    /// <summary>Whether the ready map still holds the whole shadow reach around the focus.</summary>
    private static bool Covers(ShadowMap map, Vector3 focus, float shadowDistance)
    {
        Vector3 p = Vector3.Transform(focus, map.ViewProjection);
        float reach = shadowDistance / map.Extent;
        return MathF.Abs(p.X) + reach <= 1f && MathF.Abs(p.Y) + reach <= 1f;
    }
}
