using System.Numerics;
using Furrow.Content.Models.Crops;
using Furrow.Content.Templates.Crops;
using Furrow.Content.Tests.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Tests.Templates.Crops;

public sealed class CropFarLookTests
{
    // A crop look, the far triangles at most this share of the near ones (0: drawn as nothing).
    public static readonly TheoryData<CropLook, float> CellLooks = new()
    {
        { CropLook.Furrows, 0f },
        { CropLook.SeedRows, 0f },
        { CropLook.Shoots, 0f },
        { CropLook.RipeWheat, 0.8f },
        { CropLook.RipeCorn, 0.8f },
        { CropLook.Stubble, 0.7f },
    };

    [Theory]
    [MemberData(nameof(CellLooks))]
    public void A_crop_cell_far_off_is_cheaper_and_keeps_its_outline(CropLook look, float share)
    {
        foreach (float cell in (ReadOnlySpan<float>)[1f, 2f])
        {
            Mesh near = CropMeshes.Get(look, cell);
            // IsType fails on null, so even a look that vanishes far off must supply a mesh.
            Mesh far = Assert.IsType<Mesh>(near.Far);
            if (share == 0f)
            {
                Assert.Equal(0, far.VertexCount);
                continue;
            }

            AssertStandIn(near, far, share);
        }
    }

    [Fact]
    public void The_ground_tile_and_puddles_are_drawn_as_they_are_at_every_distance()
    {
        Assert.Null(CropMeshes.Get(CropLook.Tile, 2f).Far);
        Assert.Null(CropMeshes.Get(CropLook.Puddles, 2f).Far);
    }

    [Fact]
    public void Planted_stands_have_cheaper_far_clumps_of_the_same_size()
    {
        AssertStandIn(CropStands.Stubble, CropStands.Stubble.Far!, 0.5f);
        AssertStandIn(CropStands.RipeWheat, CropStands.RipeWheat.Far!, 0.7f);
    }

    private static void AssertStandIn(Mesh near, Mesh far, float share)
    {
        MeshChecks.AssertWellFormed(far);
        // With 1000 near triangles and a share of 0.8, anything from 1 to 800 passes.
        Assert.InRange(far.TriangleCount, 1, near.TriangleCount * share);
        // The switch would show as a jump in the field's top or edge.
        float size = near.Bounds.Size.Length();
        // Size is the diagonal of the near bounds: at 2 units, each corner may shift by less than
        // 0.2.
        Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) < size * 0.1f, far.Name);
        Assert.True(Vector3.Distance(near.Bounds.Max, far.Bounds.Max) < size * 0.1f, far.Name);
        Assert.Null(far.Far);
    }
}
