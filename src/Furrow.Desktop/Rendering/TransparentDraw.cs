using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>A blended mesh drawn after the opaque ones, farthest first.</summary>
internal readonly record struct TransparentDraw(GpuMesh Mesh, Material Material, Matrix4x4 World, float Distance)
    : IComparable<TransparentDraw>
{
    public int CompareTo(TransparentDraw other) => other.Distance.CompareTo(Distance);
}
