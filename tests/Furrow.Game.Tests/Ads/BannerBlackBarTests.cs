/*
 * Checks that the banner's backing bar outlives a scene change, by loading a second scene and
 * looking for it by name.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Ads;

namespace Furrow.Game.Tests.Ads;

public class BannerBlackBarTests
{
    [Fact]
    public void The_backing_bar_stays_under_the_banner_in_every_scene()
    {
        var menu = new SceneDefinition("Menu", scene =>
        {
            SceneObject bar = scene.CreateObject("Banner Bar");
            scene.CreateObject("Bar Fill", bar.Transform).AddComponent<BannerBlackBar>();
            scene.CreateObject("Menu Only");
        });
        using var world = new GameWorld([menu, TestScenes.Empty("Level")]);

        world.Host.Scenes.LoadScene("Level");
        world.Step();

        Assert.NotNull(world.Host.Scenes.FindByName("Bar Fill"));
        // An ordinary object of the menu must be gone, which proves the old scene was really
        // unloaded.
        Assert.Null(world.Host.Scenes.FindByName("Menu Only"));
    }
}
