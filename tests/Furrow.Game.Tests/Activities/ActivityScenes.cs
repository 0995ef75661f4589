/*
 * Builds the scenes that the activity tests load, wiring the game's own scripts to plain objects
 * through their public fields. Farm creates the interface, then the tractor and its cutter, then
 * calls Level once per level number; GameOver connects one outcome script to its panels, texts and
 * buttons. Much is created switched off, so that a test can tell what the scripts have shown.
 * Tests look objects up by name, so names such as "Activity 2", "Play" and "Rate Dialog" must stay
 * in step with them.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Activities;

/// <summary>
/// A small stand-in for the activity levels' farm ("Env2": ten level objects, an objective screen with its Play button,
/// the clock, an animated tractor with a cutter) and the scene "Game Over" with its buttons. Planer levels lay out
/// sand piles, the others wheat stalks, all authored showing.
/// </summary>
public static class ActivityScenes
{
    public const int TasksPerLevel = 3;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// These must equal the names given to the icons in Farm, because the playthrough test uses
    /// them to look the icons up.
    /// </summary>
    public static readonly string[] Icons = ["seed", "hull", "harvest", "planer", "parking"];

    /// <summary>
    /// Builds new definitions on each read, so worlds do not share them. The empty main menu scene
    /// comes first in the list.
    /// </summary>
    public static SceneDefinition[] All => [TestScenes.Empty(SceneNames.MainMenu), Farm, GameOver];

    public static SceneDefinition Farm => new(SceneNames.Env2, scene =>
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
        RectTransform screen = UiObjects.CreateStretched(canvas.Transform, "Objective Screen");
        var goals = screen.SceneObject.AddComponent<objectives>();
        (goals.seed, goals.hull, goals.harvest, goals.planer, goals.parking) =
            (Icon(screen, "seed", 0), Icon(screen, "hull", 1), Icon(screen, "harvest", 2), Icon(screen, "planer", 3), Icon(screen, "parking", 4));
        goals.objectiveScreen = screen.SceneObject;
        RectTransform hud = UiObjects.CreateStretched(canvas.Transform, "Hud");
        // Hud and the steering wheel inside it are switched off separately, so the wheel appears
        // only after both have been switched on.
        hud.SceneObject.SetActive(false);
        goals.steeringWheel = UiObjects.CreateImage(hud.Transform, "Steering Wheel", Middle, Vector2.Zero, new Vector2(100f, 100f)).SceneObject;
        goals.steeringWheel.SetActive(false);
        Button play = UiObjects.CreateButton(screen.Transform, "Play", Middle, new Vector2(0f, -300f), new Vector2(300f, 100f), "Play");
        // A press on Play has two receivers: the PLAY component, which is given the hud and the
        // objective screen, and goals.Play, which is registered as a click handler.
        var tap = play.SceneObject.AddComponent<PLAY>();
        (tap.hud, tap.objective) = (hud.SceneObject, screen.SceneObject);
        play.OnClick.Add(goals.Play);
        UiObjects.CreateText(hud.Transform, "Clock", "", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(300f, 80f))
            .SceneObject.AddComponent<LevelTime>();

        SceneObject tractor = scene.CreateObject("Tractor_01");
        // The colliders of tractor, cutter and tasks are all triggers, so they report overlaps
        // instead of pushing each other away.
        tractor.AddComponent<BoxCollider>().IsTrigger = true;
        tractor.AddComponent<DriveScriptForAnimation>();
        SceneObject cutter = scene.CreateObject("Cutter", tractor.Transform);
        cutter.AddComponent<BoxCollider>().IsTrigger = true;
        cutter.AddComponent<CutterScriptAnimation>().particleNode = Hidden(scene, "Chaff", cutter.Transform);

        SceneObject levelsRoot = scene.CreateObject("Levels");
        for (int level = 1; level <= ActivityEntry.LevelCount; level++)
        {
            Level(scene, levelsRoot.Transform, level);
        }

        // Added after the loop, when all the level objects are already children of the root it
        // sits on.
        levelsRoot.AddComponent<level_activate>();
    });

    /// <summary>
    /// The panels start hidden, so an active one after loading was switched on by the outcome
    /// script. The three buttons are 250 wide and centred at -300, 0 and 300, which leaves gaps of
    /// 50 and no overlap to confuse a click.
    /// </summary>
    public static SceneDefinition GameOver => new(SceneNames.GameOver, scene =>
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
        var outcome = canvas.SceneObject.AddComponent<GameOverScript>();
        outcome.crash = Hidden(scene, "Crash", canvas.Transform);
        outcome.timeUp = Hidden(scene, "Time Up", canvas.Transform);
        outcome.levelComplete = Hidden(scene, "Level Complete", canvas.Transform);
        outcome.LevelCompleteObject = Hidden(scene, "Level Complete Object", canvas.Transform);
        outcome.loading = Hidden(scene, "Loading", canvas.Transform);
        outcome.dialog = Hidden(scene, "Rate Dialog", canvas.Transform);
        outcome.levelTxt = UiObjects.CreateText(canvas.Transform, "Level", "", Middle, new Vector2(0f, 200f), new Vector2(300f, 80f));
        outcome.timeTxt = UiObjects.CreateText(canvas.Transform, "Time", "", Middle, new Vector2(0f, 100f), new Vector2(300f, 80f));
        Button restart = UiObjects.CreateButton(canvas.Transform, "Restart", Middle, new Vector2(-300f, -300f), new Vector2(250f, 100f), "Restart");
        restart.OnClick.Add(outcome.Restart);
        Button next = UiObjects.CreateButton(canvas.Transform, "Next", Middle, new Vector2(300f, -300f), new Vector2(250f, 100f), "Next");
        next.OnClick.Add(outcome.Next);
        Button menu = UiObjects.CreateButton(canvas.Transform, "Menu", Middle, new Vector2(0f, -300f), new Vector2(250f, 100f), "Menu");
        menu.OnClick.Add(outcome.MainMenu);
        (outcome.restartButton, outcome.nextButton) = (restart.SceneObject, next.SceneObject);
    });

    /// <summary>Whether the level's first objective is the planer, whose tasks are sand piles.</summary>
    public static bool LevelsSand(int level) => level is 1 or 5 or 8;

    private static void Level(Scene scene, Transform parent, int level)
    {
        SceneObject obj = Hidden(scene, "Level " + level, parent);
        var lvl = obj.AddComponent<levels>();
        // The remainder gives 1, 2, 3, 0 and so on: level 5 gets 1 and level 8 gets 0. Level 10
        // would get 2 but is set to 0.
        lvl.toolnos = level == 10 ? 0 : level % 4;
        lvl.currenttool = scene.CreateObject("Tool " + level, obj.Transform);
        // The position differs per level, for example (12, 0, 10) for level 3, so a light beam
        // that follows the tool can be told apart from those of other levels.
        lvl.currenttool.Transform.Position = new Vector3(level * 4f, 0f, 10f);
        lvl.light = scene.CreateObject("Light Beam " + level, obj.Transform);
        // The activity object is hidden inside a level object that is hidden too, so both have to
        // be switched on before its tasks are active in the hierarchy.
        SceneObject act = Hidden(scene, "Activity " + level, obj.Transform);
        act.AddComponent<activity>();
        lvl.activity = act;
        for (int i = 0; i < TasksPerLevel; i++)
        {
            // Tasks are direct children of the activity object, because the playthrough test walks
            // exactly those children. They are left active themselves and are hidden through their
            // parents.
            SceneObject task = scene.CreateObject((LevelsSand(level) ? "Sand " : "Stalk ") + i, act.Transform);
            task.AddComponent<BoxCollider>().IsTrigger = true;
            if (LevelsSand(level))
            {
                task.AddComponent<SandPlainerScript>();
            }
            else
            {
                // A stalk has no script of its own; the tag is what marks it for the cutter.
                task.Tag = CutterScriptAnimation.StalkTag;
            }
        }
    }

    private static SceneObject Icon(RectTransform screen, string name, int slot)
    {
        // Icons are 150 wide and 200 apart: slot 0 is at x = -400, slot 2 at 0 and slot 4 at 400.
        SceneObject icon = UiObjects.CreateImage(screen.Transform, name, Middle, new Vector2(-400f + slot * 200f, 100f), new Vector2(150f, 150f)).SceneObject;
        icon.SetActive(false);
        return icon;
    }

    /// <summary>
    /// The object is already inactive when it is returned, so components that a caller adds
    /// afterwards join an inactive object.
    /// </summary>
    private static SceneObject Hidden(Scene scene, string name, Transform parent)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        obj.SetActive(false);
        return obj;
    }
}
