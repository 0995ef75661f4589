/*
 * Checks rotation conversion, world poses under a parent, reparenting and sibling order. The
 * conversion test is pure EulerMath; the others create objects in an empty TestWorld and read
 * poses straight after each change, with no frame step, so transforms must be up to date on
 * demand.
 */
using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Objects;

public class TransformTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 10f)]
    [InlineData(350f, 200f, 90f)]
    [InlineData(0f, 270f, 0f)]
    public void Euler_degrees_round_trip_through_the_rotation(float x, float y, float z)
    {
        Quaternion q = EulerMath.FromEuler(x, y, z);
        Quaternion back = EulerMath.FromEuler(EulerMath.ToEuler(q));

        // Compares rotations, not angles, since several angle triples describe the same turn: 350
        // degrees may come back as -10. The absolute value is needed because q and -q are the same
        // rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void Positive_yaw_turns_forward_to_the_right_and_world_pose_follows_the_parent()
    {
        using var world = new TestWorld();
        SceneObject parent = world.Scene.CreateObject("parent");
        SceneObject child = world.Scene.CreateObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);

        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);

        Assert.Equal(1f, Vector3.Dot(parent.Transform.Forward, Vector3.UnitX), 4);
        // The child sits 2 m ahead of its parent; after the 90 degree yaw, ahead is +X, so it
        // lands at 10 + 2 = 12.
        Assert.True(Vector3.Distance(child.Transform.Position, new Vector3(12, 0, 0)) < 1e-4f);
        long before = child.Transform.Version;
        parent.Transform.Position = Vector3.Zero;
        // Only the parent moved, yet the child's version must change too, so that code comparing
        // versions notices an inherited move.
        Assert.NotEqual(before, child.Transform.Version);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_path_find_reaches_inactive_children()
    {
        using var world = new TestWorld();
        SceneObject a = world.Scene.CreateObject("a");
        a.Transform.Position = new Vector3(5, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 2);
        SceneObject b = world.Scene.CreateObject("b");
        b.Transform.Position = new Vector3(6, 1, 0);

        b.Transform.SetParent(a.Transform);
        b.SetActive(false);

        // The local position has to be recomputed to keep this pose: under a parent at x = 5 with
        // scale 2, (6, 1, 0) becomes (0.5, 0.5, 0).
        Assert.True(Vector3.Distance(b.Transform.Position, new Vector3(6, 1, 0)) < 1e-4f);
        Assert.Same(b.Transform, world.Scene.Roots.Single(r => r.Name == "a").Transform.Find("b"));
        // b is already a child of a, so this would close a loop in the hierarchy and must be
        // refused.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        using var world = new TestWorld();
        SceneObject parent = world.Scene.CreateObject("parent");
        SceneObject first = world.Scene.CreateObject("first", parent.Transform);
        SceneObject second = world.Scene.CreateObject("second", parent.Transform);

        second.Transform.SetAsFirstSibling();
        Assert.Equal(0, second.Transform.GetSiblingIndex());
        // Moving first to index 0 pushes second back to 1, which restores the creation order.
        first.Transform.SetSiblingIndex(0);

        Assert.Equal(["first", "second"], parent.Transform.Children.Select(c => c.SceneObject.Name));
    }
}
