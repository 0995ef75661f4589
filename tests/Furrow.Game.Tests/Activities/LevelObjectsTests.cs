/*
 * Checks that the stored activity level selects an object in the scene, that level objects publish
 * their tool number and guide a light beam, and that free driving resets the stored level. Each
 * test builds a small scene and reads the outcome from active flags, positions, preferences or the
 * static tool number.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Furrow.Game.Tests.Effects;

namespace Furrow.Game.Tests.Activities;

public class LevelObjectsTests
{
    /// <summary>
    /// Levels count from 1 and the scene has three objects, so 1 and 3 pick the first and the last,
    /// while 0, 4 and -2 match none.
    /// </summary>
    [Theory]
    [InlineData(0, new bool[] { false, false, false })]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(3, new[] { false, false, true })]
    [InlineData(4, new bool[] { false, false, false })]
    [InlineData(-2, new bool[] { false, false, false })]
    public void The_stored_level_switches_on_its_level_object_and_a_level_without_one_switches_on_nothing(int level, bool[] shown)
    {
        var prefs = new Furrow.Engine.Storage.MemoryPreferenceStore();
        // Stored before the world exists, because the result is read straight after construction,
        // without a step.
        prefs.SetInt(PrefKeys.ActivityLevel, level);
        SceneObject root = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            root = scene.CreateObject("Levels");
            for (int i = 0; i < 3; i++)
            {
                scene.CreateObject("Level " + (i + 1), root.Transform).SetActive(false);
            }

            root.AddComponent<level_activate>();
        })], prefs: prefs);

        Assert.Equal(shown, root.Transform.Children.Select(c => c.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Level_objects_name_their_tool_and_keep_their_light_beam_on_it()
    {
        levels first = null!;
        levels1 second = null!;
        SceneObject beam = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            first = scene.CreateObject("Level A").AddComponent<levels>();
            (first.toolnos, first.light, first.currenttool) = (2, scene.CreateObject("Beam A"), scene.CreateObject("Planer"));
            first.activity = scene.CreateObject("Activity A");
            first.activity.SetActive(false);
            second = scene.CreateObject("Level B").AddComponent<levels1>();
            (second.toolnos, second.currenttool) = (5, scene.CreateObject("Seeder"));
            // Kept off at first, so that the tool number read after the first step is the 2 of the
            // first level.
            second.SceneObject.SetActive(false);
            // The second level is given no light of its own; its beam is a separate object that
            // carries the name the script defines.
            beam = scene.CreateObject(levels1.LightBeamName);
        })]);

        first.currenttool!.Transform.Position = new Vector3(3f, 0f, 4f);
        world.Step();
        Assert.Equal((2, new Vector3(3f, 0f, 4f), true), (GameConstants.toolno, first.light!.Transform.Position, first.activity!.ActiveSelf));
        // The first level goes off before the second comes on, so that one level at a time sets
        // the shared tool number and it changes from 2 to 5.
        first.SceneObject.SetActive(false);
        second.currenttool!.Transform.Position = new Vector3(-6f, 0f, 1f);
        second.SceneObject.SetActive(true);
        world.Step();

        Assert.Equal((5, new Vector3(-6f, 0f, 1f)), (GameConstants.toolno, beam.Transform.Position));
    }

    [Fact]
    public void The_free_drive_clears_the_activity_level()
    {
        var prefs = new Furrow.Engine.Storage.MemoryPreferenceStore();
        // Any non-zero level would do here, as it makes the expected 0 a visible change.
        prefs.SetInt(PrefKeys.ActivityLevel, 6);
        using var world = new GameWorld([EffectScenes.With(scene => scene.CreateObject("Free Drive").AddComponent<free4mode>())], prefs: prefs);

        Assert.Equal(0, world.Prefs.GetInt(PrefKeys.ActivityLevel));
    }
}
