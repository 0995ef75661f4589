using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Characters;

/// <summary>The proportions and colours of a farm animal; the extras (patches, wool, horns) are drawn per kind.</summary>
internal sealed record AnimalShape(
    string Name,
    Vector3 BodySize,
    float LegLength,
    float LegThickness,
    Vector3 HeadSize,
    Color32 Coat,
    Color32 Legs,
    Color32 Face,
    Color32 Muzzle,
    int Seed)
{
    public float BodyBottom => LegLength;

    public float BodyCenterY => LegLength + BodySize.Y * 0.5f;

    public float FrontZ => BodySize.Z * 0.5f;
}
