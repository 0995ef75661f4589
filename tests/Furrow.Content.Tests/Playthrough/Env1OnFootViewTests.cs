using Furrow.Packages.CharacterControl;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>The on-foot view at a level's start stands back from the farmer, clear of the buildings behind him.</summary>
public class Env1OnFootViewTests
{
    // With a wall just behind the farmer the view is pushed up against his back: he fills the screen and the arrow
    // over him is out of sight.
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_walk_starts_with_the_farmer_in_full_view(int level)
    {
        using FarmRun run = FarmRun.Level(level, bot: false);
        OrbitCamera? camera = null;
        run.RunUntil(() => (camera = run.Host.Scenes.ActiveScene.FindFirst<OrbitCamera>()) is { Enabled: true, Target: not null }, 5, "the on-foot view");
        run.Run(1);

        Assert.True(camera!.CurrentDistance > 3.5f, $"the view stands {camera.CurrentDistance:0.0} m behind the farmer");
    }
}
