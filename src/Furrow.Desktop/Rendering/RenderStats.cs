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

    /// <summary>Slices of the map of what stands still drawn this frame (none while it is kept as it is).</summary>
    public int StaticShadowSlices { get; internal set; }

    internal void Reset()
    {
        StaticShadowSlices = 0;
        ShadowMilliseconds = 0;
        DrawCalls = 0;
        Triangles = 0;
        ShadowDrawCalls = 0;
        ShadowTriangles = 0;
    }
}
