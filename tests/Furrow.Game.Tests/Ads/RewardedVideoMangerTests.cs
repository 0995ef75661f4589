/*
 * Checks the level list's row of "watch a video" buttons, of which only the one at the index of
 * the stored unlock count is shown. The scene binds eight buttons to one manager, and the tests
 * change "unlockedlevel" or earn a reward and then run frames for the buttons to follow. AdsWorld
 * supplies the videos, so a button can be used only after Initialize has loaded one.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Ads;

namespace Furrow.Game.Tests.Ads;

public class RewardedVideoMangerTests
{
    /// <summary>
    /// The extra 0.1 s takes the video past its end, since it cannot be closed earlier.
    /// </summary>
    private const double FullScreenAdSeconds = Packages.Advertising.FullScreenAd.RewardedDuration + 0.1;

    private static readonly SceneDefinition LevelList = new("Levels", scene =>
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
        var manager = canvas.SceneObject.AddComponent<RewardedVideoManger>();
        // Indexes 0 to 7 stand for unlock counts, so the order of the array matters.
        manager.RewardedVideoGameObject = Enumerable.Range(0, 8)
            .Select(i =>
            {
                Button b = UiObjects.CreateButton(canvas.Transform, $"Video {i}", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 80), "Watch");
                b.OnClick.BindMessage(manager, nameof(RewardedVideoManger.ShowRewardedVideo));
                return (SceneObject?)b.SceneObject;
            })
            .ToArray();
    });

    [Fact]
    public void Only_the_button_of_the_unlock_count_shows_and_it_works_while_a_video_is_ready()
    {
        using var ads = new AdsWorld(more: LevelList);
        ads.World.Prefs.SetInt("unlockedlevel", 3);
        ads.World.Host.Scenes.LoadScene("Levels");
        ads.World.Step(2);
        RewardedVideoManger manager = ads.World.Scene.FindFirst<RewardedVideoManger>()!;

        Assert.Equal([3], ActiveButtons(manager));
        // No video is loaded yet, so the button shows but cannot be pressed.
        Assert.False(manager.rewardedVideo!.Interactable);
        ads.Initialize();
        Assert.True(manager.rewardedVideo!.Interactable);

        Assert.True(ads.World.Click("Video 3"));
        ads.World.Run(FullScreenAdSeconds);
        Assert.True(ads.World.Click("HouseAd Close"));
        // The reward raises the count from 3 to 4 in a game frame after the close, so frames must
        // run before the checks.
        ads.World.Step(2);

        Assert.Equal(4, ads.World.Prefs.GetInt("unlockedlevel"));
        Assert.Equal([4], ActiveButtons(manager));
    }

    [Fact]
    public void Past_six_unlocks_the_shown_button_keeps_its_last_state()
    {
        using var ads = new AdsWorld(more: LevelList);
        ads.World.Host.Scenes.LoadScene("Levels");
        ads.World.Step();
        RewardedVideoManger manager = ads.World.Scene.FindFirst<RewardedVideoManger>()!;
        Button seventh = manager.RewardedVideoGameObject[7]!.GetComponent<Button>()!;
        // No ads are initialised here, which would switch off a button that follows the video
        // state. Staying on shows that index 7 is left alone.
        seventh.Interactable = true;

        ads.World.Prefs.SetInt("unlockedlevel", 7);
        ads.World.Step(3);

        Assert.Equal([7], ActiveButtons(manager));
        Assert.True(seventh.Interactable);
    }

    /// <summary>
    /// Gives the indexes of the active buttons; it expects the array to have no empty entries.
    /// </summary>
    private static int[] ActiveButtons(RewardedVideoManger manager) =>
        manager.RewardedVideoGameObject.Select((o, i) => (o, i)).Where(p => p.o!.ActiveSelf).Select(p => p.i).ToArray();
}
