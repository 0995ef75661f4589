using System.Numerics;
using Furrow.Content.Models;

namespace Furrow.Content.Scenes.Showroom;

/// <summary>
/// Places every model on its own stand in rows running back from the front (+Z, where the camera looks from), each
/// row centred on X: small things in front where they show larger, buildings at the back. A category starts a new
/// row only once the row is well filled.
/// </summary>
internal static class ShowroomLayout
{
    private const float Gap = 1.4f;
    private const float RowWidth = 56f;

    private static readonly ModelCategory[] FrontToBack =
    [
        ModelCategory.Crops, ModelCategory.Ground, ModelCategory.Markers, ModelCategory.Characters, ModelCategory.Tools,
        ModelCategory.Vehicles, ModelCategory.Nature, ModelCategory.Roads, ModelCategory.Buildings,
    ];

    public static List<(string Name, Vector3 Position, float Radius)> Arrange(IReadOnlyList<string> names)
    {
        var stands = new List<(string Name, Vector3 Position, float Radius)>();
        var row = new List<(string Name, float Radius)>();
        float z = 0f;
        ModelCategory? category = null;

        void Flush()
        {
            if (row.Count == 0)
            {
                return;
            }

            float depth = row.Max(r => r.Radius);
            z -= depth;
            float width = row.Sum(r => r.Radius * 2f) + Gap * (row.Count - 1);
            float x = -width * 0.5f;
            foreach (var (name, radius) in row)
            {
                stands.Add((name, new Vector3(x + radius, 0f, z), radius));
                x += radius * 2f + Gap;
            }

            z -= depth + Gap * 1.6f;
            row.Clear();
        }

        foreach (string name in names.OrderBy(n => Array.IndexOf(FrontToBack, ModelCatalog.CategoryOf(n))))
        {
            Model model = ModelCatalog.Get(name);
            float radius = ModelCatalog.CategoryOf(name) == ModelCategory.Crops
                ? CropPatch.HalfWidth(model) * MathF.Sqrt(2f) + 0.2f
                : StandRadius(model);
            float used = row.Sum(r => r.Radius * 2f + Gap);
            bool newCategory = ModelCatalog.CategoryOf(name) != category;
            if ((newCategory && used > RowWidth * 0.7f) || used + radius * 2f > RowWidth)
            {
                Flush();
            }

            category = ModelCatalog.CategoryOf(name);

            row.Add((name, radius));
        }

        Flush();
        return stands;
    }

    /// <summary>A stand wide enough for the model to turn on it without hanging over the edge much.</summary>
    public static float StandRadius(Model model)
    {
        Vector3 size = model.Bounds.Size;
        return MathF.Max(0.6f, new Vector2(size.X, size.Z).Length() * 0.5f + 0.25f);
    }
}
