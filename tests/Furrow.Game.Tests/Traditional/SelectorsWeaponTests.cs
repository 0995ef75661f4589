/*
 * Checks the weapon carousel: its arrows, the gliding of the weapons and the bars that show the
 * vehicle's stats. An arrow call rotates the points array by one place, and in later frames weapon
 * i moves to whatever slot is now at points[i]. The chosen weapon is also written to the static
 * Level_Manager.weapons, while the starting place and the stats come from Level_Manager.vehicle.
 * Carousel builds the scene that the tests share.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Tests.Cameras;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class SelectorsWeaponTests
{
    /// <summary>
    /// Next turns A B C into C A B, so from vehicle 0 the newly chosen weapon 1 gets slot A.
    /// Previous gives B C A, which puts weapon 2 there. Stepping past either end wraps round.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, "C A B")]
    [InlineData(2, true, 0, "C A B")]
    [InlineData(0, false, 2, "B C A")]
    [InlineData(1, false, 0, "B C A")]
    public void The_arrows_turn_the_slots_one_place_and_select_the_neighbouring_weapon(int vehicle, bool next, int weapon, string slots)
    {
        using var world = new RigWorld(scene => Carousel(scene));
        WeaponSelection carousel = world.Scene.FindFirst<WeaponSelection>()!;
        Level_Manager.vehicle = vehicle;
        world.Step();

        if (next)
        {
            carousel.NextCharacter();
        }
        else
        {
            carousel.PrevCharacter();
        }

        Assert.Equal(weapon, carousel.currentIndex);
        Assert.Equal(weapon, Level_Manager.weapons);
        Assert.Equal(slots, string.Join(' ', carousel.points.Select(p => p!.SceneObject.Name)));
    }

    [Fact]
    public void Each_weapon_glides_to_the_slot_of_its_own_index()
    {
        using var world = new RigWorld(scene => Carousel(scene));
        WeaponSelection carousel = world.Scene.FindFirst<WeaponSelection>()!;
        world.Run(2);
        Assert.Equal(new Vector3(0f, 0f, 0f), carousel.weapons[0]!.Transform.Position);

        carousel.NextCharacter();
        world.Step();
        // After the turn weapon 0 belongs to slot C at x = 20, and it covers 10 units a second, so
        // one frame moves it a sixth of a unit.
        Assert.Equal(new Vector3(10f / 60f, 0f, 0f), carousel.weapons[0]!.Transform.Position);

        // Weapon 0 needs two seconds for its 20 units and weapon 1 one second for its 10. The
        // comparison is exact, so they have to land on the slot itself.
        world.Run(3);
        Assert.Equal(new Vector3(20f, 0f, 0f), carousel.weapons[0]!.Transform.Position);
        Assert.Equal(new Vector3(0f, 0f, 0f), carousel.weapons[1]!.Transform.Position);
    }

    [Fact]
    public void The_stat_bars_ease_toward_the_picked_vehicle_s_stats()
    {
        using var world = new RigWorld(scene =>
        {
            Level_Manager.vehicle = 1;
            Carousel(scene);
        });
        WeaponSelection carousel = world.Scene.FindFirst<WeaponSelection>()!;

        // One frame of easing has already run: the gap from 0 to 60 closes at a rate of 2 a
        // second, which gives 2 after a sixtieth of a second.
        Assert.Equal(60f * 2f / 60f, carousel.details[0]!.Value, 3);

        world.Run(5);
        // Easing only closes in on the target, so the values are rounded. The bars follow the
        // order Hp, Armor, Speed, Turn of the second row.
        Assert.Equal([60f, 40f, 30f, 20f], carousel.details.Select(d => MathF.Round(d!.Value, 1)));
    }

    /// <summary>Three weapons on slots A, B and C ten apart, with a stat table per vehicle and four bars.</summary>
    private static WeaponSelection Carousel(Scene scene)
    {
        WeaponSelection carousel = scene.CreateObject("Weapons").AddComponent<WeaponSelection>();
        carousel.points = [.. "ABC".Select((name, i) => RigWorld.Marker(scene, name.ToString(), new Vector3(10f * i, 0f, 0f)).Transform)];
        carousel.weapons = [.. Enumerable.Range(0, 3).Select(i => RigWorld.Marker(scene, "Weapon " + i, new Vector3(10f * i, 0f, 0f)))];
        carousel.weaponDetails =
        [
            new WeaponSelection.WeaponDetails { name = "Light", Hp = 30f, Armor = 20f, Speed = 90f, Turn = 80f },
            new WeaponSelection.WeaponDetails { name = "Heavy", Hp = 60f, Armor = 40f, Speed = 30f, Turn = 20f },
        ];
        carousel.details = [.. Enumerable.Range(0, 4).Select(i =>
        {
            Slider bar = scene.CreateObject("Bar " + i).AddComponent<Slider>();
            // Leaves room for the stats in the table, which go up to 90.
            bar.MaxValue = 100f;
            return bar;
        })];
        return carousel;
    }
}
