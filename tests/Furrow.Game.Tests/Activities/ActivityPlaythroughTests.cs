/*
 * Plays the activity levels end to end in the small scenes of ActivityScenes, from choosing a
 * level to the outcome screen. The main test loops over the levels in one world, so the
 * preferences and unlocks left by one level are the starting state of the next. Drive stands in
 * for the animation by raising its start event and handing trigger contacts directly to the
 * scripts. The second test shows that an empty task list does not end a level until that start
 * event has come.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Activities;

public class ActivityPlaythroughTests
{
    /// <summary>
    /// Keyed by level number, with an entry needed for each level up to LevelCount. The order of
    /// the names is free, since both sides are sorted before they are compared.
    /// </summary>
    private static readonly Dictionary<int, string[]> Objectives = new()
    {
        [1] = ["planer"],
        [2] = ["harvest", "hull"],
        [3] = ["harvest", "seed"],
        [4] = ["parking", "hull"],
        [5] = ["planer", "seed"],
        [6] = ["harvest", "hull"],
        [7] = ["seed", "hull"],
        [8] = ["planer", "harvest"],
        [9] = ["harvest", "parking"],
        [10] = ["harvest", "hull", "parking"],
    };

    [Fact]
    public void Every_level_plays_from_its_entry_through_the_objectives_and_the_tractor_to_a_win_and_the_next_level()
    {
        using var world = new GameWorld(ActivityScenes.All);
        // With fresh preferences level 2 is still locked, so choosing it is refused and level 1 is
        // accepted.
        Assert.False(ActivityEntry.Choose(world.Prefs, 2));
        Assert.True(ActivityEntry.Choose(world.Prefs, 1));
        world.Host.Scenes.LoadScene(SceneNames.Env2);
        world.Step(2);

        for (int level = 1; level <= ActivityEntry.LevelCount; level++)
        {
            // For level 1 the stored number comes from Choose; for later levels it comes from the
            // click on Next at the end of the previous pass.
            Assert.Equal((SceneNames.Env2, level), (world.SceneName, world.Prefs.GetInt(PrefKeys.ActivityLevel)));
            Assert.Equal(Objectives[level].Order(), ActivityScenes.Icons.Where(i => Find(world, i).ActiveSelf).Order());
            Assert.True(world.Click("Play"), $"level {level}: the Play button took no click");
            world.Step();
            Assert.False(Find(world, "Objective Screen").ActiveSelf);
            // ActiveInHierarchy needs both the wheel and its parent Hud switched on, and the scene
            // builds both of them hidden.
            Assert.True(Find(world, "Steering Wheel").ActiveInHierarchy);
            Assert.Equal((int)LevelTime.AllowanceOf(level)!, world.Prefs.GetInt(PrefKeys.ActivityTime));

            Drive(world, level);

            Assert.Equal(SceneNames.GameOver, world.SceneName);
            // The level played is the newest one unlocked, so a win raises the unlock by one:
            // level 3 leaves 4, and the last level leaves LevelCount + 1.
            Assert.Equal((GameOverScript.LevelComplete, level + 1), (world.Prefs.GetString(PrefKeys.GameOver), world.Prefs.GetInt(PrefKeys.ActivityUnlockedLevel)));
            Assert.True(Find(world, "Level Complete").ActiveSelf);
            bool last = level == ActivityEntry.LevelCount;
            Assert.Equal(!last, Find(world, "Next").ActiveSelf);
            if (!last)
            {
                Assert.True(world.Click("Next"));
                world.Step(2);
            }
        }
    }

    [Fact]
    public void The_tasks_wait_for_the_tractor_animation_before_the_level_can_end()
    {
        using var world = new GameWorld(ActivityScenes.All);
        // Level 2 must be unlocked beforehand, or Choose would refuse it.
        world.Prefs.SetInt(PrefKeys.ActivityUnlockedLevel, 2);
        Assert.True(ActivityEntry.Choose(world.Prefs, 2));
        world.Host.Scenes.LoadScene(SceneNames.Env2);
        world.Step(2);
        world.Click("Play");
        SceneObject act = Find(world, "Activity 2");
        // ToArray takes a snapshot, because destroying tasks can change the child list being
        // walked.
        foreach (Transform t in act.Transform.Children.ToArray())
        {
            t.SceneObject.Destroy();
        }

        // A full second without any task left must keep the farm scene loaded, as the start event
        // has not been raised.
        world.Run(1);
        Assert.Equal(SceneNames.Env2, world.SceneName);
        world.Host.Scenes.FindFirst<DriveScriptForAnimation>()!.loalevel();
        for (int frame = 0; frame < 10 && world.SceneName != SceneNames.GameOver; frame++)
        {
            world.Step();
        }

        Assert.Equal(SceneNames.GameOver, world.SceneName);
    }

    /// <summary>The animation's part: its start event, then the tractor's passes over every task object of the level.</summary>
    private static void Drive(GameWorld world, int level)
    {
        SceneObject tractor = Find(world, "Tractor_01");
        // The start event has to come first: the level's activity object is expected to be active
        // one frame later, and the tasks are its children.
        tractor.GetComponent<DriveScriptForAnimation>()!.loalevel();
        world.Step();
        SceneObject act = Find(world, "Activity " + level);
        Assert.True(act.ActiveInHierarchy);
        foreach (Transform task in act.Transform.Children.ToArray())
        {
            Assert.True(task.SceneObject.ActiveSelf, $"level {level}: {task.SceneObject.Name} is not showing");
            if (task.SceneObject.GetComponent<SandPlainerScript>() is { } sand)
            {
                // A sand pile may take several touches, so the loop goes on until the pile is
                // destroyed, with 30 touches as the limit that keeps a failure from hanging.
                for (int touch = 0; touch < 30 && !sand.SceneObject.IsDestroyed; touch++)
                {
                    world.StepAt(0.01, 1);
                    sand.DeliverTriggerEnter(tractor.GetComponent<Collider>()!);
                }
            }
            else
            {
                // A stalk goes the other way round: the cutter receives the stalk's collider, and
                // one contact must destroy it.
                world.Host.Scenes.FindFirst<CutterScriptAnimation>()!.DeliverTriggerEnter(task.SceneObject.GetComponent<Collider>()!);
            }

            Assert.True(task.SceneObject.IsDestroyed, $"level {level}: {task.SceneObject.Name} stayed");
        }

        // The change of scene may take a few frames; the loop gives up after 10 and leaves the
        // verdict to the caller's assertion.
        for (int frame = 0; frame < 10 && world.SceneName != SceneNames.GameOver; frame++)
        {
            world.Step();
        }
    }

    /// <summary>An object of the active scene by name, shown or hidden.</summary>
    private static SceneObject Find(GameWorld world, string name) => world.Scene.Roots.SelectMany(Tree).First(o => o.Name == name);

    /// <summary>
    /// Lists the object itself before its descendants, depth first and whether active or not, so a
    /// search by name also reaches hidden panels.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject obj) => [obj, .. obj.Transform.Children.SelectMany(c => Tree(c.SceneObject))];
}
