using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>A built piece of the town: one merged mesh and the solid boxes (world centre and size) vehicles meet.</summary>
internal sealed record TownChunk(Mesh Mesh, IReadOnlyList<(Vector3 Center, Vector3 Size)> Solids);
