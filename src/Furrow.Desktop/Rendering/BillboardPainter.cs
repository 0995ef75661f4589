/*
 * Draws particle effects and sprites as blended quads and counts them per frame. Each draw flushes
 * raylib's pending batch, changes the depth, culling and blend state, emits corners through Quad
 * and closes with Finish, which flushes again and puts the state back. Begin only resets the
 * count, so it belongs before the frame's first draw.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Raylib_cs;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Particles and sprites as quads through raylib's batched immediate mode, inside the 3D pass after the opaque
/// meshes: depth-tested but not depth-written, particles soft round and facing the camera.
/// </summary>
internal sealed class BillboardPainter : IDisposable
{
    private const int Quads = 7;
    private readonly Texture2D _dot;
    private readonly TextureCache _textures;

    public BillboardPainter(TextureCache textures)
    {
        _textures = textures;
        // Both ends of the gradient are white and only alpha falls to zero, so the vertex colour
        // alone tints a particle and filtering adds no dark rim.
        Image image = Raylib.GenImageGradientRadial(64, 64, 0f, Color.White, new Color(255, 255, 255, 0));
        _dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_dot, TextureFilter.Bilinear);
    }

    public int QuadCount { get; private set; }

    public void Begin() => QuadCount = 0;

    public void DrawParticles(ParticleEffect effect, Vector3 right, Vector3 up)
    {
        ReadOnlySpan<Particle> particles = effect.Particles;
        if (particles.IsEmpty)
        {
            return;
        }

        // Particles simulated in the world already hold world positions; the others follow the
        // effect's transform. Only the centre is transformed, so the transform's scale does not
        // change a particle's size.
        Matrix4x4 toWorld = effect.SimulateInWorld ? Matrix4x4.Identity : effect.Transform.LocalToWorldMatrix;
        // Quads queued earlier must be drawn before the state changes, or they would be drawn with
        // this effect's state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(effect.Additive ? BlendMode.Additive : BlendMode.Alpha);
        Rlgl.SetTexture(_dot.Id);
        Rlgl.Begin(Quads);
        foreach (ref readonly Particle p in particles)
        {
            Vector3 center = effect.SimulateInWorld ? p.Position : Vector3.Transform(p.Position, toWorld);
            // Quad reaches out both ways from the centre, so a size of 0.4 becomes a half-width of
            // 0.2.
            float half = effect.SizeAt(p) * 0.5f;
            Color32 c = effect.ColorAt(p);
            Quad(center, right * half, up * half, c);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Finish();
    }

    public void DrawSprite(SpriteRenderer sprite, Vector3 cameraRight, Vector3 cameraUp)
    {
        Furrow.Engine.Objects.Transform t = sprite.Transform;
        Vector3 scale = t.LossyScale;
        Vector3 right = sprite.FaceCamera ? cameraRight : t.Right;
        Vector3 up = sprite.FaceCamera ? cameraUp : t.Up;
        // The world scale applies to camera-facing sprites too: a width of 2 at scale 3 gives a
        // half-width of 3.
        right *= sprite.Size.X * 0.5f * scale.X;
        up *= sprite.Size.Y * 0.5f * scale.Y;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetTexture(sprite.Texture is null ? Rlgl.GetTextureIdDefault() : _textures.Get(sprite.Texture).Id);
        Rlgl.Begin(Quads);
        Quad(t.Position, right, up, sprite.Color);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Finish();
    }

    /// <summary>
    /// The texture cache is passed in and stays with its owner; only the dot made here is released.
    /// </summary>
    public void Dispose() => Raylib.UnloadTexture(_dot);

    /// <summary>
    /// Expects half-size edge vectors. Corners run counter-clockwise from the lower left, with
    /// texture v at 1 along the bottom so the image's first row is on top.
    /// </summary>
    private void Quad(Vector3 center, Vector3 right, Vector3 up, Color32 c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(0f, 1f);
        Vertex(center - right - up);
        Rlgl.TexCoord2f(1f, 1f);
        Vertex(center + right - up);
        Rlgl.TexCoord2f(1f, 0f);
        Vertex(center + right + up);
        Rlgl.TexCoord2f(0f, 0f);
        Vertex(center - right + up);
        QuadCount++;
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    /// <summary>
    /// The flush comes first, because the queued quads must still be drawn with the blended state
    /// that the following lines undo.
    /// </summary>
    private static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }
}
