using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>A development scene, reached by name only: "Main Menu" opened on the activity levels' list, for a screenshot of it.</summary>
public static class ActivityListPreview
{
    public static SceneDefinition Definition { get; } = new("ActivityListPreview", scene =>
    {
        MainMenuScene.Definition.Build(scene);
        foreach (SceneObject root in scene.Roots)
        {
            Find(root, "Title Screen")?.SetActive(false);
            Find(root, "Activity Levels")?.SetActive(true);
        }
    });

    private static SceneObject? Find(SceneObject obj, string name) =>
        obj.Name == name ? obj : obj.Transform.Children.Select(c => Find(c.SceneObject, name)).FirstOrDefault(found => found is not null);
}
