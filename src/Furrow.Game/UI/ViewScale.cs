using Furrow.Engine.Hosting;

namespace Furrow.Game.UI;

/// <summary>
/// The fraction of the window the 3D view renders at, which the quality step lowers on a slow machine unless the player chose a scale (the player's wins). The desktop
/// reads it every frame; the window and the interface keep their size whatever it is.
/// </summary>
public sealed class ViewScale
{
    public const float Full = 1f;
    public const float Lowest = 0.5f;

    private float _scale = Full;
    private float? _player;

    /// <summary>The scale drawn: the player's own when set, else the automatic step's.</summary>
    public float Scale
    {
        get => PlayerScale ?? _scale;
        set => _scale = Math.Clamp(value, Lowest, Full);
    }

    /// <summary>The automatic step's scale, whatever the player chose.</summary>
    public float Automatic => _scale;

    /// <summary>The player's render scale from the settings; null leaves it to the automatic step.</summary>
    public float? PlayerScale
    {
        get => _player;
        set => _player = value is { } v && float.IsFinite(v) ? Math.Clamp(v, Lowest, Full) : null;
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
