using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Autoplay.Traditional;

/// <summary>Finds the Traditional HUD's widgets by the names they were built with.</summary>
internal static class TraditionalWidgets
{
    public static SceneObject? Find(Scene scene, string name)
    {
        foreach (SceneObject root in scene.Roots)
        {
            if (Find(root, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static SceneObject? Find(SceneObject root, string name)
    {
        if (root.Name == name && root.GetComponent<Selectable>() is not null)
        {
            return root;
        }

        foreach (Transform child in root.Transform.Children)
        {
            if (Find(child.SceneObject, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
