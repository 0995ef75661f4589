using System.Numerics;

namespace Furrow.Content.Levels.Sites;

/// <summary>
/// A shed of tool bays side by side: bay n holds tool number n, a concrete pad in front of each is where a tractor
/// stops for the exchange, and the pose just off the pad is where it is handed back facing the road.
/// </summary>
internal sealed record ToolBays(Func<int, Vector3> Pad, Func<int, Vector3> Hitch, Func<int, Pose> Return);
