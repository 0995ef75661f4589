using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Interface;

internal sealed unsafe partial class UiPainter
{
    private const int Triangles = 4;

    /// <summary>A rectangle of texture (flat colour when the texture has no id), turned anticlockwise about its centre.</summary>
    public void Quad(Rectangle r, Texture2D texture, Color tint, float rotationDegrees = 0f)
    {
        if (r.Width <= 0f || r.Height <= 0f)
        {
            return;
        }

        if (texture.Id == 0 && rotationDegrees == 0f)
        {
            Raylib.DrawRectangleRec(r, tint);
            return;
        }

        Texture2D tex = texture.Id != 0 ? texture : WhiteTexture();
        var centre = new Vector2(r.Width * 0.5f, r.Height * 0.5f);
        var dest = new Rectangle(r.X + centre.X, r.Y + centre.Y, r.Width, r.Height);
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), dest, centre, -rotationDegrees, tint);
    }

    /// <summary>
    /// A fan of points around the first (triangles 0, i, i+1) in window pixels, textured by where each point falls in
    /// <paramref name="bounds"/>: how filled images are drawn.
    /// </summary>
    public void Fan(Rectangle bounds, List<Vector2> points, Texture2D texture, Color tint)
    {
        if (points.Count < 3 || bounds.Width <= 0f || bounds.Height <= 0f)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        // After Begin: a new draw mode starts its batch entry on the default texture.
        Rlgl.Begin(Triangles);
        Rlgl.SetTexture(texture.Id != 0 ? texture.Id : Rlgl.GetTextureIdDefault());
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 1; i + 1 < points.Count; i++)
        {
            Corner(bounds, points[0]);
            Corner(bounds, points[i]);
            Corner(bounds, points[i + 1]);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>A big mobile-style button face: a darker lip below, the face, and a soft highlight on its top half.</summary>
    public void ButtonFace(Rectangle r, float radius, Color face)
    {
        float lip = MathF.Max(3f, r.Height * 0.06f);
        var top = new Rectangle(r.X, r.Y, r.Width, r.Height - lip);
        Panel(new Rectangle(r.X, r.Y + lip, r.Width, r.Height - lip), radius, Raylib.ColorBrightness(face, -0.35f));
        Panel(top, radius, face);
        Panel(new Rectangle(top.X + lip, top.Y + lip * 0.6f, top.Width - lip * 2f, top.Height * 0.42f), radius * 0.8f,
            new Color((byte)255, (byte)255, (byte)255, (byte)(36 * face.A / 255)));
    }

    private static Texture2D WhiteTexture() =>
        new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    private static void Corner(Rectangle r, Vector2 p)
    {
        Rlgl.TexCoord2f((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
