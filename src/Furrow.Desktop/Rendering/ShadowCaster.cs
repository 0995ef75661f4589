using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>A renderer outside the view that is in the sun's map: it casts only if its shadow can reach the view.</summary>
internal readonly record struct ShadowCaster(GpuMesh Mesh, Material Material, Matrix4x4 World, Bounds Bounds);
