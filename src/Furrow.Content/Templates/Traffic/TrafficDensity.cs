namespace Furrow.Content.Templates.Traffic;

/// <summary>A host service that sets how many cars every level with traffic puts on the roads, in place of its plan's number.</summary>
public sealed record TrafficDensity(int Cars);
