namespace Furrow.Engine.Rendering;

/// <summary>
/// A component that will draw meshes with materials the scene does not show yet (a dissolve, a rim flash): it names
/// them, so a scene load compiles their shader variants ahead instead of stalling the frame the effect starts.
/// </summary>
public interface IEffectMaterials
{
    /// <summary>The mesh and material pairings the effect may draw, with its parameters set as they will be.</summary>
    IEnumerable<RenderAsset> EffectAssets();
}
