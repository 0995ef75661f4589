/*
 * Exercises how an instanced renderer groups instances into grid cells and keeps handles valid
 * while instances come and go. Field supplies a renderer with a small mesh and a cell size of 10,
 * and the tests add, move and remove instances, then read the cells back without stepping the
 * world.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Tests.Rendering;

public sealed class InstancedMeshRendererTests
{
    private static InstancedMeshRenderer Field(TestWorld world)
    {
        InstancedMeshRenderer r = world.Scene.CreateObject("Field").AddComponent<InstancedMeshRenderer>();
        // Two opposite corners give the mesh its extent of 0.1 either side in X, which the bounds
        // test relies on.
        var mesh = new Mesh("Stalk") { Positions = [new(-0.1f, 0f, -0.1f), new(0.1f, 1f, 0.1f)] };
        mesh.MarkChanged();
        r.Mesh = mesh;
        r.CellSize = 10f;
        return r;
    }

    [Fact]
    public void Instances_group_into_cells_with_bounds_around_them()
    {
        using var world = new TestWorld();
        InstancedMeshRenderer r = Field(world);
        r.AddInstance(new Vector3(1f, 0f, 1f), Quaternion.Identity, Vector3.One);
        r.AddInstance(new Vector3(9f, 0f, 2f), Quaternion.Identity, Vector3.One);
        r.AddInstance(new Vector3(25f, 0f, 1f), Quaternion.Identity, Vector3.One);

        Assert.Equal(3, r.Count);
        // X = 1 and X = 9 share the cell from 0 to 10, while X = 25 falls in another; the empty
        // stretch between adds no cell.
        Assert.Equal(2, r.Cells.Count);
        Assert.Equal(2, r.Cells[0].Count);
        // The bounds cover the mesh and not just the instance origins: 1 - 0.1 = 0.9 and 9 + 0.1 =
        // 9.1.
        Assert.Equal(0.9f, r.Cells[0].Bounds.Min.X, 4);
        Assert.Equal(9.1f, r.Cells[0].Bounds.Max.X, 4);
    }

    [Fact]
    public void Removing_keeps_the_other_handles_pointing_at_their_instances()
    {
        using var world = new TestWorld();
        InstancedMeshRenderer r = Field(world);
        InstanceHandle a = r.AddInstance(new Vector3(1f, 0f, 1f), Quaternion.Identity, Vector3.One);
        InstanceHandle b = r.AddInstance(new Vector3(2f, 0f, 1f), Quaternion.Identity, Vector3.One);
        InstanceHandle c = r.AddInstance(new Vector3(3f, 0f, 1f), Quaternion.Identity, Vector3.One);
        int version = r.Version;

        r.RemoveInstance(a);
        // Removing a handle twice must do nothing the second time, or the count would not end at 3
        // - 1 + 1 = 3.
        r.RemoveInstance(a);
        r.SetInstance(b, Matrix4x4.CreateTranslation(2f, 5f, 1f));
        InstanceHandle d = r.AddInstance(new Vector3(4f, 0f, 1f), Quaternion.Identity, Vector3.One);
        r.SetInstance(c, Matrix4x4.CreateTranslation(3f, 7f, 1f));

        Assert.Equal(3, r.Count);
        Assert.NotEqual(version, r.Version);
        // M42 is the Y translation. The heights are sorted because order inside a cell is not
        // promised: 0 comes from d, 5 from b and 7 from c.
        float[] heights = [.. r.Cells[0].Matrices.ToArray().Select(m => m.M42).Order()];
        Assert.Equal([0f, 5f, 7f], heights);
        // A new instance must not get the removed handle back, or a stale copy of a would address
        // d.
        Assert.NotEqual(a, d);
    }
}
