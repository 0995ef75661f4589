/*
 * Checks the paint band that PaintDraw keeps as one dynamic mesh with a fixed ring of sections,
 * four vertices and six indices to a section. WithPainter builds a farm with a tractor and a
 * painter and runs it for a second. Some tests then call AddSkidMark themselves, passing the slot
 * it returned last, or -1 to start a band. The last two turn drawing on and move the tractor
 * instead.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;
using Furrow.Packages.Controls;

namespace Furrow.Game.Tests.Vehicles;

public class PaintDrawTests
{
    private static readonly Vector3 Up = Vector3.UnitY;

    private static MissionWorld WithPainter(out PaintDraw painter, bool drawing = false)
    {
        // A lambda cannot capture an out parameter, so the component goes through a local that the
        // farm callback fills.
        PaintDraw made = null!;
        var world = new MissionWorld(2, farm =>
        {
            SceneObject paint = farm.Scene.CreateObject("Paint");
            paint.Transform.Position = new Vector3(3f, 1f, 2f);
            made = paint.AddComponent<PaintDraw>();
            made.isDrawing = drawing;
            // The names count from 1 and the array from 0, so a world built with level 2 must pick
            // entry 1, "Marks 2".
            made.skidmarksMaterial = [.. Enumerable.Range(1, 15).Select(n => new Material("Marks " + n))];
            SceneObject marker = farm.Scene.CreateObject("Paint point", farm.Tractor.Transform);
            marker.Transform.LocalPosition = new Vector3(0f, 0f, -3f);
            made.positionPool = [new PositionPool { paintPoitions = [.. Enumerable.Repeat(marker.Transform, 15)] }];
            var wheels = farm.Tractor.Wheels;
            made.wheelColliderPool = [new WheelColliderPool { rearLeftWheelCol = wheels[^2].Collider, rearRightWheelCol = wheels[^1].Collider }];
        });
        painter = made;
        world.Run(1);
        return world;
    }

    [Fact]
    public void The_band_is_one_world_space_mesh_of_fixed_size_with_the_levels_material()
    {
        using MissionWorld world = WithPainter(out PaintDraw painter);

        Assert.Equal(Vector3.Zero, painter.Transform.Position);
        MeshRenderer renderer = painter.GetComponent<MeshRenderer>()!;
        Assert.Same(painter.Mesh, renderer.Mesh);
        Assert.True(renderer.Mesh!.IsDynamic);
        // 2048 sections take 2048 * 4 = 8192 vertices and 2048 * 6 = 12288 indices; the mesh has
        // this size before a mark is laid.
        Assert.Equal((8192, 12288), (renderer.Mesh.VertexCount, renderer.Mesh.Indices.Length));
        Assert.Equal("Marks 2", renderer.SharedMaterial!.Name);
        Assert.False(renderer.CastShadows);
    }

    // Distance of the second point from the first; what comes back and whether the second section joins the first.
    [Theory]
    [InlineData(0.2f, "same", false)]
    [InlineData(0.5f, "new", true)]
    [InlineData(0.78f, "new", true)]
    [InlineData(0.8f, "new", false)]
    public void Close_points_add_nothing_and_far_ones_start_a_new_band(float distance, string returned, bool joins)
    {
        using MissionWorld world = WithPainter(out PaintDraw painter);
        int first = painter.AddSkidMark(Vector3.Zero, Up, Color32.Black, -1);

        // 0.2 m is too near and gives back the first slot. 0.5 and 0.78 m give a new slot joined
        // to the first, while 0.8 m is too far: the new section gets a LastIndex of -1 and starts
        // a band of its own.
        int second = painter.AddSkidMark(new Vector3(0f, 0f, distance), Up, Color32.Black, first);

        Assert.Equal(returned == "same", second == first);
        if (returned == "new")
        {
            Assert.Equal(joins ? first : -1, painter.skidmarks[second].LastIndex);
            int[] quad = painter.Mesh!.Indices[(second * 6)..((second * 6) + 6)];
            // A section that joins nothing has all six indices at 0, which draws no area; a joined
            // one points at real vertices.
            Assert.Equal(joins, quad.Any(i => i != 0));
        }
    }

    [Fact]
    public void A_band_is_lifted_off_the_ground_and_its_first_quad_has_no_length()
    {
        using MissionWorld world = WithPainter(out PaintDraw painter);

        int a = painter.AddSkidMark(Vector3.Zero, Up, Color32.Black, -1);
        int b = painter.AddSkidMark(new Vector3(0f, 0f, 0.5f), Up, Color32.Black, a);
        int c = painter.AddSkidMark(new Vector3(0f, 0f, 1f), Up, Color32.Black, b);

        Vector3[] v = painter.Mesh!.Positions;
        Assert.Equal(0.02f, painter.skidmarks[a].Pos.Y, 5);
        // In a quad, vertices 0 and 1 lie across the band and 0 and 2 along it. The quad of b, the
        // first section with one before it, is collapsed to no length, while the quad of c spans
        // the full 0.5 m between sections.
        Assert.Equal(v[(b * 4) + 2], v[b * 4]);
        Assert.Equal(0.5f, Vector3.Distance(v[c * 4], v[(c * 4) + 2]), 4);
        Assert.Equal(1f, Vector3.Distance(v[c * 4], v[(c * 4) + 1]), 4);
        // Seen from above the quad faces up.
        Vector3 normal = Vector3.Cross(v[(c * 4) + 2] - v[c * 4], v[(c * 4) + 1] - v[c * 4]);
        Assert.True(normal.Y > 0f);
    }

    [Theory]
    [InlineData(2.0f, 255)]
    [InlineData(-0.5f, -1)]
    [InlineData(0.5f, 127)]
    public void The_opacity_variant_clamps_and_refuses_below_zero(float opacity, int alpha)
    {
        using MissionWorld world = WithPainter(out PaintDraw painter);

        // An opacity of 2.0 is held to 1 and gives alpha 255, 0.5 gives 127.5 cut down to 127, and
        // -0.5 gives back -1 in place of a slot.
        int slot = painter.AddSkidMark(Vector3.Zero, Up, opacity, -1);

        if (opacity < 0f)
        {
            Assert.Equal(-1, slot);
        }
        else
        {
            Assert.Equal(alpha, painter.skidmarks[slot].Colour.A);
        }
    }

    [Fact]
    public void The_ring_overwrites_its_oldest_slot_with_the_2049th_section()
    {
        using MissionWorld world = WithPainter(out PaintDraw painter);
        int last = -1;
        for (int i = 0; i < PaintDraw.MAX_MARKS; i++)
        {
            // A step of 0.5 m is far enough for a new slot and near enough to join, so 2048 calls
            // fill slots 0 to 2047 with one band.
            last = painter.AddSkidMark(new Vector3(0f, 0f, i * 0.5f), Up, Color32.Black, last);
        }

        Assert.Equal(PaintDraw.MAX_MARKS - 1, last);
        int wrapped = painter.AddSkidMark(new Vector3(0f, 0f, PaintDraw.MAX_MARKS * 0.5f), Up, Color32.Black, last);

        // Slot 0 is taken again and now holds Z = 2048 * 0.5 = 1024, and the mesh has not grown.
        Assert.Equal(0, wrapped);
        Assert.Equal(PaintDraw.MAX_MARKS * 0.5f, painter.skidmarks[0].Pos.Z);
        Assert.Equal(8192, painter.Mesh!.VertexCount);
    }

    [Fact]
    public void Driving_with_drawing_on_lays_marks_behind_and_standing_still_lays_none()
    {
        using MissionWorld world = WithPainter(out PaintDraw painter, drawing: true);
        int version = painter.Mesh!.Version;
        world.Run(1);
        int standing = painter.Mesh.Version;

        world.Driver.Input().SetVirtualAxis(ControlNames.Vertical, 1f);
        world.Run(3);

        // The mesh version shows whether marks were laid: a second of standing may raise it by one
        // at most, driving by more than five.
        Assert.InRange(standing - version, 0, 1);
        Assert.True(painter.Mesh.Version - standing > 5, "no marks laid while driving");
        Assert.True(painter.markIndex > 5);
        Assert.True(painter.Mesh.Bounds.Max.Z > 1f);
    }

    [Fact]
    public void Without_a_rear_wheel_on_the_ground_nothing_is_laid()
    {
        using MissionWorld world = WithPainter(out PaintDraw painter, drawing: true);
        // A kinematic body does not fall, so the wheels stay clear of the ground. The later jump
        // of 10 m would be far enough for a new section, which leaves the missing ground as the
        // only reason for none.
        world.Farm.Tractor.Body!.IsKinematic = true;
        world.Farm.Tractor.Transform.Position = new Vector3(0f, 20f, 0f);
        world.Step(3);
        int index = painter.markIndex;

        world.Farm.Tractor.Transform.Position = new Vector3(0f, 20f, 10f);
        world.Step(3);

        Assert.Equal(index, painter.markIndex);
    }
}
