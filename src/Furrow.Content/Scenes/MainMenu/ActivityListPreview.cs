using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// Development scenes, reached by name only: "Main Menu" opened on the activity levels' list, or on the mode screen
/// with the activities' entry, for screenshots of them.
/// </summary>
public static class ActivityListPreview
{
    public static IEnumerable<SceneDefinition> Definitions =>
    [
        Opened("ActivityListPreview", "Activity Levels"),
        Opened("ActivityModesPreview", "Mode Screen"),
    ];

    private static SceneDefinition Opened(string name, string screen) => new(name, scene =>
    {
        MainMenuScene.Definition.Build(scene);
        foreach (SceneObject root in scene.Roots)
        {
            Find(root, "Title Screen")?.SetActive(false);
            Find(root, screen)?.SetActive(true);
        }
    });

    private static SceneObject? Find(SceneObject obj, string name) =>
        obj.Name == name ? obj : obj.Transform.Children.Select(c => Find(c.SceneObject, name)).FirstOrDefault(found => found is not null);
}
