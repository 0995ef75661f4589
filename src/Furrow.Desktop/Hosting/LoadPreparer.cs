using Furrow.Desktop.Interface;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// The desktop's part in a scene load. The renderer uploads and compiles what the scene draws; once the scene is the
/// active one, a frame of it is drawn and thrown away (the next frame clears over it, nothing is shown), so the first
/// use of the drawing code, the render targets, the interface's images and the graphics driver's own compiles fall in
/// the load frame instead of the first frames of play.
/// </summary>
internal sealed class LoadPreparer(GameHost host, SceneRenderer renderer, CanvasPainter? canvases) : IRenderPreparer
{
    public void Prepare(Scene scene, IReadOnlyList<RenderAsset> assets)
    {
        renderer.Prepare(assets);
        if (!ReferenceEquals(scene, host.Scenes.ActiveScene))
        {
            return;
        }

        renderer.Render(host, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        canvases?.Draw(host);
        Rlgl.DrawRenderBatchActive();
    }
}
