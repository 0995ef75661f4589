using Furrow.Engine.Hosting;

namespace Furrow.Engine.Interface;

/// <summary>
/// The player's interface size: every canvas lays out as if the window were this many times smaller, so widgets grow
/// while text and shapes are still drawn at the window's own pixels (sharp at every step).
/// </summary>
public sealed class InterfaceScale
{
    public const float Smallest = 0.5f;
    public const float Largest = 2f;

    private float _factor = 1f;

    public float Factor
    {
        get => _factor;
        set => _factor = float.IsFinite(value) ? Math.Clamp(value, Smallest, Largest) : 1f;
    }

    /// <summary>The host's interface scale, made at 1 on first use.</summary>
    public static InterfaceScale Of(GameHost host)
    {
        if (host.GetService<InterfaceScale>() is { } known)
        {
            return known;
        }

        var scale = new InterfaceScale();
        host.SetService(scale);
        return scale;
    }
}
