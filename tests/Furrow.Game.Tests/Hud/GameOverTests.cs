/*
 * Runs a level out of fuel, clicks a game-over button and checks which scene and level follow.
 */
using Furrow.Game.Core;

namespace Furrow.Game.Tests.Hud;

public class GameOverTests
{
    [Theory]
    [InlineData(2, "Env1", "GameOverRestart", "Env1")]
    [InlineData(2, "Env2", "GameOverRestart", "Env2")]
    [InlineData(3, "DroneMode", "GameOverRestart", "DroneMode")]
    [InlineData(2, "Env2", "GameOverMenu", "Main Menu")]
    public void The_game_over_buttons_play_the_level_again_on_its_own_farm_or_go_to_the_menu(int mode, string farm, string button, string loaded)
    {
        using var world = new HudWorld(2, mode, farm);
        world.Run(1);
        world.Farm.Sled.FuelLevel = 1f;
        world.Run(10.5);
        // Slowed on purpose, so the later check for 1 proves that leaving the screen restores
        // normal speed.
        world.Host.Clock.TimeScale = 0.01f;

        world.Click(button);
        world.Run(0.3);

        Assert.Equal(loaded, world.SceneName);
        Assert.Equal(1f, world.Host.Clock.TimeScale);
        // Drone levels count from 0, so starting level 2 gives number 1.
        Assert.Equal(mode == 3 ? 1 : 2, Game_Controller.Instance.levelNumber);
    }
}
