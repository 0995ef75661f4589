/*
 * Checks how the curves of a clip are bound to objects and properties below the animated root. Rig
 * supplies the tree, the test builds a clip whose paths are relative to the root, and stepping the
 * world makes ClipAnimation write the sampled values into the arm or the lamp. Besides the kinds
 * of property, the tests cover axes without a curve, targets that do not exist and a clip edited
 * while it plays. The two AssertNear helpers compare vectors and rotations with a tolerance.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Animation;

public class ClipBindingTests
{
    public static TheoryData<string> Properties => new() { "position", "euler", "scale", "rotation", "active", "custom" };

    [Theory]
    [MemberData(nameof(Properties))]
    public void Each_kind_of_property_follows_its_curve(string property)
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        var clip = new AnimationClip("c");
        // Apart from the lamp's on and off keys, the curves run linearly over one second, so the
        // 30 frames stepped below sample them halfway.
        switch (property)
        {
            case "position":
                clip.AddLocalPosition("Body/Arm", CurveInterpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(2f, 4f, -2f)));
                break;
            case "euler":
                clip.Add("Body/Arm", AnimatedProperty.LocalEulerY, AnimationCurve.Linear(new(0f, 0f), new(1f, 90f)));
                break;
            case "scale":
                clip.AddLocalScale("Body/Arm", CurveInterpolation.Linear, (0f, Vector3.One), (1f, new Vector3(3f)));
                break;
            case "rotation":
                clip.AddRotation("Body/Arm", new RotationCurve(
                    CurveInterpolation.Linear, new RotationKeyframe(0f, Quaternion.Identity), RotationKeyframe.FromEuler(1f, 0f, 90f, 0f)));
                break;
            case "active":
                // At 0.5 s the key at 0.4 has been passed, so the lamp must be off.
                clip.AddActive("Body/Lamp", (0f, true), (0.4f, false), (1f, false));
                break;
            default:
                clip.Add("Body/Lamp", Gauge.FillProperty, AnimationCurve.Linear(new(0f, 0f), new(1f, 0.8f)));
                break;
        }

        animation.AddClip(clip);
        animation.Play("c");
        rig.Step(30);

        Transform arm = rig.Arm;
        switch (property)
        {
            case "position":
                AssertNear(new Vector3(1f, 2f, -1f), arm.LocalPosition);
                break;
            case "euler":
            // Halfway from no turn to 90 degrees about Y is 45 either way, so the Euler curve and
            // the rotation curve share one check.
            case "rotation":
                Assert.Equal(45f, arm.LocalEulerAngles.Y, 2);
                break;
            case "scale":
                AssertNear(new Vector3(2f), arm.LocalScale);
                break;
            case "active":
                Assert.False(rig.Lamp.ActiveSelf);
                break;
            default:
                // Half of the way to 0.8 is 0.4, written through the accessor that the custom
                // property builds for the lamp's Gauge.
                Assert.Equal(0.4f, rig.Lamp.GetComponent<Gauge>()!.Fill, 3);
                break;
        }
    }

    [Fact]
    public void Euler_axes_left_out_of_a_clip_keep_their_angle()
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        // The Z angle is set before playing and has no curve, so writing X must carry it along.
        rig.Arm.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        animation.AddClip(new AnimationClip("tilt")
            .Add("Body/Arm", AnimatedProperty.LocalEulerX, AnimationCurve.Linear(new(0f, 0f), new(1f, 120f))));
        animation.Play("tilt");

        rig.Step(60);

        // Compares rotations and not angles, because different Euler triples can describe the same
        // rotation.
        AssertNear(EulerMath.FromEuler(120f, 0f, 30f), rig.Arm.LocalRotation);
    }

    [Fact]
    public void A_missing_path_or_property_is_logged_and_the_rest_of_the_clip_plays()
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        // Two curves cannot be bound: the tree has no "Body/Gone", and the arm has no Gauge, so
        // the property's accessor comes back null. The slide on X has to reach 1 all the same.
        var clip = Rig.Slide()
            .Add("Body/Gone", AnimatedProperty.LocalPositionY, AnimationCurve.Constant(1f))
            .Add("Body/Arm", Gauge.FillProperty, AnimationCurve.Constant(1f));
        animation.AddClip(clip);
        animation.Play("slide");

        rig.Step(60);

        Assert.Equal(1f, rig.Arm.LocalPosition.X, 4);
        Assert.Contains(rig.World.Log, l => l.Contains("no object at 'Body/Gone'"));
        Assert.Contains(rig.World.Log, l => l.Contains("has no property 'Gauge.fill'"));
    }

    [Fact]
    public void A_clip_changed_after_it_played_is_bound_again()
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        AnimationClip clip = Rig.Slide("slide", WrapMode.Loop);
        animation.AddClip(clip);
        animation.Play("slide");
        rig.Step(10);

        // The clip is changed in place, with no new AddClip or Play, so the next frame has to
        // notice the added curve by itself.
        clip.Add("Body/Arm", AnimatedProperty.LocalPositionY, AnimationCurve.Constant(5f));
        rig.Step();

        Assert.Equal(5f, rig.Arm.LocalPosition.Y);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // One distance covers the three axes together, so small errors on several axes add up
        // towards the limit.
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }

    private static void AssertNear(Quaternion expected, Quaternion actual)
    {
        // The absolute value is needed because a quaternion and its negative are the same
        // rotation. For unit quaternions the dot product is the cosine of half the angle between
        // them, so 0.9999 lets through about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expected}, got {actual}");
    }
}
