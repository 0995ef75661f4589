/*
 * Checks that LoadEnvironmentScenes shows its overlay and loads Env1 for Tractor1 or Env2 for
 * Tractor2, both when its object becomes active and when LoadNextScene is called directly.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class LoadEnvironmentScenesTests
{
    [Theory]
    [InlineData(RoleType.Tractor1, "Env1", false)]
    [InlineData(RoleType.Tractor2, "Env2", false)]
    [InlineData(RoleType.Tractor2, "Env2", true)]
    public void The_farm_of_the_players_role_loads_behind_the_overlay(RoleType role, string farm, bool byButton)
    {
        SceneObject? loader = null;
        SceneObject? overlay = null;
        var menu = new SceneDefinition("Menu", scene =>
        {
            overlay = scene.CreateObject("Loading");
            overlay.SetActive(false);
            loader = scene.CreateObject("EnvLoader");
            // Inactive before the component is added, so that the load cannot begin until the test
            // has set the role.
            loader.SetActive(false);
            loader.AddComponent<LoadEnvironmentScenes>().loadingImg = overlay;
        });
        using var world = new GameWorld([menu, TestScenes.Empty("Env1"), TestScenes.Empty("Env2")]);
        Game_Controller.Instance.Role = role;

        if (byButton)
        {
            // The object stays inactive on this path, which is why the expected ActiveSelf below
            // is the opposite of byButton.
            loader!.GetComponent<LoadEnvironmentScenes>()!.LoadNextScene();
        }
        else
        {
            loader!.SetActive(true);
        }

        Assert.True(overlay!.ActiveSelf);
        Assert.Equal(!byButton, loader.ActiveSelf);
        world.Step(4);
        Assert.Equal(farm, world.SceneName);
    }
}
