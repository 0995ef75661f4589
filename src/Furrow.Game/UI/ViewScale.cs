using Furrow.Engine.Hosting;

namespace Furrow.Game.UI;

/// <summary>
/// The fraction of the window the 3D view renders at, which the quality step lowers on a slow machine. The desktop
/// reads it every frame; the window and the interface keep their size whatever it is.
/// </summary>
public sealed class ViewScale
{
    public const float Full = 1f;
    public const float Lowest = 0.5f;

    private float _scale = Full;

    public float Scale
    {
        get => _scale;
        set => _scale = Math.Clamp(value, Lowest, Full);
    }

    /// <summary>The host's view scale, made at full scale on first use.</summary>
    public static ViewScale Of(GameHost host)
    {
        ViewScale? scale = host.GetService<ViewScale>();
        if (scale is null)
        {
            scale = new ViewScale();
            host.SetService(scale);
        }

        return scale;
    }
}
