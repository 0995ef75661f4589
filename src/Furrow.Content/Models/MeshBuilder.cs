using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

/// <summary>
/// Appends flat-shaded triangles into one mesh: every face has its own vertices carrying the face normal and the face
/// colour, so low-poly shapes read crisply under a single sun. A triangle (a, b, c) faces the side that
/// <c>Cross(b - a, c - a)</c> points to. Shapes are placed through a transform stack (<see cref="Place"/>).
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color32> _colors = [];
    private readonly List<int> _indices = [];
    private readonly Stack<Matrix4x4> _stack = new();
    private readonly Random _random;
    private Matrix4x4 _transform = Matrix4x4.Identity;

    /// <param name="seed">Seeds the colour jitter, so a model looks the same on every build.</param>
    /// <param name="jitter">Relative brightness variation per face; a little keeps flat colours from looking plastic.</param>
    public MeshBuilder(int seed = 1, float jitter = 0.035f)
    {
        _random = new Random(seed);
        Jitter = jitter;
    }

    public float Jitter { get; set; }

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Applies a local pose to every shape appended until the returned scope is disposed.</summary>
    public PlacementScope Place(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        Matrix4x4 local = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position);
        _stack.Push(_transform);
        _transform = local * _transform;
        return new PlacementScope(this);
    }

    internal void PopPlacement() => _transform = _stack.Pop();

    /// <summary>Adds a triangle in local coordinates; it faces where <c>Cross(b - a, c - a)</c> points.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color32 color) => AddLocal(a, b, c, Shade(color));

    /// <summary>Adds a triangle turned so its front faces along <paramref name="outward"/> (local).</summary>
    public void TriangleFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color32 color)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0f)
        {
            (b, c) = (c, b);
        }

        Triangle(a, b, c, color);
    }

    /// <summary>Adds a planar quad a-b-c-d (in order around its edge) turned so it faces along <paramref name="outward"/>.</summary>
    public void QuadFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Color32 color)
    {
        Vector3 n = Vector3.Cross(b - a, c - a) + Vector3.Cross(c - a, d - a);
        if (Vector3.Dot(n, outward) < 0f)
        {
            (b, d) = (d, b);
        }

        Quad(a, b, c, d, color);
    }

    /// <summary>Adds a planar quad facing away from <paramref name="inside"/>, a local point behind it.</summary>
    public void QuadAway(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside, Color32 color) =>
        QuadFacing(a, b, c, d, (a + b + c + d) * 0.25f - inside, color);

    /// <summary>Adds a triangle facing away from <paramref name="inside"/>, a local point behind it.</summary>
    public void TriangleAway(Vector3 a, Vector3 b, Vector3 c, Vector3 inside, Color32 color) =>
        TriangleFacing(a, b, c, (a + b + c) / 3f - inside, color);

    /// <summary>Adds a quad a-b-c-d, counter-clockwise seen from its front.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 color)
    {
        Color32 shade = Shade(color);
        AddLocal(a, b, c, shade);
        AddLocal(a, c, d, shade);
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name)
        {
            Positions = [.. _positions],
            Normals = [.. _normals],
            Colors = [.. _colors],
            Indices = [.. _indices],
        };
        mesh.MarkChanged();
        return mesh;
    }

    private void AddLocal(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        Vector3 wa = Vector3.Transform(a, _transform);
        Vector3 wb = Vector3.Transform(b, _transform);
        Vector3 wc = Vector3.Transform(c, _transform);
        if (_transform.GetDeterminant() < 0f)
        {
            (wb, wc) = (wc, wb);
        }

        AddWorld(wa, wb, wc, color);
    }

    private void AddWorld(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        Vector3 cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-14f)
        {
            return;
        }

        Vector3 normal = Vector3.Normalize(cross);
        int first = _positions.Count;
        _positions.Add(a);
        _positions.Add(b);
        _positions.Add(c);
        for (int i = 0; i < 3; i++)
        {
            _normals.Add(normal);
            _colors.Add(color);
            _indices.Add(first + i);
        }
    }

    private Color32 Shade(Color32 color)
    {
        if (Jitter <= 0f)
        {
            return color;
        }

        float k = 1f + ((float)_random.NextDouble() * 2f - 1f) * Jitter;
        return new Color32(Scale(color.R, k), Scale(color.G, k), Scale(color.B, k), color.A);
    }

    private static byte Scale(byte channel, float k) => (byte)Math.Clamp(MathF.Round(channel * k), 0f, 255f);
}
