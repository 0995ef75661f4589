/*
 * Checks the frustum's swept-box test, which asks whether a box moved along a direction for some
 * length meets the view, as a shadow cast along the light would. A fixed camera view is shared by
 * the cases.
 */
using System.Numerics;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Tests;

public sealed class FrustumTests
{
    // A camera at (0, 2, 0) looking along +Z, 60 degrees square, out to 100 m: at z = 20 it sees x within +-11.5.
    private static readonly Frustum View = Frustum.From(
        ViewMath.LookAlong(new Vector3(0, 2, 0), Vector3.UnitZ, Vector3.UnitY) * ViewMath.Perspective(60f, 1f, 0.1f, 100f));

    /// <summary>
    /// The box at x = -16 starts outside the left edge, about -11.5. Along (1, -1, 0) normalised,
    /// 10 m moves it 7.1 to -8.9, inside; 3 m moves it only to -13.9. From 10 m behind the camera,
    /// 20 m forward enters the view and 5 m does not.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, bool> Sweeps => new()
    {
        { new Vector3(0, 2, 20), new Vector3(1, -1, 0), 0f, true },
        { new Vector3(-16, 6, 20), new Vector3(1, -1, 0), 0f, false },
        { new Vector3(-16, 6, 20), new Vector3(1, -1, 0), 10f, true },
        { new Vector3(-16, 6, 20), new Vector3(1, -1, 0), 3f, false },
        { new Vector3(-16, 6, 20), new Vector3(-1, -1, 0), 50f, false },
        { new Vector3(0, 2, -10), new Vector3(0, -0.6f, -0.8f), 50f, false },
        { new Vector3(0, 2, -10), new Vector3(0, -0.2f, 0.98f), 20f, true },
        { new Vector3(0, 2, -10), new Vector3(0, -0.2f, 0.98f), 5f, false },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void A_box_swept_along_the_light_meets_the_view_only_when_its_path_enters_it(Vector3 center, Vector3 direction, float length, bool expected)
    {
        var box = new Bounds(center - new Vector3(0.5f), center + new Vector3(0.5f));

        Assert.Equal(expected, View.IntersectsSwept(box, Vector3.Normalize(direction), length));
        // A sweep of length 0 must agree with the plain box test, whatever the direction.
        Assert.Equal(View.Intersects(box), View.IntersectsSwept(box, Vector3.Normalize(direction), 0f));
    }
}
