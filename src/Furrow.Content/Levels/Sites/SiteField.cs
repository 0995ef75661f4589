using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Levels.Sites;

/// <summary>A field of a site and the pose it is entered at: its marker ring faces that way.</summary>
internal sealed record SiteField(FieldArea Area, Pose Entry);
