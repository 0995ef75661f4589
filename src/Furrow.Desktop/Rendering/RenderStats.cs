namespace Furrow.Desktop.Rendering;

/// <summary>What the last frame drew.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; internal set; }

    public long Triangles { get; internal set; }

    public int ShadowDrawCalls { get; internal set; }

    public long ShadowTriangles { get; internal set; }

    internal void Reset()
    {
        DrawCalls = 0;
        Triangles = 0;
        ShadowDrawCalls = 0;
        ShadowTriangles = 0;
    }
}
