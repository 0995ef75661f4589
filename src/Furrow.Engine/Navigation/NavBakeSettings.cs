using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Navigation;

/// <summary>How <see cref="NavGridBaker"/> turns the scene's static colliders into a navigation grid.</summary>
public sealed class NavBakeSettings
{
    public float CellSize { get; set; } = 0.5f;

    /// <summary>Cells closer than this to a blocked cell are blocked too, so agents keep clear of walls.</summary>
    public float AgentRadius { get; set; } = 0.4f;

    /// <summary>Obstacles below this height above the ground (and above <see cref="MaxStep"/>) block a cell.</summary>
    public float AgentHeight { get; set; } = 1.6f;

    public float MaxStep { get; set; } = 0.4f;

    public float MaxSlopeDegrees { get; set; } = 45f;

    /// <summary>Layers whose static solid colliders count as ground or obstacles.</summary>
    public int LayerMask { get; set; } = Layers.AllMask & ~(1 << Layers.IgnoreRaycast);

    /// <summary>Objects with these tags (and their children) are left out, e.g. movable props.</summary>
    public IReadOnlyCollection<string> IgnoreTags { get; set; } = [];

    /// <summary>The area to bake; null takes the bounds of all static solid colliders.</summary>
    public Bounds? Area { get; set; }

    /// <summary>Upper limit of cells; larger areas get coarser cells.</summary>
    public int MaxCells { get; set; } = 1 << 20;
}
