using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Autoplay.Traditional;

/// <summary>Finds the Traditional HUD's widgets by the names they were built with, the one on screen first.</summary>
internal static class TraditionalWidgets
{
    public static SceneObject? Find(Scene scene, string name)
    {
        var widgets = new List<Selectable>();
        scene.FindAll(widgets);
        SceneObject? hidden = null;
        foreach (Selectable widget in widgets)
        {
            if (widget.SceneObject.Name != name)
            {
                continue;
            }

            if (widget.SceneObject.ActiveInHierarchy)
            {
                return widget.SceneObject;
            }

            hidden ??= widget.SceneObject;
        }

        return hidden;
    }
}
