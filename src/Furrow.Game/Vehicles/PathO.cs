using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Vehicles;

/// <summary>
/// Marks a route by its child objects: every live descendant, in hierarchy order, without the object itself, forms
/// <see cref="path"/> once the object is first live. <see cref="RayColor"/> is the colour the route is drawn in
/// while a scene is authored; in the running game it has no behaviour of its own.
/// </summary>
public sealed class PathO : Component
{
    public List<Transform> path = [];

    public Color32 RayColor = Color32.White;

    protected override void OnCreate()
    {
        path.Clear();
        Collect(Transform);
    }

    private void Collect(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.SceneObject.ActiveSelf)
            {
                path.Add(child);
                Collect(child);
            }
        }
    }
}
