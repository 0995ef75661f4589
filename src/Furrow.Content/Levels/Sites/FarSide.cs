using System.Numerics;

namespace Furrow.Content.Levels.Sites;

/// <summary>
/// The ground across a site's river: the one way over it from the main road (x, z, the last point on the far side's
/// street, which runs east-west at <see cref="StreetZ"/>), and the line south of which the far side lies.
/// </summary>
internal sealed record FarSide(IReadOnlyList<Vector2> Way, float StreetZ, float SouthOf)
{
    public bool Contains(Vector2 p) => p.Y < SouthOf;
}
