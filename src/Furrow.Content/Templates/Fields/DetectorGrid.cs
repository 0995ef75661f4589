using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// The patches of a field: a container whose children are <see cref="Detector"/> trigger volumes tiling the field's
/// whole area in a grid, so the count of worked patches measures how much of the field has been covered.
/// </summary>
internal static class DetectorGrid
{
    /// <summary>
    /// Builds the grid over the rectangle from <paramref name="min"/> to <paramref name="max"/> (x, z) with
    /// <paramref name="columns"/> by <paramref name="rows"/> patches; <paramref name="dress"/> may put something on
    /// each patch (the crop a cutter takes away with it).
    /// </summary>
    public static SceneObject Build(Scene scene, Transform parent, Vector2 min, Vector2 max, int columns, int rows, Detector.FieldType type,
        Action<SceneObject, Vector2>? dress = null)
    {
        SceneObject container = scene.CreateObject("Detectors", parent);
        Vector2 cell = (max - min) / new Vector2(columns, rows);
        for (int i = 0; i < columns; i++)
        {
            for (int j = 0; j < rows; j++)
            {
                SceneObject patch = scene.CreateObject($"Patch {i},{j}", container.Transform);
                patch.Layer = Layers.Trigger;
                Vector2 c = min + cell * new Vector2(i + 0.5f, j + 0.5f);
                patch.Transform.Position = new Vector3(c.X, 0f, c.Y);
                var box = patch.AddComponent<BoxCollider>();
                box.IsTrigger = true;
                box.Center = new Vector3(0f, 1f, 0f);
                box.Size = new Vector3(cell.X, 2f, cell.Y);
                patch.AddComponent<Detector>().fieldType = type;
                dress?.Invoke(patch, cell);
            }
        }

        return container;
    }
}
