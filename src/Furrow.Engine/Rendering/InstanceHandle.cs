namespace Furrow.Engine.Rendering;

/// <summary>Names one instance of an <see cref="InstancedMeshRenderer"/>.</summary>
public readonly record struct InstanceHandle(int Cell, int Slot);
