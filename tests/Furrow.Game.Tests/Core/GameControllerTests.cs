/*
 * Checks how the Game_Controller singleton is made on first use, kept across scene loads and
 * replaced by one authored in a scene, and which values it starts with. Every test builds its
 * GameWorld before it touches an instance, because the holder object is placed in that world's
 * scenes. A last test checks that GameManagerFIeld exposes the component its scene made.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;

namespace Furrow.Game.Tests.Core;

public class GameControllerTests
{
    [Fact]
    public void First_use_makes_one_holder_and_the_same_controller_survives_loads()
    {
        using var world = new GameWorld([TestScenes.Empty("First"), TestScenes.Empty("Second")]);

        Game_Controller controller = Game_Controller.Instance;
        Assert.Same(controller, Game_Controller.Instance);
        controller.levelNumber = 3;
        controller.Role = RoleType.Tractor2;
        world.Host.Scenes.LoadScene("Second");
        // The load has to get a frame before the assertions, or they could still be looking at the
        // first scene.
        world.Step();

        Assert.Same(controller, Game_Controller.Instance);
        Assert.Equal(3, Game_Controller.Instance.levelNumber);
        Assert.Equal(RoleType.Tractor2, Game_Controller.Instance.Role);
        List<Game_Controller> all = world.Host.Scenes.FindAll<Game_Controller>();
        Assert.Single(all);
        Assert.Equal("-SingletonManager", all[0].SceneObject.Name);
        // The holder is a root of the kept scene, which is what carries it over a load; filtering
        // by name allows other kept roots.
        Assert.Single(world.Host.Scenes.KeptScene.Roots, r => r.Name == "-SingletonManager");
    }

    [Fact]
    public void A_fresh_controller_has_the_menu_defaults()
    {
        using var world = new GameWorld([TestScenes.Empty("First")]);

        Game_Controller c = Game_Controller.Instance;

        Assert.Equal(1, c.levelNumber);
        Assert.Equal(RoleType.Tractor1, c.Role);
        Assert.Equal(4.0f, c.VehicleDamageCount);
        Assert.Equal(500, c.TractorRepairCost);
        Assert.Equal(0, c.CurrentTractorUsed);
        Assert.Equal("", c.unlockLevelPref);
        Assert.False(c.backForTractorMaintance);
    }

    [Fact]
    public void A_controller_authored_in_a_scene_becomes_the_instance_as_it_is_made()
    {
        var authored = new SceneDefinition("Authored", scene => scene.CreateObject("Controller").AddComponent<Game_Controller>());
        using var world = new GameWorld([TestScenes.Empty("First"), authored]);
        // Reading Instance first makes the lazy controller, so the authored one has to displace a
        // live instance and not merely fill an empty slot.
        Game_Controller lazy = Game_Controller.Instance;

        world.Host.Scenes.LoadScene("Authored");
        world.Step();

        Game_Controller now = Game_Controller.Instance;
        Assert.NotSame(lazy, now);
        Assert.Equal("Controller", now.SceneObject.Name);
    }

    [Fact]
    public void The_field_table_keeps_its_own_instance()
    {
        var scene = new SceneDefinition("Fields", s => s.CreateObject("GameManager").AddComponent<GameManagerFIeld>());
        using var world = new GameWorld([scene]);

        Assert.Same(world.Scene.FindFirst<GameManagerFIeld>(), GameManagerFIeld.Instance);
    }
}
