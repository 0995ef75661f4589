using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Templates.Guidance;

namespace Furrow.Content.Levels.Sites;

/// <summary>
/// One farm as the level pipeline sees it: its named poses, fields with the pose each is entered at, the tool bays
/// of its shed, its parking bays, and its road graph for the bot and traffic. Plans name these places; the level
/// builder and the bot look them up here, so a second farm is a second site and a level table.
/// </summary>
internal sealed class FarmSite
{
    public required string Name { get; init; }

    /// <summary>Named poses: "BarnYard", "Farmhouse" and the rest the site's plans share.</summary>
    public required IReadOnlyDictionary<string, Pose> Places { get; init; }

    public required IReadOnlyList<SiteField> Fields { get; init; }

    public required ToolBays Tools { get; init; }

    /// <summary>Named parking bays a Park step can end in.</summary>
    public required IReadOnlyDictionary<string, Pose> ParkingBays { get; init; }

    public required RoadGraph Roads { get; init; }

    /// <summary>The z of the site's main road, running east-west: every place is reached from it.</summary>
    public float RoadZ { get; init; }

    /// <summary>Ground across a river from the main road, reached by one way over it: the way from the main road to
    /// the far side's street (x, z), and which points lie over there.</summary>
    public FarSide? Across { get; init; }

    /// <summary>The lane between the loading yards: a machine backs round behind the bays along it.</summary>
    public float LoadingLaneX { get; init; }

    /// <summary>Long buildings a straight line from the arrow to a goal must not cross, and the aprons they are entered by.</summary>
    public IReadOnlyList<(Vector2 Min, Vector2 Max)> ArrowObstacles { get; init; } = [];

    public IReadOnlyList<ArrowApproach> ArrowApproaches { get; init; } = [];

    /// <summary>The road the traffic drives, as junctions of the road graph in order; empty where the site has no traffic.</summary>
    public IReadOnlyList<string> TrafficRoute { get; init; } = [];

    /// <summary>Where the traffic turns back instead of reaching the route's first and last junctions (short of the world's edge).</summary>
    public (Vector2 First, Vector2 Last) TrafficTurns { get; init; }

    /// <summary>The part of its field a step works: the whole field, or its southern part as deep as the step says.</summary>
    public FieldArea WorkArea(Steps.WorkField step)
    {
        FieldArea field = Field(step.Field).Area;
        return step.WorkDepth is { } depth ? field with { Max = new Vector2(field.Max.X, field.Min.Y + depth) } : field;
    }

    public Pose Resolve(Spot spot) => spot.Pose ?? Place(spot.Name ?? throw new ArgumentException("A spot names no place."));

    public Pose Place(string name) =>
        Places.TryGetValue(name, out Pose pose) ? pose
        : ParkingBays.TryGetValue(name, out Pose bay) ? bay
        : throw new KeyNotFoundException($"{Name} has no place called \"{name}\".");

    public SiteField Field(string name) =>
        Fields.FirstOrDefault(f => f.Area.Name == name) ?? throw new KeyNotFoundException($"{Name} has no field called \"{name}\".");
}
