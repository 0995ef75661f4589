/*
 * Checks what collisions cost the sled and what follows when its health runs out. Each test builds
 * a HudWorld, puts walls across the sled's path, sets a steady velocity through Drive and then
 * reads the health, its slider and the level manager. The sled's box is a trigger and nothing
 * slows it, so it passes through a wall at full speed and can meet a second one.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Hud;

public class HealthSyatemTests
{
    /// <summary>
    /// Half of 40 km/h is 20, which leaves 80. At 5 km/h the sled still covers about 8.3 m in 6
    /// seconds, more than the 7 m to the wall, so that row proves a slow touch is free rather than
    /// a miss.
    /// </summary>
    [Theory]
    [InlineData(40f, Layers.HitAble, false, 80f)]
    [InlineData(20f, Layers.HitAble, false, 90f)]
    [InlineData(5f, Layers.HitAble, false, 100f)]
    [InlineData(40f, Layers.Default, false, 100f)]
    [InlineData(40f, Layers.HitAble, true, 100f)]
    public void A_knock_into_a_wall_costs_half_the_speed_in_health(float kmh, int layer, bool alreadyWon, float left)
    {
        using var world = new HudWorld();
        world.Run(1);
        HudScene farm = world.Farm;
        farm.Manager.gameWin = alreadyWon;
        farm.Wall(10f, layer);

        Drive(world, kmh, seconds: 6);

        Assert.Equal(left, farm.Health.totalHealth, 3);
        Assert.Equal(left, farm.Health.healthSlider!.Value, 3);
        Assert.False(farm.Manager.gameOver);
    }

    [Theory]
    [InlineData(1.5f, 80f)]
    [InlineData(3f, 60f)]
    public void A_second_knock_within_two_seconds_of_the_first_is_free(float secondsApart, float left)
    {
        using var world = new HudWorld();
        world.Run(1);
        HudScene farm = world.Farm;
        // Converts 40 km/h to about 11.1 m/s, so walls spaced by speed times seconds are met that
        // many seconds apart: 1.5 s gives about 16.7 m.
        const float speed = 40f / 3.6f;
        farm.Wall(10f, Layers.HitAble);
        farm.Wall(10f + (speed * secondsApart), Layers.HitAble);

        Drive(world, 40f, seconds: 3 + secondsApart);

        Assert.Equal(left, farm.Health.totalHealth, 3);
    }

    [Fact]
    public void The_last_of_the_health_fades_to_the_revive_screen_and_a_revive_gives_it_all_back()
    {
        using var world = new HudWorld(development: true);
        world.Run(2.5);
        HudScene farm = world.Farm;
        // A 40 km/h knock costs 20, so 15 ends at -5: health is not clamped at zero.
        farm.Health.totalHealth = 15f;
        farm.Wall(10f, Layers.HitAble);

        // Contact comes after about 0.63 s, so this stops while the fade is still running and the
        // revive screen is hidden.
        Drive(world, 40f, seconds: 1.2);
        Assert.Equal(-5f, farm.Health.totalHealth, 3);
        Assert.True(farm.Manager.gameOver);
        Assert.Equal(LevelManager.GameOverScenario.HealthEnd, farm.Manager.gameOverScenario);
        Assert.True(farm.Fader.img!.Enabled);
        Assert.False(farm.Manager.reviveScreen!.ActiveSelf);
        world.Run(1.1);
        Assert.True(farm.Manager.reviveScreen.ActiveSelf);

        Game.Ads.AdsManagerWrapper.Instance!.SceneObject.Destroy();
        world.Step(2);
        world.Click("ReviveButton");

        Assert.False(farm.Manager.gameOver);
        Assert.Equal(HealthSyatem.FullHealth, farm.Health.totalHealth);
        Assert.Equal(HealthSyatem.FullHealth, farm.Health.healthSlider!.Value);
    }

    /// <summary>Sends the sled from the start along +Z at a steady speed for a while.</summary>
    private static void Drive(HudWorld world, float kmh, double seconds)
    {
        Rigidbody body = world.Farm.Sled.Body!;
        body.Velocity = new Vector3(0f, 0f, kmh / 3.6f);
        world.Run(seconds);
    }
}
