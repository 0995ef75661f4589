using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Characters;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;
using Furrow.Packages.CharacterControl;

namespace Furrow.Game.Tests.Vehicles;

public class AnimalTrolleyTests
{
    /// <summary>
    /// Centre of the trolley's volume; the scene and Deliver share it so that a delivery lands
    /// inside.
    /// </summary>
    private static readonly Vector3 TrolleyAt = new(0f, 0f, 20f);

    /// <summary>
    /// The scene objects that the tests observe, kept in the order in which the animals take their
    /// turns.
    /// </summary>
    private sealed record Rig(SceneObject[] Animals, SceneObject[] Loaded, SceneObject Water, OrbitCamera Camera);

    /// <summary>An animal level: four walked animals (the level manager's controllers), the trolley's volume at z = 20 and the on-foot camera.</summary>
    private static MissionWorld AnimalLevel(int level, out Rig rig, bool controllers = true)
    {
        // A lambda cannot assign an out parameter, so the callback fills this local and rig is set
        // from it afterwards.
        Rig made = null!;
        var world = new MissionWorld(level, farm =>
        {
            Transform t = farm.Level(level).Transform;
            LevelMeta meta = farm.Meta(level);
            meta.controlType = LevelMeta.ControlType.Animal_Control;
            // The first animal is expected to be moved here from its own starting place when the
            // level begins.
            meta.tpPos!.Position = new Vector3(0f, 0f, 5f);
            SceneObject[] animals = [.. Enumerable.Range(0, 4).Select(i => Animal(farm, t, i))];
            // The animals are created switched off. Given to the manager, the first is brought
            // into play by the level; otherwise it is switched on by hand and the manager has no
            // list of animals to work with.
            if (controllers)
            {
                farm.Manager.TPAnimalsController = animals;
            }
            else
            {
                animals[0].SetActive(true);
            }

            SceneObject trolley = farm.Volume("Trolley", t, TrolleyAt, new Vector3(3f, 2f, 3f), "Untagged");
            var script = trolley.AddComponent<LoadAnimalsOnTrollyScript>();
            script.PlayerAnimlObjects = [.. animals.Select(a => (Transform?)a.Transform)];
            SceneObject[] loaded = [.. Enumerable.Range(0, 4).Select(i => farm.Inactive("Loaded " + i, trolley.Transform))];
            script.LoadedObjects = loaded;
            SceneObject water = farm.Inactive("Sprinklers", t);
            script.wateringObjects = [water];
            SceneObject camera = farm.Manager.tpCamera!;
            var orbit = camera.AddComponent<OrbitCamera>();
            orbit.Target = farm.Manager.tpCharacter!.Transform;
            camera.AddComponent<OrbitCameraFirstTarget>();
            made = new Rig(animals, loaded, water, orbit);
        });
        // Time for the level to start: the first animal must be placed and followed by the camera
        // before a test looks at them.
        world.Run(0.6);
        rig = made;
        return world;
    }

    private static SceneObject Animal(MissionScene farm, Transform level, int i)
    {
        SceneObject animal = farm.Inactive("Cow " + i, level);
        animal.Tag = "PlayerAnimal";
        // Spreads the animals at x = -10, -6, -2 and 2 and z = -10, far from the trolley at z =
        // 20, so none is inside by accident.
        animal.Transform.Position = new Vector3(-10f + (i * 4f), 0f, -10f);
        // Kinematic, so gravity and collisions do not move the animal away from where a test puts
        // it.
        animal.AddComponent<Rigidbody>().IsKinematic = true;
        animal.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1.2f, 1.6f);
        return animal;
    }

    /// <summary>
    /// The 0.6 is half the collider's height of 1.2, which rests the box on the trolley's base
    /// height. Callers assert straight afterwards, so the entry must have registered by the time
    /// Put returns.
    /// </summary>
    private static void Deliver(MissionWorld world, SceneObject animal) => world.Put(animal, TrolleyAt + new Vector3(0f, 0.6f, 0f));

    [Fact]
    public void Four_animals_are_walked_in_one_after_the_other_and_the_fourth_wins_five_seconds_later()
    {
        using MissionWorld world = AnimalLevel(13, out Rig rig);
        Assert.Same(rig.Animals[0].Transform, rig.Camera.Target);
        Assert.Equal(new Vector3(0f, 0f, 5f), rig.Animals[0].Transform.Position);

        for (int i = 0; i < 4; i++)
        {
            Deliver(world, rig.Animals[i]);
            Assert.Equal(i + 1, LevelMeta.NoOfAnimlsDrop);
            Assert.False(rig.Animals[i].ActiveSelf);
            Assert.Equal("Untagged", rig.Animals[i].Tag);
            Assert.Equal([.. Enumerable.Range(0, 4).Select(k => k <= i)], rig.Loaded.Select(l => l.ActiveSelf));
            // The i < 3 test comes first to keep the index in range; after the fourth delivery
            // there is no next animal.
            Assert.Equal(i < 3, i < 3 && rig.Animals[i + 1].ActiveSelf);
            if (i < 3)
            {
                // The next animal is active at once but the camera follows it only after three
                // seconds: not yet at 2.8, done by 3.1.
                world.Run(2.8);
                Assert.Same(rig.Animals[i].Transform, rig.Camera.Target);
                world.Run(0.3);
                Assert.Same(rig.Animals[i + 1].Transform, rig.Camera.Target);
            }
        }

        Assert.False(rig.Water.ActiveSelf);
        // Brackets the five-second delay before the win screen: still hidden at 4.8, shown by 5.1.
        world.Run(4.8);
        Assert.False(world.Manager.gameWinScreen!.ActiveSelf);
        world.Run(0.3);
        Assert.True(world.Manager.gameWinScreen.ActiveSelf);
    }

    [Fact]
    public void On_level_15_one_animal_wins_the_watering_shows_at_once_and_no_other_animal_takes_over()
    {
        using MissionWorld world = AnimalLevel(15, out Rig rig);

        Deliver(world, rig.Animals[0]);

        Assert.True(rig.Water.ActiveSelf);
        Assert.True(rig.Loaded[0].ActiveSelf);
        Assert.All(rig.Animals, a => Assert.False(a.ActiveSelf));
        world.Run(4.8);
        // At 4.8 seconds the three-second camera change would already have happened, so an
        // unchanged target shows that no other animal was given the turn.
        Assert.Same(rig.Animals[0].Transform, rig.Camera.Target);
        Assert.False(world.Manager.gameWinScreen!.ActiveSelf);
        world.Run(0.3);
        Assert.True(world.Manager.gameWinScreen.ActiveSelf);
    }

    [Fact]
    public void An_animal_that_walks_in_twice_counts_once()
    {
        using MissionWorld world = AnimalLevel(13, out Rig rig, controllers: false);

        // Without the manager's list the animal stays active after its delivery, so it can really
        // leave and enter again.
        Deliver(world, rig.Animals[0]);
        // Takes the animal out to z = 5, clear of the volume, to make the next delivery a fresh
        // entry.
        world.Put(rig.Animals[0], new Vector3(0f, 0f, 5f));
        Deliver(world, rig.Animals[0]);

        Assert.Equal(1, LevelMeta.NoOfAnimlsDrop);
        Assert.True(rig.Animals[0].ActiveSelf);
        Assert.Equal([true, false, false, false], rig.Loaded.Select(l => l.ActiveSelf));
    }
}
