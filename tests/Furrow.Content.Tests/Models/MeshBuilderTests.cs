/*
 * Builds primitive shapes with MeshBuilder and checks the finished meshes for closed surfaces,
 * facing, volume, placement and colour. A table maps a shape's name to the calls that build it;
 * the theory receives the name, looks up the calls and passes the mesh to MeshChecks. A new table
 * entry therefore becomes a test case by itself. The remaining tests build their own small meshes
 * and compare exact numbers.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Tests.Models;

public class MeshBuilderTests
{
    private static readonly Color32 Paint = new(200, 120, 60);

    /// <summary>
    /// Evaluated when read, so it can stand above Shapes. As a field initialiser it would run first
    /// and find Shapes still null.
    /// </summary>
    public static TheoryData<string> ClosedShapes => [.. Shapes.Keys];

    /// <summary>
    /// The two extrusions list their profiles in opposite directions, since either winding has to
    /// come out facing outwards.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = b => b.Box(new Vector3(1f, 2f, 3f), new Vector3(1f, 2f, 0.5f), Paint),
        ["turned box"] = b => b.Box(Vector3.Zero, new Vector3(1f, 0.2f, 3f), Euler.Degrees(20f, 35f, -10f), Paint),
        ["bevelled box"] = b => b.BevelBox(new Vector3(0f, 1f, 0f), new Vector3(2f, 1f, 3f), 0.2f, Paint, Paint),
        ["cylinder"] = b => b.Cylinder(new Vector3(0f, 0f, 0f), new Vector3(1f, 2f, -1f), 0.3f, 7, Paint),
        ["cone"] = b => b.Cone(Vector3.Zero, new Vector3(0f, 0f, 2f), 0.5f, 6, Paint),
        ["ico sphere"] = b => b.IcoSphere(Vector3.One, 0.7f, 1, Paint, new Vector3(1f, 0.5f, 2f)),
        ["lumpy sphere"] = b => b.LumpySphere(Vector3.Zero, 1f, 1, 0.25f, 3, Paint),
        ["torus"] = b => b.Torus(Vector3.Zero, 2f, 0.3f, 12, 5, Paint),
        ["wheel with lugs"] = b => b.Wheel(Vector3.Zero, new WheelStyle(0.8f, 0.4f, 12, Paint, Paint, Paint, 12)),
        ["extrusion, clockwise L"] = b => b.ExtrudeX([new(0f, 0f), new(0f, 2f), new(0.5f, 2f), new(0.5f, 0.5f), new(2f, 0.5f), new(2f, 0f)], -1f, 1f, Paint),
        ["extrusion, counter-clockwise U"] = b => b.ExtrudeY(
            [new(0f, 0f), new(3f, 0f), new(3f, 2f), new(2f, 2f), new(2f, 1f), new(1f, 1f), new(1f, 2f), new(0f, 2f)], 0f, 0.5f, Paint),
        ["mirrored placement"] = b =>
        {
            // A scale of -1 on X mirrors the shape, which reverses the winding of each triangle.
            // The builder has to turn it back, or the volume below comes out negative.
            using (b.Place(new Vector3(2f, 0f, 0f), Euler.Degrees(0f, 30f, 0f), new Vector3(-1f, 1f, 1f)))
            {
                b.BevelBox(Vector3.Zero, Vector3.One, 0.1f, Paint);
                b.Cylinder(Vector3.Zero, Vector3.UnitY, 0.4f, 6, Paint);
            }
        },
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_are_watertight_and_face_outwards(string shape)
    {
        var b = new MeshBuilder();
        Shapes[shape](b);
        Mesh mesh = b.Build(shape);

        MeshChecks.AssertWellFormed(mesh);
        Assert.Equal(0, MeshChecks.OpenEdges(mesh));
        // A surface turned wholly inside out also has no open edges, so the sign of the volume is
        // what tells the two apart.
        Assert.True(MeshChecks.SignedVolume(mesh) > 0f, "the surface faces inwards");
    }

    [Fact]
    public void Extruded_L_has_the_volume_of_its_profile_times_depth()
    {
        var b = new MeshBuilder();
        b.ExtrudeX([new(0f, 0f), new(0f, 2f), new(0.5f, 2f), new(0.5f, 0.5f), new(2f, 0.5f), new(2f, 0f)], -1f, 1f, Paint);

        // Area 0.5 * 2 + 1.5 * 0.5 = 1.75, depth 2.
        Assert.Equal(3.5f, MeshChecks.SignedVolume(b.Build("L")), 3);
    }

    [Fact]
    public void Placement_scopes_nest_and_restore()
    {
        var b = new MeshBuilder(jitter: 0f);
        using (b.Place(new Vector3(10f, 0f, 0f)))
        {
            // Works inside the outer scope: the offsets add up to (10, 5, 0) and the unit box
            // doubles in size.
            using (b.Place(new Vector3(0f, 5f, 0f), null, new Vector3(2f)))
            {
                b.Box(Vector3.Zero, Vector3.One, Paint);
            }

            b.Box(Vector3.Zero, Vector3.One, Paint);
        }

        b.Box(Vector3.Zero, Vector3.One, Paint);
        Mesh mesh = b.Build("nested");
        // A box has 12 triangles with three vertices of their own, 36 in all, stored in the order
        // of the calls. Slice 0 is the doubly placed box, slice 1 the one in the outer scope and
        // slice 2 the one built after both scopes closed.
        var centers = Enumerable.Range(0, 3).Select(k => Bounds.FromPoints(mesh.Positions.AsSpan(k * 36, 36))).ToArray();

        Assert.Equal(new Vector3(10f, 5f, 0f), centers[0].Center);
        Assert.Equal(new Vector3(2f), centers[0].Size);
        Assert.Equal(new Vector3(10f, 0f, 0f), centers[1].Center);
        Assert.Equal(Vector3.Zero, centers[2].Center);
    }

    [Fact]
    public void Jitter_varies_face_colours_around_the_paint_and_repeats_for_a_seed()
    {
        Mesh Make(int seed)
        {
            var b = new MeshBuilder(seed, 0.05f);
            b.IcoSphere(Vector3.Zero, 1f, 1, Paint);
            return b.Build("jitter");
        }

        Mesh first = Make(4);
        Assert.Equal(first.Colors, Make(4).Colors);
        Assert.NotEqual(first.Colors, Make(5).Colors);
        // More than ten colours on one sphere shows that the shade varies within the mesh and is
        // not picked once for the whole.
        Assert.True(first.Colors.Distinct().Count() > 10);
        // Paint has a red of 200 and the jitter is 0.05, so red may stray by 10 either way.
        Assert.All(first.Colors, c => Assert.InRange(c.R, 190, 210));
    }
}
