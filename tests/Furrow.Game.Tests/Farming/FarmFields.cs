using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Game.Tests.Farming;

/// <summary>
/// Fields for tests: a row of crops along +Z, 3 m apart, each with a box collider, a mesh renderer and a
/// <see cref="Crop_Entity"/>, and a look per stage whose material and decoration are named for the stage.
/// </summary>
public static class FarmFields
{
    public const float Spacing = 3f;

    /// <summary>Material and decoration names of each stage look, in the order of <see cref="Field_Properties"/>.</summary>
    public static readonly string[] LookNames = ["cleared", "plowed", "seeded", "watered", "sprayed", "riped", "cultivated"];

    public static Field_Properties Looks()
    {
        CropProperty[] looks = [.. LookNames.Select(Look)];
        return new Field_Properties
        {
            clearedLand = looks[0],
            plowedLand = looks[1],
            seededLand = looks[2],
            wateredLand = looks[3],
            sprayedLand = looks[4],
            ripedLand = looks[5],
            cultivatedLand = looks[6],
        };
    }

    /// <summary>A field of crops starting at <paramref name="at"/>; before its first frame when made in a running scene.</summary>
    public static Field_Manager Field(Scene scene, int crops, CropStatus stage, Vector3 at, FarmType kind = FarmType.Wheat,
        bool onStart = true, Field_Properties? looks = null)
    {
        SceneObject root = scene.CreateObject("Field");
        root.Transform.Position = at;
        var field = root.AddComponent<Field_Manager>();
        field.farmType = kind;
        field.cropStatus = stage;
        field.onStart = onStart;
        field.fieldProperties = looks ?? Looks();
        for (int i = 0; i < crops; i++)
        {
            SceneObject crop = scene.CreateObject("Crop " + i, root.Transform);
            crop.Transform.LocalPosition = new Vector3(0f, 0f, i * Spacing);
            crop.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 1f);
            crop.AddComponent<MeshRenderer>().SharedMaterial = new Material("bare");
            crop.AddComponent<Crop_Entity>();
        }

        return field;
    }

    public static Crop_Entity Crop(Field_Manager field, int i) =>
        field.Transform.GetChild(i).SceneObject.GetComponent<Crop_Entity>()!;

    /// <summary>Names of the decorations on a crop that are not marked for removal.</summary>
    public static List<string> Decorations(Crop_Entity crop) =>
        [.. crop.Transform.Children.Select(c => c.SceneObject).Where(o => !o.IsDestroyed).Select(o => o.Name)];

    public static string? MaterialName(Crop_Entity crop) => crop.GetComponent<MeshRenderer>()!.SharedMaterial?.Name;

    private static CropProperty Look(string name) => new()
    {
        _material = new Material(name),
        _object = new Template(name, s => s.CreateObject("Decor " + name)),
    };
}
