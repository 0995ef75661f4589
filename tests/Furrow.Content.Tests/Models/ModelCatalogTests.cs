/*
 * Holds each model in the catalog to common rules: sound meshes, a triangle budget, outward faces,
 * repeatable builds and a faithful far version. The theories take their cases from
 * ModelCatalog.Names, so a newly added model is tested without any change here, provided its
 * category has a budget. A model is examined by walking its part tree and leaving out parts
 * without a mesh, with MeshChecks judging the geometry. Single tests at the end cover lookup,
 * crops and the tractor range.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Tests.Models;

public class ModelCatalogTests
{
    public static TheoryData<string> AllModels => [.. ModelCatalog.Names];

    /// <summary>
    /// Upper limit of triangles for a whole model, by category. A model whose category is missing
    /// here fails with a KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<ModelCategory, int> Budget = new()
    {
        [ModelCategory.Vehicles] = 3000,
        [ModelCategory.Tools] = 1200,
        [ModelCategory.Characters] = 900,
        [ModelCategory.Buildings] = 1000,
        [ModelCategory.Nature] = 300,
        [ModelCategory.Roads] = 300,
        [ModelCategory.Crops] = 24,
        [ModelCategory.Ground] = 100,
        [ModelCategory.Markers] = 300,
    };

    [Theory]
    [MemberData(nameof(AllModels))]
    public void Every_model_builds_well_formed_meshes_within_its_budget(string name)
    {
        Model model = ModelCatalog.Create(name);

        Assert.Equal(name, model.Name);
        var meshes = model.Root.SelfAndDescendants().Where(p => p.Mesh is not null).Select(p => p.Mesh!).ToList();
        Assert.NotEmpty(meshes);
        meshes.ForEach(MeshChecks.AssertWellFormed);
        Assert.InRange(model.TriangleCount, 1, Budget[ModelCatalog.CategoryOf(name)]);
    }

    [Theory]
    [MemberData(nameof(AllModels))]
    public void Solid_parts_face_outwards(string name)
    {
        ModelCategory category = ModelCatalog.CategoryOf(name);
        // ParkingSpot is excused by its name, so the rest of its category is still checked.
        // Returning early makes an excused case count as passed.
        if (category is ModelCategory.Crops or ModelCategory.Ground or ModelCategory.Roads || name == "ParkingSpot")
        {
            // Flat ground dressing and two-sided leaves enclose no volume.
            return;
        }

        foreach (ModelPart part in ModelCatalog.Create(name).Root.SelfAndDescendants().Where(p => p.Mesh is not null))
        {
            Assert.True(MeshChecks.SignedVolume(part.Mesh!) > 0f, $"{name}/{part.Name} faces inwards");
        }
    }

    [Theory]
    [MemberData(nameof(AllModels))]
    public void Models_are_the_same_on_every_build(string name)
    {
        // Uses Create for both, because Get hands out one shared model and would compare it with
        // itself.
        var first = ModelCatalog.Create(name).Root.SelfAndDescendants().Where(p => p.Mesh is not null).ToList();
        var second = ModelCatalog.Create(name).Root.SelfAndDescendants().Where(p => p.Mesh is not null).ToList();

        // Settles that both lists have the same length and order, which the indexing below relies
        // on.
        Assert.Equal(first.Select(p => p.Name), second.Select(p => p.Name));
        for (int i = 0; i < first.Count; i++)
        {
            Assert.Equal(first[i].Mesh!.Positions, second[i].Mesh!.Positions);
            Assert.Equal(first[i].Mesh!.Colors, second[i].Mesh!.Colors);
        }
    }

    [Theory]
    [MemberData(nameof(AllModels))]
    public void A_far_stand_in_is_well_formed_cheaper_and_keeps_the_outline(string name)
    {
        foreach (Mesh body in ModelCatalog.Create(name).Root.SelfAndDescendants().Select(p => p.Mesh).OfType<Mesh>())
        {
            // A far version is optional, and a mesh without one passes unchecked.
            if (body.Far is not { } far)
            {
                continue;
            }

            MeshChecks.AssertWellFormed(far);
            Assert.True(MeshChecks.SignedVolume(far) > 0f, $"{far.Name} faces inwards");
            // At most two thirds of the full count in whole numbers: a body of 100 triangles
            // allows 66.
            Assert.InRange(far.TriangleCount, 1, body.TriangleCount * 2 / 3);
            // A stand-in that shrinks or grows would pop as the camera comes and goes.
            Vector3 size = body.Bounds.Size;
            // Each corner of the bounds may move by less than a tenth of the body's diagonal. A 3
            // by 4 by 12 body has a diagonal of 13, so the limit is 1.3.
            Assert.True(Vector3.Distance(body.Bounds.Min, far.Bounds.Min) < size.Length() * 0.1f, far.Name);
            Assert.True(Vector3.Distance(body.Bounds.Max, far.Bounds.Max) < size.Length() * 0.1f, far.Name);
        }
    }

    [Fact]
    public void Shared_models_are_built_once_and_fresh_ones_every_time()
    {
        Assert.Same(ModelCatalog.Get("Coin"), ModelCatalog.Get("Coin"));
        Assert.NotSame(ModelCatalog.Create("Coin"), ModelCatalog.Create("Coin"));
    }

    [Fact]
    public void An_unknown_name_says_which_model_is_missing()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => ModelCatalog.Create("Spaceship"));
        Assert.Contains("Spaceship", error.Message);
        Assert.False(ModelCatalog.Contains("Spaceship"));
    }

    [Fact]
    public void Crops_are_a_handful_of_triangles_each()
    {
        foreach (string name in ModelCatalog.Names.Where(n => ModelCatalog.CategoryOf(n) == ModelCategory.Crops))
        {
            // States the limit again as a number, so raising the Crops entry in Budget does not
            // relax this test.
            Assert.InRange(ModelCatalog.Create(name).TriangleCount, 1, 24);
        }
    }

    [Fact]
    public void The_four_tractors_differ_in_colour_and_grow_from_red_to_yellow()
    {
        string[] order = ["TractorRed", "TractorGreen", "TractorBlue", "TractorYellow"];
        var lengths = order.Select(n => Length(ModelCatalog.Create(n))).ToList();
        // Colours are compared in steps of 64 per channel, so two paints must differ clearly:
        // (200, 120, 60) becomes (3, 1, 0). Only colours whose strongest and weakest channels
        // differ by more than 80 count, and a body with none makes First throw.
        var paints = order.Select(n => MostUsedColour(ModelCatalog.Create(n).Find("Body")!.Mesh!)).ToList();

        // Equality with its own sorted copy shows that the list never falls; the distinct count on
        // the next line rules out ties, so each tractor is longer than the one before.
        Assert.Equal(lengths.Order(), lengths);
        Assert.Equal(4, lengths.Distinct().Count());
        Assert.Equal(4, paints.Distinct().Count());
    }

    private static float Length(Model model)
    {
        // Shifts vertices by their own part's offset only, without rotations or parents' offsets.
        // That gives a common measure for ranking the tractors and not an exact length for any
        // model.
        var points = model.Root.SelfAndDescendants().Where(p => p.Mesh is not null)
            .SelectMany(p => p.Mesh!.Positions.Select(v => v + p.LocalPosition)).ToArray();
        return Bounds.FromPoints(points).Size.Z;
    }

    /// <summary>The most used strong colour: the paint, not the grey steel and dark tyres around it.</summary>
    private static (int, int, int) MostUsedColour(Mesh mesh) =>
        mesh.Colors.Where(c => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 80)
            .GroupBy(c => (c.R / 64, c.G / 64, c.B / 64)).OrderByDescending(g => g.Count()).First().Key;
}
