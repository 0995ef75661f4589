namespace Furrow.Desktop.Rendering;

/// <summary>How the desktop draws: changeable between frames except MSAA, which is chosen when the window opens.</summary>
public sealed class RenderSettings
{
    private float _renderScale = 1f;

    /// <summary>Fraction of the window size the 3D view renders at (0.5..1), scaled up; the interface stays sharp.</summary>
    public float RenderScale
    {
        get => _renderScale;
        set => _renderScale = Math.Clamp(value, 0.5f, 1f);
    }

    public bool Shadows { get; set; } = true;

    /// <summary>Shadow map sizes, shadow reach and prop distance; changeable between frames.</summary>
    public RenderQuality Quality { get; set; } = RenderQuality.Medium;

    /// <summary>Texels on each side of the map of what stands still.</summary>
    public int ShadowMapSize => Quality.StaticShadowMapSize;

    /// <summary>4x multisampling of the window; it doubles the frame cost on software GL.</summary>
    public bool Msaa { get; set; }

    public bool VSync { get; set; } = true;

    /// <summary>Frames per second the loop is held to; 0 runs uncapped.</summary>
    public int FrameCap { get; set; } = 60;

    /// <summary>Metres the 3D view reaches: nearer than the camera's own far plane, it cuts the view there and thickens the fog to hide the edge.</summary>
    public float DrawDistance { get; set; } = FullDrawDistance;

    public const float FullDrawDistance = 1000f;

    /// <summary>Renderers sharing mesh and material are drawn instanced from this many on.</summary>
    public int InstancingThreshold { get; set; } = 4;
}
