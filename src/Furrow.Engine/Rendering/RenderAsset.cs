namespace Furrow.Engine.Rendering;

/// <summary>
/// A mesh and a material drawn together in a scene: how many renderers share the pair and whether any of them is
/// drawn instanced (an instanced renderer, or a mesh renderer that asks for it).
/// </summary>
public readonly record struct RenderAsset(Mesh Mesh, Material Material, int Renderers, bool Instanced);
