using System.Numerics;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Gameplay;
using Furrow.Content.Templates.Loaders;
using Furrow.Content.Templates.Machines;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// The machines the farm lends for its later levels, under "Later Levels": the fork-lifter and the wheel loader
/// ("Loader"), each with its buttons on the screen ("Fork Controls", "Loader Controls"), and the wheat harvester of a
/// crop-field level, all hidden until a level shows them.
/// </summary>
internal static class LevelMachines
{
    public const string ForkLifter = "Fork Lifter";
    public const string ForkControls = "Fork Controls";
    public const string Loader = "Loader";
    public const string LoaderControls = "Loader Controls";
    public const string Harvester = "Wheat Harvester";

    public static void Build(Scene scene, Transform later, GameplayHud hud)
    {
        ForkLifterRig.Parts fork = ForkLifterRig.Build(scene, later, ForkLifter);
        WheelLoaderRig.Parts loader = WheelLoaderRig.Build(scene, later, Loader);
        hud.EquipVehicle(fork.Controller.SceneObject);
        hud.EquipVehicle(loader.Controller.SceneObject);
        hud.EquipVehicle(FarmHarvester.Build(scene, later, Harvester).SceneObject);
        ClearOfStatus(LoaderControlsPanel.Build(hud.Root.Transform, ForkControls, bucket: false));
        ClearOfStatus(LoaderControlsPanel.Build(hud.Root.Transform, LoaderControls, bucket: true));
    }

    /// <summary>The farm's fuel and health box stands top right: the machine buttons go left of it and below the guide line.</summary>
    private static void ClearOfStatus(SceneObject panel)
    {
        foreach (Transform child in panel.Transform.Children)
        {
            if (child.SceneObject.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition += new Vector2(-130f, -100f);
            }
        }
    }

    /// <summary>The vehicle a level of that machine is played with and the buttons shown with it; null for the selected tractor.</summary>
    public static (SceneObject? Vehicle, SceneObject? Controls) Of(Scene scene, LevelMachine machine) => machine switch
    {
        LevelMachine.ForkLifter => (Find(scene, "Later Levels/" + ForkLifter), Find(scene, ForkControls)),
        LevelMachine.WheelLoader => (Find(scene, "Later Levels/" + Loader), Find(scene, LoaderControls)),
        LevelMachine.Harvester => (Find(scene, "Later Levels/" + Harvester), null),
        _ => (null, null),
    };

    /// <summary>An object by its path below one of the scene's roots, built yet or not (the scene may still be under construction).</summary>
    public static SceneObject? Find(Scene scene, string path)
    {
        int slash = path.IndexOf('/');
        return slash > 0
            ? scene.Roots.FirstOrDefault(r => r.Name == path[..slash])?.Transform.Find(path[(slash + 1)..])?.SceneObject
            : scene.Roots.Select(r => r.Transform.Find(path)).FirstOrDefault(t => t is not null)?.SceneObject;
    }
}
