/*
 * Creates the canvas, panels, overlays, buttons and level lists for the menu tests and ties clicks
 * to script methods by name. Menu hands a new canvas to a build callback, and LevelList combines
 * the other helpers into a complete list. LoadingScreen and LevelList add their script to an
 * inactive object, so that its fields can be set before it first runs. Tests look objects up by
 * the names given here, so renaming one breaks the tests that use it.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

/// <summary>Small menu scenes built like "Main Menu", with objects named so tests click them by name.</summary>
public static class MenuParts
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A scene with one canvas; <paramref name="build"/> adds to it.</summary>
    public static SceneDefinition Menu(string name, Action<Scene, Canvas> build) => new(name, scene =>
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
        build(scene, canvas);
    });

    public static SceneObject Panel(Transform parent, string name, bool active = true)
    {
        SceneObject panel = UiObjects.CreateStretched(parent, name).SceneObject;
        panel.AddComponent<UiPanel>();
        panel.SetActive(active);
        return panel;
    }

    /// <summary>
    /// Starts hidden; the script that receives it, or a test, switches it on and off.
    /// </summary>
    public static SceneObject Overlay(Transform parent, string name)
    {
        SceneObject overlay = UiObjects.CreateStretched(parent, name).SceneObject;
        overlay.AddComponent<Image>();
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>
    /// The method is bound by its name, so callers pass nameof to let a rename reach it. Only null
    /// means "no argument": index 0 is boxed and not null, so the first level is still passed on.
    /// </summary>
    public static Button Button(Transform parent, string name, Vector2 position, Component target, string method, object? argument = null)
    {
        Button button = UiObjects.CreateButton(parent, name, Centre, position, new Vector2(120, 80), name);
        if (argument is null)
        {
            button.OnClick.BindMessage(target, method);
        }
        else
        {
            button.OnClick.BindMessage(target, method, argument);
        }

        return button;
    }

    /// <summary>The loading screen the menus hand a scene to: inactive until its scene is set.</summary>
    public static LoadingScreen LoadingScreen(Transform parent)
    {
        SceneObject screen = UiObjects.CreateStretched(parent, "LoadingPanel").SceneObject;
        screen.SetActive(false);
        return screen.AddComponent<LoadingScreen>();
    }

    /// <summary>A level list of 15 buttons "{prefix} Level n", each with its lock icon as first child.</summary>
    public static LevelSelectionScript LevelList(Transform parent, string prefix, LevelSelectionScript.SelectionType type,
        LoadingScreen loading, bool active = true)
    {
        // Stays inactive while the fields are filled. Only the last SetActive shows the list, when
        // its script has all it needs.
        SceneObject panel = Panel(parent, prefix, active: false);
        var list = panel.AddComponent<LevelSelectionScript>();
        list.selectionType = type;
        list.ref_LoadingScreen = loading;
        list.LevelImages = Enumerable.Range(0, 15).Select(i =>
        {
            // Five buttons to a row, 150 apart. For i = 7 the column is 2 and the row 1, which
            // gives x = -400 and y = 150.
            Button b = Button(panel.Transform, $"{prefix} Level {i + 1}", new Vector2(-700 + i % 5 * 150, 300 - i / 5 * 150), list,
                nameof(LevelSelectionScript.levelSelect), i);
            UiObjects.CreateRect(b.Transform, "Lock", Centre, Vector2.Zero, new Vector2(40, 40)).SceneObject.AddComponent<Image>().RaycastTarget = false;
            return b.SceneObject;
        }).ToArray();
        list.watchVideoButton = Button(panel.Transform, $"{prefix} Video", new Vector2(600, -400), list, nameof(LevelSelectionScript.WatchRewardedVideo)).SceneObject;
        // Hidden at first, so a visible video button in a test was switched on by the list's
        // script.
        list.watchVideoButton.SetActive(false);
        list.vedioNotAvailablePanel = UiObjects.CreateRect(list.watchVideoButton.Transform, "Badge", Centre, Vector2.Zero, new Vector2(10, 10)).SceneObject;
        Button(panel.Transform, $"{prefix} Tractor", new Vector2(300, -400), list, nameof(LevelSelectionScript.OpenTractorSelection));
        Button(panel.Transform, $"{prefix} Back", new Vector2(-800, -400), list, nameof(LevelSelectionScript.Back));
        list.lockDialog = Overlay(panel.Transform, $"{prefix} LockDialog");
        // Put beside the panel, not inside it, so hiding the list does not hide this overlay with
        // it.
        list.loadingImage = Overlay(parent, $"{prefix} Loading");
        list.LockLevel_1 = UiObjects.CreateRect(panel.Transform, $"{prefix} Closed", Centre, new Vector2(0, 450), new Vector2(400, 60)).SceneObject;
        list.LockLevel_1.SetActive(false);
        panel.SetActive(active);
        return list;
    }

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 4 reads LevelImages[3]. The level must
    /// lie between 1 and 15, and the lock must stay child 0 of its button.
    /// </summary>
    public static bool LockShown(LevelSelectionScript list, int level) =>
        list.LevelImages[level - 1].Transform.GetChild(0).SceneObject.ActiveSelf;
}
