namespace Furrow.Desktop.Rendering;

/// <summary>
/// A quality step of the 3D view: the sizes of the sun's two shadow maps (buildings and trees drawn once into the
/// static one, moving things every frame into the dynamic one), how far shadows reach ahead of the camera, and
/// <see cref="DetailDistance"/>: the distance at which a thing one metre in radius is left out (smaller things sooner,
/// larger later, so what is dropped is always as small on screen). A settings screen picks one of <see cref="All"/> and gives it to
/// <see cref="RenderSettings.Quality"/>.
/// </summary>
public sealed record RenderQuality(string Name, int StaticShadowMapSize, int DynamicShadowMapSize, float ShadowDistance, float DetailDistance)
{
    public static RenderQuality Low { get; } = new("Low", 1536, 1024, 50f, 250f);

    public static RenderQuality Medium { get; } = new("Medium", 3072, 2048, 70f, 400f);

    public static RenderQuality High { get; } = new("High", 4096, 2048, 90f, 700f);

    /// <summary>The steps from cheapest to finest.</summary>
    public static IReadOnlyList<RenderQuality> All { get; } = [Low, Medium, High];

    /// <summary>The step of that name (any case), or null.</summary>
    public static RenderQuality? Find(string? name) =>
        All.FirstOrDefault(q => string.Equals(q.Name, name, StringComparison.OrdinalIgnoreCase));
}
