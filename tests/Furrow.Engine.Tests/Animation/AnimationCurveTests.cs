/*
 * Pins down how AnimationCurve turns keys into values. One shared ramp runs through the
 * interpolation modes as a table of times and expected values, and the other tests build small
 * curves for easing, automatic tangents, given tangents and key order. Results are compared to
 * four decimals where the value is known, and by inequality where only the shape matters.
 */
using Furrow.Engine.Animation;

namespace Furrow.Engine.Tests.Animation;

public class AnimationCurveTests
{
    /// <summary>
    /// The keys are unevenly spaced but lie on one line of slope 10, so a linear reading is ten
    /// times the time wherever it falls.
    /// </summary>
    private static readonly Keyframe[] Ramp = [new(0f, 0f), new(1f, 10f), new(3f, 30f)];

    /// <summary>
    /// Times outside the keys take the nearest end value. Step holds the earlier key until the next
    /// key's own time: 0.99 still gives 0, and 1 gives 10.
    /// </summary>
    public static TheoryData<CurveInterpolation, float, float> RampCases => new()
    {
        // interpolation, time, expected value
        { CurveInterpolation.Linear, -1f, 0f },
        { CurveInterpolation.Linear, 0f, 0f },
        { CurveInterpolation.Linear, 0.25f, 2.5f },
        { CurveInterpolation.Linear, 1f, 10f },
        { CurveInterpolation.Linear, 2f, 20f },
        { CurveInterpolation.Linear, 3f, 30f },
        { CurveInterpolation.Linear, 9f, 30f },
        { CurveInterpolation.Step, 0.99f, 0f },
        { CurveInterpolation.Step, 1f, 10f },
        { CurveInterpolation.Step, 2.5f, 10f },
        { CurveInterpolation.Step, 3f, 30f },
        { CurveInterpolation.Smooth, 0f, 0f },
        { CurveInterpolation.Smooth, 1f, 10f },
        { CurveInterpolation.Smooth, 3f, 30f },
    };

    [Theory]
    [MemberData(nameof(RampCases))]
    public void Curves_read_their_keys_and_interpolate_between(CurveInterpolation mode, float time, float expected)
    {
        var curve = new AnimationCurve(mode, Ramp);

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Smooth_between_two_keys_eases_in_and_out()
    {
        AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

        Assert.Equal(0.5f, curve.Evaluate(0.5f), 4);
        // With flat ends the curve is 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(0.15625f, curve.Evaluate(0.25f), 4);
        Assert.True(curve.Evaluate(0.1f) < 0.1f, "starts slower than a straight line");
        Assert.True(curve.Evaluate(0.9f) > 0.9f, "ends slower than a straight line");
    }

    [Fact]
    public void Smooth_auto_tangents_follow_a_slope_and_never_overshoot_a_peak()
    {
        AnimationCurve slope = AnimationCurve.Smooth(Ramp);
        AnimationCurve peak = AnimationCurve.Smooth(new(0f, 0f), new(1f, 1f), new(2f, 0f));

        // Through the middle key the slope is kept (10 per second), so just past it the value runs ahead of the key.
        Assert.True(slope.Evaluate(1.05f) > 10.4f);
        for (float t = 0f; t <= 2f; t += 0.05f)
        {
            Assert.InRange(peak.Evaluate(t), 0f, 1f);
        }
    }

    [Fact]
    public void Given_tangents_shape_the_segment()
    {
        // The fourth argument is the slope leaving the key. A slope of 3 adds 3 × 0.128 = 0.384 at
        // time 0.2, well over the margin asked for below.
        var steepStart = AnimationCurve.Smooth(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(1f, 1f, 0f, 0f));
        var flatStart = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

        Assert.True(steepStart.Evaluate(0.2f) > flatStart.Evaluate(0.2f) + 0.2f);
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_an_empty_curve_is_refused()
    {
        var curve = AnimationCurve.Linear(new(2f, 20f), new(0f, 0f));

        // Halfway between the sorted keys: (0 + 20) / 2.
        Assert.Equal(10f, curve.Evaluate(1f), 4);
        Assert.Throws<ArgumentException>(() => AnimationCurve.Linear());
    }
}
