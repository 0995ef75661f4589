using Furrow.Engine.Scenes;

namespace Furrow.Engine.Rendering;

/// <summary>
/// The drawing side's part in a scene load (a host service): it is handed what a loading scene draws while the scene
/// is built, and again at the end of the frame that switched to it, so that uploads and shader compiles happen during
/// the load instead of in the middle of play.
/// </summary>
public interface IRenderPreparer
{
    /// <summary>
    /// Every mesh and material pairing of the scene's renderers, inactive objects included. The scene is still being
    /// built behind a loading screen, or it is the active scene at the end of its first frame, about to be drawn.
    /// </summary>
    void Prepare(Scene scene, IReadOnlyList<RenderAsset> assets);
}
