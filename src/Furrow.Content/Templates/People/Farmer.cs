using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Packages.CharacterControl;

namespace Furrow.Content.Templates.People;

/// <summary>The farmer the player walks on foot: the kit's farmer on a third-person walker, tagged "Playerrr", with the walking lesson and a stride.</summary>
internal static class Farmer
{
    public static SceneObject Build(Scene scene, Transform? parent)
    {
        SceneObject root = scene.CreateObject("Farmer", parent);
        root.Tag = "Playerrr";
        root.Layer = Layers.Player;
        var walker = root.AddComponent<ThirdPersonWalker>();
        walker.WalkSpeed = 2f;
        walker.RunSpeed = 4.6f;
        root.AddComponent<OnFootTutorial>();
        SceneObject model = ModelSpawner.Spawn(scene, "Farmer", root.Transform);
        model.Name = "Model";
        root.AddComponent<WalkCycle>();
        root.SetActive(false);
        return root;
    }
}
