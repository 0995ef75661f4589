using System.Numerics;
using Furrow.Engine.Rendering;
using Raylib_cs;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// The sun's depth map: a framebuffer with a sampleable depth texture, and an orthographic view from the sun over a
/// square of <see cref="Extent"/> metres around a focus point, snapped to whole texels so shadows do not shimmer
/// as the camera moves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private RenderTexture2D _target;

    public ShadowMap(int size)
    {
        Size = size;
        _target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        _target.Texture.Width = size;
        _target.Texture.Height = size;
        Rlgl.EnableFramebuffer(_target.Id);
        _target.Depth.Id = Rlgl.LoadTextureDepth(size, size, false);
        _target.Depth.Width = size;
        _target.Depth.Height = size;
        _target.Depth.Mipmaps = 1;
        _target.Depth.Format = PixelFormat.UncompressedGrayscale;
        Rlgl.FramebufferAttach(_target.Id, _target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(_target.Id);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            throw new InvalidOperationException("the shadow framebuffer is incomplete on this graphics driver");
        }

        if (ShadowCompare.Available && !ShadowCompare.TryEnable(_target.Depth.Id))
        {
            throw new InvalidOperationException("the shadow map's depth comparison could not be switched on");
        }
    }

    /// <summary>Metres the map reaches along the light, from its near to its far plane.</summary>
    public const float DepthRange = 160f;

    public int Size { get; }

    /// <summary>Metres covered on each side of the map.</summary>
    public float Extent { get; set; } = DefaultExtent;

    public const float DefaultExtent = 70f;

    public Texture2D DepthTexture => _target.Depth;

    public RenderTexture2D Target => _target;

    public Matrix4x4 View { get; private set; } = Matrix4x4.Identity;

    public Matrix4x4 Projection { get; private set; } = Matrix4x4.Identity;

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>Aims the map at <paramref name="focus"/> for light travelling along <paramref name="sunDirection"/>.</summary>
    public void Aim(Vector3 focus, Vector3 sunDirection)
    {
        Vector3 dir = Vector3.Normalize(sunDirection);
        Vector3 up = MathF.Abs(dir.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        float half = Extent * 0.5f;
        float texel = Extent / Size;
        Matrix4x4 view = ViewMath.LookAlong(Vector3.Zero, dir, up);
        Vector3 f = Vector3.Transform(focus, view);
        f.X = MathF.Floor(f.X / texel) * texel;
        f.Y = MathF.Floor(f.Y / texel) * texel;
        Matrix4x4.Invert(view, out Matrix4x4 inverse);
        Vector3 snapped = Vector3.Transform(f, inverse);
        Vector3 eye = snapped - dir * (DepthRange * 0.5f);
        View = ViewMath.LookAlong(eye, dir, up);
        Projection = ViewMath.OrthographicBox(half, half, 0.5f, DepthRange);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(_target.Depth.Id);
        Rlgl.UnloadFramebuffer(_target.Id);
    }
}
