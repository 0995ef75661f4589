using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Vehicles;

/// <summary>One slot of the ground-mark ring: a cross-section of the band and the slot it joins.</summary>
public sealed class MarkSection
{
    public Vector3 Pos;
    public Vector3 Normal;
    public Vector4 Tangent;
    public Vector3 Posl;
    public Vector3 Posr;
    public Color32 Colour;

    /// <summary>The slot this section joins, or -1 for the first section of a band.</summary>
    public int LastIndex = -1;
}
