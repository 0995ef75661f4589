using System.Numerics;
using Furrow.Content.Scenes.Traditional.City;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The town's pavement furniture and the farm road out east come in pieces small enough to be left out of a view they are not in.</summary>
public class CityChunkTests
{
    [Fact]
    public void Each_block_s_furniture_stays_on_its_kerbs_and_the_junction_lights_come_last()
    {
        (TownChunk Posts, Mesh Glow)[] pieces = CityFurniture.Build();
        Assert.Equal(CityBlock.All.Count + 1, pieces.Length);
        for (int i = 0; i < CityBlock.All.Count; i++)
        {
            CityBlock k = CityBlock.All[i];
            // Lamp arms lean over the street; nothing reaches the next block.
            var min = new Vector3(k.X0 - 3f, -1f, k.Z0 - 3f);
            var max = new Vector3(k.X1 + 3f, 8f, k.Z1 + 3f);
            foreach (Mesh mesh in (Mesh[])[pieces[i].Posts.Mesh, pieces[i].Glow])
            {
                Assert.True(Vector3.Min(mesh.Bounds.Min, min) == min && Vector3.Max(mesh.Bounds.Max, max) == max, mesh.Name);
            }

            Assert.All(pieces[i].Posts.Solids, s => Assert.InRange(s.Center.X, k.X0 - 3f, k.X1 + 3f));
        }

        Assert.True(pieces[^1].Posts.Mesh.TriangleCount > 0 && pieces[^1].Glow.TriangleCount > 0);
        Assert.All(pieces, p => Assert.True(p.Posts.Mesh.TriangleCount > 0, p.Posts.Mesh.Name));
    }

    [Fact]
    public void The_farm_road_out_east_comes_in_lengths_and_the_yard_keeps_every_solid()
    {
        TownChunk[] chunks = CityYard.Build();
        Assert.Equal("City/Yard", chunks[0].Mesh.Name);
        Assert.True(chunks.Length - 1 >= (CityLayout.WorldEast - CityLayout.YardEast) / 80f, $"{chunks.Length - 1} lengths");
        foreach (TownChunk length in chunks[1..])
        {
            Assert.Empty(length.Solids);
            Assert.InRange(length.Mesh.Bounds.Size.X, 1f, 80f);
            Assert.True(length.Mesh.Bounds.Min.X > CityLayout.YardEast, length.Mesh.Name);
        }

        // Solids of the road's trees and fences stay with the yard, as before the cut.
        Assert.Contains(chunks[0].Solids, s => s.Center.X > CityLayout.YardEast + 100f);
    }
}
