using System.Numerics;
using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Levels.Sites;

/// <summary>
/// A field of a site and the pose it is entered at: its marker ring faces that way. <see cref="Exit"/> is the way
/// from the field's edge out to the site's road (x, z); without one it is straight out of the edge nearest the road.
/// </summary>
internal sealed record SiteField(FieldArea Area, Pose Entry)
{
    public IReadOnlyList<Vector2>? Exit { get; init; }
}
