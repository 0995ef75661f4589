namespace Furrow.Desktop.Rendering;

/// <summary>What the last frame drew.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; internal set; }

    public long Triangles { get; internal set; }

    public int ShadowDrawCalls { get; internal set; }

    public long ShadowTriangles { get; internal set; }

    /// <summary>Time spent drawing the shadow pass (its queueing only, unless the GPU is waited for after it).</summary>
    public double ShadowMilliseconds { get; internal set; }

    /// <summary>Whether the map of what stands still was drawn this frame (it is kept otherwise).</summary>
    public bool StaticShadowDrawn { get; internal set; }

    internal void Reset()
    {
        StaticShadowDrawn = false;
        ShadowMilliseconds = 0;
        DrawCalls = 0;
        Triangles = 0;
        ShadowDrawCalls = 0;
        ShadowTriangles = 0;
    }
}
