using System.Numerics;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Two sun depth maps used in turn: each frame draws one while the lit pass samples the one drawn the frame before.
/// Sampling a map drawn in the same frame makes a software rasteriser finish it before the lit pass can start;
/// the previous frame's map is already done, so both passes overlap. After a cut (the map's focus jumped, or there
/// was no map last frame) the frame samples the map it draws.
/// </summary>
internal sealed class ShadowMapPair : IDisposable
{
    /// <summary>Metres the focus may move between frames before last frame's map counts as another view.</summary>
    public const float CutDistance = 3f;

    private readonly ShadowMap?[] _maps = new ShadowMap?[2];
    private readonly Vector3[] _focus = new Vector3[2];
    private int _drawn;
    private long _frame;
    private long _lastFrame = -2;

    /// <summary>The map this frame draws into.</summary>
    public ShadowMap Drawn => _maps[_drawn]!;

    /// <summary>The map the lit pass samples, with the view it was drawn from.</summary>
    public ShadowMap Sampled { get; private set; } = null!;

    /// <summary>Starts a frame with shadows: swaps the maps (resized to <paramref name="size"/>) and aims the drawn one over <paramref name="extent"/> metres.</summary>
    public void Begin(int size, Vector3 focus, Vector3 sunDirection, float extent)
    {
        _frame++;
        bool continuous = _lastFrame == _frame - 1;
        _lastFrame = _frame;
        int previous = _drawn;
        _drawn = 1 - _drawn;
        for (int i = 0; i < _maps.Length; i++)
        {
            if (_maps[i] is { } m && m.Size != size)
            {
                m.Dispose();
                _maps[i] = null;
                continuous = false;
            }

            _maps[i] ??= new ShadowMap(size);
        }

        Drawn.Extent = extent;
        Drawn.Aim(focus, sunDirection);
        _focus[_drawn] = focus;
        bool cut = !continuous || Vector3.Distance(_focus[previous], focus) > CutDistance;
        Sampled = cut ? Drawn : _maps[previous]!;
    }

    /// <summary>A frame without shadows: the next one starts afresh.</summary>
    public void Skip() => _frame++;

    public void Dispose()
    {
        foreach (ShadowMap? map in _maps)
        {
            map?.Dispose();
        }

        Array.Clear(_maps);
    }
}
