using System.Numerics;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Fields;

/// <summary>How a level's field task is laid out: the worked rectangle (x, z), its patch grid, which collider counts, the threshold.</summary>
internal sealed record FieldTaskLayout(
    Vector2 Min,
    Vector2 Max,
    int Columns,
    int Rows,
    Detector.FieldType Patches = Detector.FieldType.Simple,
    float Threshold = 75f,
    bool WinsAtThreshold = false)
{
    public int PatchCount => Columns * Rows;
}
