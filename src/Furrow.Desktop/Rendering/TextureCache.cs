/*
 * Keeps one GPU texture per engine texture and compares version numbers on each Get to decide
 * between reusing, rewriting in place and uploading anew. The cache owns the GPU textures until
 * Dispose, so callers must not unload what Get returns.
 */
using Raylib_cs;
using EngineTexture = Furrow.Engine.Rendering.Texture;

namespace Furrow.Desktop.Rendering;

/// <summary>Uploads engine textures once per version, bilinear, repeating when the texture asks for it.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>
    /// Keyed by object identity, so two textures with equal content get separate entries.
    /// </summary>
    private readonly Dictionary<EngineTexture, (Texture2D Gpu, int Version)> _textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(EngineTexture texture)
    {
        if (_textures.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version)
            {
                return entry.Gpu;
            }

            // The rewrite keeps the GPU texture's id, size, filter and wrap, so a new version must
            // have the dimensions of the first upload.
            fixed (Furrow.Engine.Rendering.Color32* pixels = texture.Pixels)
            {
                Raylib.UpdateTexture(entry.Gpu, pixels);
            }

            _textures[texture] = (entry.Gpu, texture.Version);
            return entry.Gpu;
        }

        Texture2D gpu = Upload(texture);
        _textures[texture] = (gpu, texture.Version);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in _textures.Values)
        {
            Raylib.UnloadTexture(gpu);
        }

        _textures.Clear();
    }

    private static Texture2D Upload(EngineTexture texture)
    {
        Texture2D gpu;
        // The image only borrows the pixel array, which must stay pinned until the upload has
        // copied it.
        fixed (Furrow.Engine.Rendering.Color32* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }
}
