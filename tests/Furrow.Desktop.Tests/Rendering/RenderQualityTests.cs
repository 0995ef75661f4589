/*
 * Compares the quality steps with each other and tests the culling rules that hang on their detail
 * distance. The culling tests build a CullingView with Medium's DetailDistance, place bounds along
 * the z axis and ask whether they are TooSmall, Far or, for a cell of instances, FarCell. Sizes
 * are given as a radius, because the distances at which things change scale with it.
 */
using System.Numerics;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Tests.Rendering;

public sealed class RenderQualityTests
{
    [Fact]
    public void Each_step_is_finer_than_the_one_below_and_the_dynamic_map_never_outgrows_the_static()
    {
        Assert.Equal(["Low", "Medium", "High"], RenderQuality.All.Select(q => q.Name));
        for (int i = 0; i < RenderQuality.All.Count; i++)
        {
            RenderQuality q = RenderQuality.All[i];
            Assert.True(q.DynamicShadowMapSize <= q.StaticShadowMapSize, q.Name);
            if (i > 0)
            {
                RenderQuality below = RenderQuality.All[i - 1];
                Assert.True(q.StaticShadowMapSize > below.StaticShadowMapSize, q.Name);
                Assert.True(q.ShadowDistance > below.ShadowDistance, q.Name);
                Assert.True(q.DetailDistance > below.DetailDistance, q.Name);
                // Map size over covered distance is the shadow's sharpness. A step that doubles
                // its reach must therefore at least double its map, or its shadows would be
                // coarser than those of the step below.
                Assert.True(q.StaticShadowMapSize / (q.ShadowDistance * StaticShadowAim.Margin)
                    >= below.StaticShadowMapSize / (below.ShadowDistance * StaticShadowAim.Margin), q.Name);
            }
        }

        // Medium is the default, Find ignores case, and an unknown name gives null, not a
        // fallback.
        Assert.Same(RenderQuality.Medium, new RenderSettings().Quality);
        Assert.Same(RenderQuality.High, RenderQuality.Find("high"));
        Assert.Null(RenderQuality.Find("Ultra"));
    }

    /// <summary>
    /// The limit is the detail distance times the radius. The rows bracket 400 for radius 1 and 100
    /// for radius 0.25, while radius 20 would last to about 8000, so it stays at 5000.
    /// </summary>
    public static TheoryData<float, float, bool> Sizes => new()
    {
        { 1f, 399f, false },
        { 1f, 401f, true },
        { 0.25f, 99f, false },
        { 0.25f, 101f, true },
        { 20f, 5000f, false },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_thing_is_left_out_of_the_view_once_it_is_as_small_on_screen_as_one_metre_at_the_detail_distance(float radius, float distance, bool dropped)
    {
        var view = new CullingView(default, Vector3.Zero, false, default, default, -Vector3.UnitY, 0f, 0f, RenderQuality.Medium.DetailDistance);
        // A cube with half sides of radius / √3 has a half diagonal of exactly radius, so its
        // enclosing sphere has the radius asked for.
        Vector3 half = new Vector3(radius) / MathF.Sqrt(3f);
        var centre = new Vector3(0f, 0f, distance);

        Assert.Equal(dropped, view.TooSmall(new Bounds(centre - half, centre + half)));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(4f)]
    public void A_far_stand_in_takes_over_well_before_a_thing_is_dropped_and_not_close_by(float radius)
    {
        var view = new CullingView(default, Vector3.Zero, false, default, default, -Vector3.UnitY, 0f, 0f, RenderQuality.Medium.DetailDistance);
        Vector3 half = new Vector3(radius) / MathF.Sqrt(3f);
        Bounds At(float distance) => new(new Vector3(0f, 0f, distance) - half, new Vector3(0f, 0f, distance) + half);
        float detail = RenderQuality.Medium.DetailDistance * radius;

        Assert.False(view.Far(At(radius * 5f)));
        Assert.True(view.Far(At(detail * 0.2f)));
        Assert.False(view.TooSmall(At(detail * 0.2f)));
    }

    [Fact]
    public void A_cell_of_small_instances_goes_to_its_stand_in_only_once_its_nearest_edge_is_far()
    {
        var view = new CullingView(default, Vector3.Zero, false, default, default, -Vector3.UnitY, 0f, 0f, RenderQuality.Medium.DetailDistance);
        float reach = RenderQuality.Medium.DetailDistance * CullingView.FarShare;
        // A cell 25 deep whose nearest edge lies at near, which puts its centre 12.5 further away.
        Bounds Cell(float near) => new(new Vector3(-12.5f, 0f, near), new Vector3(12.5f, 1f, near + 25f));

        // The centre is past the reach, the near edge is not: the rows in front of the camera stay drawn.
        Assert.False(view.FarCell(Cell(reach - 5f), 1f));
        Assert.True(view.FarCell(Cell(reach + 1f), 1f));
        // Doubling the instance size pushes the reach out, so the same cell is not far yet.
        Assert.False(view.FarCell(Cell(reach + 1f), 2f));
    }
}
