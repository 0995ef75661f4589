/*
 * Checks the game's extension methods and static screen helpers against small worlds built in
 * code. Tests that need objects build them inside the callback given to EffectScenes.With, which
 * fills locals declared outside it, then call the helper and compare exact positions, masks,
 * colours or ratios. The nearest-point test is pure vector arithmetic and needs no world. The
 * screen test builds an empty scene at a chosen window size, because the ratios are read from
 * static helpers that take no size argument.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Tests.Effects;
using Furrow.Game.Utilities;

namespace Furrow.Game.Tests.Utilities;

public class ClassExtensionsTests
{
    /// <summary>
    /// A count of 0 covers the empty list; 5 is enough for a loop that skips entries while the list
    /// shrinks to leave some children behind.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void Destroying_and_moving_children_reaches_every_child_though_the_list_changes(int count)
    {
        // The null! values last only until the scene callback runs during construction of the
        // world; nothing may read these locals before that.
        SceneObject from = null!, to = null!, doomed = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            from = scene.CreateObject("From");
            to = scene.CreateObject("To");
            to.Transform.Position = new Vector3(5f, 0f, 0f);
            doomed = scene.CreateObject("Doomed");
            for (int i = 0; i < count; i++)
            {
                // The children get world positions (i, 1, 0) while their later parent stands at x
                // = 5, so a move that kept local positions instead of world ones would show up as
                // a shift of 5.
                scene.CreateObject("Child " + i, from.Transform).Transform.Position = new Vector3(i, 1f, 0f);
                scene.CreateObject("Doomed " + i, doomed.Transform);
            }
        })]);
        // Both lists are copied before anything moves, since afterwards the old parents no longer
        // lead to these children.
        SceneObject[] moved = [.. from.Transform.Children.Select(c => c.SceneObject)];
        SceneObject[] destroyed = [.. doomed.Transform.Children.Select(c => c.SceneObject)];

        from.Transform.MoveChildren(to.Transform);
        doomed.Transform.DestroyChildren();
        // The destroyed children are checked only after a frame has been played, so removal need
        // not be immediate for the test to pass.
        world.Step();

        Assert.Equal(0, from.Transform.ChildCount);
        // Compares sequences, so the children must also keep their order under the new parent.
        Assert.Equal(moved, to.Transform.Children.Select(c => c.SceneObject));
        Assert.All(moved.Select((m, i) => (m, i)), p => Assert.Equal(new Vector3(p.i, 1f, 0f), p.m.Transform.Position));
        Assert.All(destroyed, d => Assert.False(SceneObject.Exists(d)));
        Assert.Equal(0, doomed.Transform.ChildCount);
    }

    /// <summary>
    /// Layer -1 means the object's own layer. Ignoring 3 and 9 clears just those two bits of a full
    /// mask; asking for layer 4 gives ~0 because only the vehicle layer's pairs were changed. A -1
    /// in the ignore list stands for all 32 layers and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(-1, new int[0], ~0)]
    [InlineData(-1, new[] { 3, 9 }, ~((1 << 3) | (1 << 9)))]
    [InlineData(4, new[] { 9 }, ~0)]
    [InlineData(-1, new[] { -1 }, 0)]
    public void The_collision_mask_is_of_the_given_layer_or_the_objects_own(int layer, int[] ignoredByVehicle, int expected)
    {
        SceneObject vehicle = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            vehicle = scene.CreateObject("Tractor");
            vehicle.Layer = Layers.Vehicle;
        })]);
        LayerCollisionMatrix matrix = LayerCollisionMatrix.Of(world.Host);
        // Expands a negative entry to layers 0 to 31, which keeps the inline data short.
        foreach (int other in ignoredByVehicle.SelectMany(k => k < 0 ? Enumerable.Range(0, 32) : [k]))
        {
            matrix.IgnoreLayerCollision(Layers.Vehicle, other);
        }

        Assert.Equal(expected, vehicle.GetLayerCollisionMask(layer));
    }

    /// <summary>
    /// Direction, point, a point on the line, expected result. In the third row the offset from the
    /// line's point is (2, 0, -5); its dot product with (1, 1, 0) is 2, divided by the squared
    /// length 2 gives 1, so the answer is (0, 0, 5) + (1, 1, 0) = (1, 1, 5).
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3> Lines => new()
    {
        { new Vector3(4f, 0f, 0f), new Vector3(2f, 3f, 1f), Vector3.Zero, new Vector3(2f, 0f, 0f) },
        { new Vector3(0f, -10f, 0f), new Vector3(1f, 7f, 2f), new Vector3(1f, 1f, 1f), new Vector3(1f, 7f, 1f) },
        { new Vector3(1f, 1f, 0f), new Vector3(2f, 0f, 0f), new Vector3(0f, 0f, 5f), new Vector3(1f, 1f, 5f) },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_nearest_point_is_the_same_for_a_long_direction_as_for_its_unit_one(Vector3 direction, Vector3 point, Vector3 onLine, Vector3 expected)
    {
        // The flag must match the direction passed. Treating the first row's (4, 0, 0) as a unit
        // vector would give 8 times 4, or x = 32 instead of 2.
        Vector3 raw = _ClassExtensions.NearestPointOnLine(direction, point, onLine, isNormalized: false);
        Vector3 unit = _ClassExtensions.NearestPointOnLine(Vector3.Normalize(direction), point, onLine, isNormalized: true);

        Assert.True(Vector3.Distance(expected, raw) < 1e-4f, $"{raw}");
        Assert.True(Vector3.Distance(expected, unit) < 1e-4f, $"{unit}");
    }

    [Fact]
    public void Transforms_reset_and_move_one_axis_in_the_world_and_a_picture_keeps_its_colour_at_a_new_alpha()
    {
        SceneObject child = null!;
        Image picture = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            SceneObject parent = scene.CreateObject("Parent");
            // The parent is offset and scaled so that world and local values differ: the child's
            // local (1, 2, 3) becomes (10 + 2, 4, 6) in the world.
            parent.Transform.Position = new Vector3(10f, 0f, 0f);
            parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
            child = scene.CreateObject("Child", parent.Transform);
            child.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
            child.Transform.LocalScale = new Vector3(3f, 3f, 3f);
            picture = scene.CreateObject("Picture").AddComponent<Image>();
            picture.Color = new Color32(10, 200, 30, 255);
        })]);

        child.Transform.SetPositionY(-4f);
        // Read before the reset below overwrites it; only Y may differ from (12, 4, 6).
        Vector3 moved = child.Transform.Position;
        child.Transform.ResetTransform();
        // Half of 255 is 127.5, which is expected to round up to 128 with red, green and blue
        // unchanged. The call on a null image that follows must simply return.
        picture.SetTransparency(0.5f);
        ((Image?)null).SetTransparency(0.5f);

        Assert.Equal(new Vector3(12f, -4f, 6f), moved);
        // The reset puts the child at the world origin even though its parent stands at x = 10,
        // while the scale is reset locally.
        Assert.Equal(Vector3.Zero, child.Transform.Position);
        Assert.Equal(Vector3.One, child.Transform.LocalScale);
        Assert.Equal(new Color32(10, 200, 30, 128), picture.Color);
        // The name comparison is case-sensitive.
        Assert.True(child.CompareName("Child"));
        Assert.False(child.CompareName("child"));
    }

    /// <summary>
    /// The ratios are relative to a 960 by 640 layout: 1920 / 960 = 2 and 1080 / 640 = 1.6875.
    /// </summary>
    [Theory]
    [InlineData(960, 640, 1f, 1f)]
    [InlineData(1920, 1080, 2f, 1.6875f)]
    public void Screen_scaling_follows_the_window(int width, int height, float ratioX, float ratioY)
    {
        using var world = new GameWorld([TestScenes.Empty("Menu")], screenWidth: width, screenHeight: height);

        Assert.Equal((ratioX, ratioY), (UtilsGUITexture.getRatioOfX(), UtilsGUITexture.getRatioOfY()));
        // These two divide by the fixed layout size, so 480 and 320 give one half at either window
        // size.
        Assert.Equal((0.5f, 0.5f), (UtilsGUITexture.getScaledWidth(480f), UtilsGUITexture.getScaledHeight(320f)));
        // The position helpers divide by the actual window size instead, hence the inputs derived
        // from width and height.
        Assert.Equal((0.25f, 0.5f), (UtilsGUITexture.getScaledPositionX(width / 4f), UtilsGUITexture.getScaledPositionY(height / 2f)));
        // getX and getY work from an 800 by 480 layout: 400 / 800 is half the width, 120 / 480 a
        // quarter of the height.
        Assert.Equal((width / 2f, height / 4f), (Utils.getX(400f), Utils.getY(120f)));
    }
}
