/*
 * Checks the tractor level lists in a small "Main Menu" scene: which levels show a lock, what a
 * click on a level leads to over the next seconds, and how the video button adds levels. Every
 * test gets its world from Start, finds a list by name, then drives it by clicks, direct calls or
 * running the clock. The lists share Game_Controller, whose two key names follow the list shown
 * last, so some tests switch lists and read those keys. Delays are checked a little before and a
 * little after their end.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.UI;
using static Furrow.Game.UI.LevelSelectionScript.SelectionType;

namespace Furrow.Game.Tests.UI;

public class LevelSelectionTests
{
    /// <summary>
    /// The second list starts inactive, so at the start only the first one has put its keys into
    /// Game_Controller. A test that needs the second list must activate it and step the world once.
    /// </summary>
    private static readonly SceneDefinition Lists = MenuParts.Menu("Main Menu", (scene, canvas) =>
    {
        LoadingScreen loading = MenuParts.LoadingScreen(canvas.Transform);
        MenuParts.LevelList(canvas.Transform, "First", TruckLevelSelection1, loading);
        MenuParts.LevelList(canvas.Transform, "Second", TruckLevelSelection2, loading, active: false);
    });

    [Fact]
    public void A_fresh_store_opens_level_1_only_and_offers_the_video_unlock()
    {
        using GameWorld world = Start();
        LevelSelectionScript list = First(world);

        Assert.Equal(1, world.Prefs.GetInt("TruckLevelSelection1"));
        // The chosen level is stored under the list's own key written twice, apart from the count
        // of open levels.
        Assert.Equal(1, world.Prefs.GetInt("TruckLevelSelection1TruckLevelSelection1"));
        Assert.False(MenuParts.LockShown(list, 1));
        // Range takes a start and a count, so this covers levels 2 to 15, the whole rest of the
        // list.
        Assert.All(Enumerable.Range(2, 14), level => Assert.True(MenuParts.LockShown(list, level)));
        Assert.True(list.watchVideoButton!.ActiveSelf);
        Assert.Equal("TruckLevelSelection1", Game_Controller.Instance.unlockLevelPref);
        Assert.Equal("TruckLevelSelection1TruckLevelSelection1", Game_Controller.Instance.levelSelectedPref);
    }

    /// <summary>
    /// 9 and 10 stand on the two sides of the limit and 15 is the full list. The lock rule is
    /// checked on the same values: with 9 stored, levels 1 to 9 show no lock and 10 to 15 do.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(15, false)]
    public void The_video_unlock_is_offered_while_at_most_nine_levels_are_open(int unlocked, bool offered)
    {
        using GameWorld world = Start(("TruckLevelSelection1", unlocked));

        Assert.Equal(offered, First(world).watchVideoButton!.ActiveSelf);
        Assert.All(Enumerable.Range(1, 15), level => Assert.Equal(level > unlocked, MenuParts.LockShown(First(world), level)));
    }

    /// <summary>
    /// With 3 levels open, level 4 is the first locked one. Counted from the click, the checks fall
    /// at 2.9 s (overlay up), 3.1 s (notice up), 4.9 s (notice still up) and 5.2 s (notice gone).
    /// </summary>
    [Fact]
    public void A_locked_level_shows_the_overlay_for_3_s_then_the_lock_notice_for_2_s_and_loads_nothing()
    {
        using GameWorld world = Start(("TruckLevelSelection1", 3));
        LevelSelectionScript list = First(world);

        Assert.True(world.Click("First Level 4"));
        Assert.True(list.loadingImage!.ActiveSelf);
        // Only the clicked button, index 3, takes its own pressed colour; the other fourteen
        // images must be white.
        Assert.Equal(
            list.LevelImages.Select((b, i) => i == 3 ? b.GetComponent<Button>()!.Colors.Pressed : Color32.White),
            list.LevelImages.Select(b => b.GetComponent<Image>()!.Color));
        // The choice is stored at the click even though the level is locked, and it counts from 1.
        Assert.Equal(4, world.Prefs.GetInt("TruckLevelSelection1TruckLevelSelection1"));
        world.Run(2.9);
        Assert.True(list.loadingImage.ActiveSelf);
        Assert.False(list.lockDialog!.ActiveSelf);
        world.Run(0.2);
        Assert.False(list.loadingImage.ActiveSelf);
        Assert.True(list.lockDialog.ActiveSelf);
        world.Run(1.8);
        Assert.True(list.lockDialog.ActiveSelf);
        world.Run(0.3);
        Assert.False(list.lockDialog.ActiveSelf);

        // The extra 5 s would expose a scene load that was only delayed, not left out.
        world.Run(5);
        Assert.Equal("Main Menu", world.SceneName);
        Assert.True(list.SceneObject.ActiveSelf);
        Assert.False(list.ref_LoadingScreen!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// ModernMode is 1, the value with which LockLevel_1 stays hidden. The role picks the farm, so
    /// the same level 2 ends in Env1 or Env2.
    /// </summary>
    [Theory]
    [InlineData(RoleType.Tractor1, "Env1")]
    [InlineData(RoleType.Tractor2, "Env2")]
    public void An_open_level_goes_after_3_s_to_the_farm_of_the_role(RoleType role, string farm)
    {
        using GameWorld world = Start(("TruckLevelSelection1", 3), ("ModernMode", 1));
        Game_Controller.Instance.Role = role;
        LoadingScreen loading = First(world).ref_LoadingScreen!;

        Assert.True(world.Click("First Level 2"));
        world.Run(2.9);
        Assert.Equal("Main Menu", world.SceneName);
        world.Run(0.2);
        // The farm name reaches the loading screen first and the scene changes a little later,
        // hence the wait of up to 2 s.
        Assert.Equal(farm, loading.sceneName);
        world.Driver.RunUntil(() => world.SceneName == farm, 2, farm);

        // The button passes index 1, while the number kept counts from 1, so "First Level 2" gives
        // 2.
        Assert.Equal(2, Game_Controller.Instance.levelNumber);
    }

    /// <summary>
    /// Runs as a development run, in which the video button grants a level although this world has
    /// no ad scene. The second count goes from 2 to 3 while the first stays at 5.
    /// </summary>
    [Fact]
    public void The_two_lists_keep_their_own_counts()
    {
        using GameWorld world = Start(dev: true, ("TruckLevelSelection1", 5), ("TruckLevelSelection2", 2));
        First(world).SceneObject.SetActive(false);
        SceneObject second = world.Driver.FindWidgetObject("Second");
        second.SetActive(true);
        world.Step();
        LevelSelectionScript list = second.GetComponent<LevelSelectionScript>()!;

        Assert.False(MenuParts.LockShown(list, 2));
        Assert.True(MenuParts.LockShown(list, 3));
        Assert.Equal("TruckLevelSelection2", Game_Controller.Instance.unlockLevelPref);
        // The static _instance still points at the first list, which is inactive here, so it does
        // not tell which list is on screen.
        Assert.Same(First(world), LevelSelectionScript._instance);

        Assert.True(world.Click("Second Video"));
        Assert.Equal(3, world.Prefs.GetInt("TruckLevelSelection2"));
        Assert.Equal(5, world.Prefs.GetInt("TruckLevelSelection1"));
        Assert.False(MenuParts.LockShown(list, 3));
    }

    /// <summary>
    /// The keys must be written at each showing. If the first list wrote them only once, the last
    /// assertion would still read the second list's pair.
    /// </summary>
    [Fact]
    public void A_list_shown_again_after_the_other_one_takes_its_keys_back()
    {
        using GameWorld world = Start(("TruckLevelSelection1", 5), ("TruckLevelSelection2", 2));
        SceneObject first = First(world).SceneObject;
        SceneObject second = world.Driver.FindWidgetObject("Second");
        first.SetActive(false);
        second.SetActive(true);
        world.Step();
        Assert.Equal(("TruckLevelSelection2", "TruckLevelSelection2TruckLevelSelection2"),
            (Game_Controller.Instance.unlockLevelPref, Game_Controller.Instance.levelSelectedPref));

        second.SetActive(false);
        first.SetActive(true);
        world.Step();

        Assert.Equal(("TruckLevelSelection1", "TruckLevelSelection1TruckLevelSelection1"),
            (Game_Controller.Instance.unlockLevelPref, Game_Controller.Instance.levelSelectedPref));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_list_is_closed_until_the_third_traditional_level_was_won(int modernMode, bool closed)
    {
        using GameWorld world = Start(("ModernMode", modernMode));

        Assert.Equal(closed, First(world).LockLevel_1!.ActiveSelf);
    }

    /// <summary>
    /// Calls the completion callback directly, so no ad is involved. A count of 16 is more than the
    /// 15 buttons, and showing the locks must cope with that.
    /// </summary>
    [Fact]
    public void A_watched_video_opens_one_more_level_and_the_count_has_no_ceiling()
    {
        using GameWorld world = Start(("TruckLevelSelection1", 15));
        LevelSelectionScript list = First(world);

        list.OnRewardedVideoComplete();

        Assert.Equal(16, world.Prefs.GetInt("TruckLevelSelection1"));
        Assert.All(Enumerable.Range(1, 15), level => Assert.False(MenuParts.LockShown(list, level)));
    }

    [Fact]
    public void Without_a_video_ready_the_video_button_hides_its_badge_and_grants_nothing()
    {
        // The ad scene comes first, so the world opens there and the menu has to be loaded by
        // hand. This is not a development run, so the click grants nothing and the count stays at
        // 1.
        using var prefs = new MemoryPreferenceStore();
        using GameWorld world = Start(prefs, [TestScenes.AdsOnly(), Lists]);
        world.Host.Scenes.LoadScene("Main Menu");
        world.Step(2);

        Assert.True(world.Click("First Video"));

        Assert.False(First(world).vedioNotAvailablePanel!.ActiveSelf);
        Assert.Equal(1, world.Prefs.GetInt("TruckLevelSelection1"));
    }

    [Fact]
    public void Choosing_a_tractor_for_a_locked_level_shows_the_lock_notice()
    {
        using GameWorld world = Start();
        LevelSelectionScript list = First(world);
        // Made a sibling of the list, not a child, because the list goes inactive when this panel
        // opens.
        list.TractorSelectionPanel = MenuParts.Overlay(list.SceneObject.Transform.Parent!, "Tractors");

        // Index 1 is level 2, locked in a fresh store. The delayed calls are dropped and the
        // overlay is hidden, so the tractor button alone decides what happens next.
        list.levelSelect(1);
        list.CancelAllCalls();
        list.loadingImage!.SetActive(false);
        Assert.True(world.Click("First Tractor"));

        Assert.True(list.lockDialog!.ActiveSelf);
        Assert.False(list.TractorSelectionPanel.ActiveSelf);
        // Lets the 2 s lock notice run out before index 0, the open level 1, is tried.
        world.Run(2.1);
        list.levelSelect(0);
        list.CancelAllCalls();
        list.loadingImage.SetActive(false);
        Assert.True(world.Click("First Tractor"));
        Assert.True(list.TractorSelectionPanel.ActiveSelf);
        Assert.False(list.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Looks the list up by name at each call, and finds it while it is inactive too.
    /// </summary>
    private static LevelSelectionScript First(GameWorld world) => world.Driver.FindWidgetObject("First").GetComponent<LevelSelectionScript>()!;

    private static GameWorld Start(params (string Key, int Value)[] stored) => Start(false, stored);

    /// <summary>
    /// Fills the store before the world exists, so the scripts already read these values when the
    /// scene starts.
    /// </summary>
    private static GameWorld Start(bool dev, params (string Key, int Value)[] stored)
    {
        var prefs = new MemoryPreferenceStore();
        foreach ((string key, int value) in stored)
        {
            prefs.SetInt(key, value);
        }

        return Start(prefs, [Lists], dev);
    }

    /// <summary>
    /// The first scene given is the one the world opens in; the two empty farms follow so that a
    /// level load has somewhere to go.
    /// </summary>
    private static GameWorld Start(IPreferenceStore prefs, SceneDefinition[] scenes, bool dev = false) =>
        new([.. scenes, TestScenes.Empty("Env1"), TestScenes.Empty("Env2")], prefs: prefs, developmentRun: dev);
}
