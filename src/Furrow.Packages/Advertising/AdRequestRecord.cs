namespace Furrow.Packages.Advertising;

/// <summary>One load the network received, with a copy of the request's extras as they were at the load.</summary>
public sealed record AdRequestRecord(AdKind Kind, string UnitId, IReadOnlyDictionary<string, string> Extras);
