using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>One visible cell of an instanced renderer to draw this frame.</summary>
internal readonly record struct InstancedDraw(GpuMesh Mesh, Material Material, InstanceBuffer Buffer, int Count);
