/*
 * Checks how an Image limits its fill amount and which outline BuildFillShape produces for it.
 * Most tests fill a point list from a given rect and compare its bounds, its count or its exact
 * points. No scene or UiWorld is needed, because the shape depends on the image's settings and the
 * rect passed in.
 */
using System.Numerics;
using Furrow.Engine.Interface;

namespace Furrow.Engine.Tests.Interface;

public class FillTests
{
    /// <summary>
    /// Spans x 100 to 500 and y 200 to 400, with y growing downwards.
    /// </summary>
    private static readonly UiRect Box = new(100, 200, 400, 200);

    /// <summary>
    /// NaN needs its own handling, as a plain Math.Clamp would hand it back unchanged.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Fill_amount_is_kept_between_zero_and_one(float set, float expected)
    {
        var image = new Image { FillAmount = set };
        Assert.Equal(expected, image.FillAmount);
    }

    /// <summary>
    /// Vertical origin 0 is the bottom edge: half of 200 leaves y 300 to 400. Radial360 origin 0
    /// also starts at the bottom, so a clockwise quarter covers the lower left and a
    /// counter-clockwise one the lower right.
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, float, float, float, float> Shapes => new()
    {
        // method, origin, clockwise, amount, expected bounds of the shape on screen (x, y, width, height)
        { FillMethod.Horizontal, 0, true, 0.25f, 100, 200, 100, 200 },
        { FillMethod.Horizontal, 1, true, 0.25f, 400, 200, 100, 200 },
        { FillMethod.Vertical, 0, true, 0.5f, 100, 300, 400, 100 },
        { FillMethod.Vertical, 1, true, 0.5f, 100, 200, 400, 100 },
        { FillMethod.Radial360, 0, true, 0.25f, 100, 300, 200, 100 },
        { FillMethod.Radial360, 0, false, 0.25f, 300, 300, 200, 100 },
        { FillMethod.Radial360, 2, true, 0.5f, 300, 200, 200, 200 },
        { FillMethod.Radial360, 1, true, 1f, 100, 200, 400, 200 },
        { FillMethod.Radial180, 0, true, 0.5f, 100, 200, 200, 200 },
        { FillMethod.Radial90, 0, true, 1f, 100, 200, 400, 200 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_fill_shape_covers_the_expected_part(FillMethod method, int origin, bool clockwise, float amount, float x, float y, float w, float h)
    {
        var image = new Image { Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillClockwise = clockwise, FillAmount = amount };
        var points = new List<Vector2>();
        image.BuildFillShape(Box, points);

        // Aggregate without a seed throws on an empty list, so amounts of zero are tested
        // separately.
        Vector2 min = points.Aggregate(Vector2.Min);
        Vector2 max = points.Aggregate(Vector2.Max);
        Assert.Equal(new Vector2(x, y), min);
        Assert.Equal(new Vector2(x + w, y + h), max);
    }

    [Fact]
    public void Nothing_shows_at_zero_and_a_simple_image_ignores_the_fill()
    {
        var points = new List<Vector2>();
        new Image { Type = ImageType.Filled, FillAmount = 0f }.BuildFillShape(Box, points);
        Assert.Empty(points);

        // The list is still empty at this point, so the four corners come from this call alone.
        new Image { Type = ImageType.Simple, FillAmount = 0f }.BuildFillShape(Box, points);
        Assert.Equal(4, points.Count);
    }

    [Fact]
    public void A_radial_fill_grows_by_angle_through_the_corners()
    {
        // FillClockwise is left at its default, which the expected points show to be clockwise.
        var image = new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = 2, FillAmount = 0.125f };
        var points = new List<Vector2>();
        image.BuildFillShape(new UiRect(0, 0, 100, 100), points);

        // From the top, an eighth of a turn clockwise on screen ends exactly at the top right corner.
        Assert.Equal([new Vector2(50, 50), new Vector2(50, 0), new Vector2(100, 0)], points.Select(p => Vector2.Round(p)));
    }
}
