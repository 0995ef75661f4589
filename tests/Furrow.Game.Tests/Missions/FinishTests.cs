/*
 * Covers the two ways a level is won by arriving: driving through an EndTrigger and standing in a
 * Level_End_Parking volume. WithFinish builds a level with the first kind, while the parking test
 * adds its own volume. Each test puts a probe from z 40 into the volume at Finish, then runs the
 * world past the delay after which a panel opens. The stored RateUs value and isLateGameOver
 * decide which panel comes and when.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Missions;

public class FinishTests
{
    /// <summary>
    /// With a depth of 6 the volume covers z 57 to 63, so probes created at z 40 start well
    /// outside.
    /// </summary>
    private static readonly Vector3 Finish = new(0f, 0.5f, 60f);

    /// <summary>
    /// The prefs callback stores values for the level to start with; the hints, for example, depend
    /// on them.
    /// </summary>
    private static MissionWorld WithFinish(int level, bool late = false, Action<Engine.Storage.IPreferenceStore>? prefs = null) =>
        new(level, farm =>
        {
            EndTrigger end = farm.Volume("Finish", farm.Level(level).Transform, Finish, new Vector3(6f, 2f, 6f), "Untagged").AddComponent<EndTrigger>();
            end.isLateGameOver = late;
            end.particles = farm.Inactive("Fireworks", farm.Level(level).Transform);
            // The order is left, right, brake; the late finish test relies on it when it compares
            // the hints by position.
            end.tutorialMaterials = [farm.Scene.CreateObject("Left hint"), farm.Scene.CreateObject("Right hint"), farm.Scene.CreateObject("Brake hint")];
        }, prefs);

    // level, stored "RateUs", the panel the finish opens.
    [Theory]
    [InlineData(3, 0, "Rate")]
    [InlineData(3, 1, "GameWin")]
    [InlineData(2, 0, "GameWin")]
    [InlineData(4, 1, "GameWin")]
    public void The_finish_on_level_3_asks_for_a_rating_until_the_player_has_rated(int level, int rated, string panel)
    {
        using MissionWorld world = WithFinish(level, prefs: p => p.SetInt("RateUs", rated));
        world.Run(1);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 40f));

        world.Put(tractor, Finish);
        // The win flag is set on entering, while the panel follows about a second later.
        Assert.True(world.Manager.gameWin);
        world.Run(1.1);

        Assert.Equal(panel == "Rate", world.Manager.ratePanel!.ActiveSelf);
        Assert.Equal(panel == "GameWin", world.Manager.gameWinScreen!.ActiveSelf);
        Assert.False(world.Farm.Level(level).ActiveSelf);
    }

    [Fact]
    public void Rating_stores_the_answer_and_opens_the_win_screen_half_a_second_later()
    {
        using MissionWorld world = WithFinish(3);
        world.Run(2.5);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 40f));
        world.Put(tractor, Finish);
        world.Run(1.1);

        world.Click("RateButton");
        Assert.Equal(1, world.Prefs.GetInt("RateUs"));
        // The answer is stored by the click itself, but the panel stays up for half a second
        // before the win screen replaces it.
        Assert.True(world.Manager.ratePanel!.ActiveSelf);

        world.Run(0.55);
        Assert.False(world.Manager.ratePanel.ActiveSelf);
        Assert.True(world.Manager.gameWinScreen!.ActiveSelf);
    }

    [Fact]
    public void A_late_finish_plays_the_effect_and_wins_three_seconds_after_it()
    {
        using MissionWorld world = WithFinish(2, late: true, prefs: p => p.SetInt("LeftButtonTutorial", 1));
        world.Run(1);
        // Only the left lesson is stored as learnt, so only the first hint is off.
        Assert.Equal([false, true, true], world.Scene.FindFirst<EndTrigger>()!.tutorialMaterials.Select(h => h!.ActiveSelf));
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 40f));

        world.Put(tractor, Finish);
        // At 2.1 seconds the effect is playing and the arrow is gone, but the win is still held
        // back until the further 3 seconds below.
        world.Run(2.1);
        Assert.True(world.Scene.FindFirst<EndTrigger>()!.particles!.ActiveSelf);
        Assert.False(world.Farm.Arrow.SceneObject.ActiveSelf);
        Assert.False(world.Manager.gameWinScreen!.ActiveSelf);

        world.Run(3);
        Assert.True(world.Manager.gameWinScreen.ActiveSelf);
    }

    [Fact]
    public void Parking_wins_after_three_seconds_inside_and_leaving_empties_the_ring()
    {
        using var world = new MissionWorld(5, farm =>
            farm.Volume("Parking", farm.Level(5).Transform, Finish, new Vector3(6f, 2f, 6f), "Untagged").AddComponent<Level_End_Parking>());
        world.Run(1);
        SceneObject car = world.Probe("Player", new Vector3(0f, 0.5f, 40f));
        var ring = world.Manager.Complete_progress_image!;

        world.Put(car, Finish);
        world.Run(2.6);
        // 2.6 of 3 seconds fills the ring to about 0.87.
        Assert.InRange(ring.FillAmount, 0.8f, 0.95f);
        world.Put(car, new Vector3(0f, 0.5f, 40f));
        Assert.Equal(0f, ring.FillAmount);

        world.Put(car, Finish);
        world.Run(2.6);
        // Both stays together exceed 5 seconds, so a win here would mean that the first one still
        // counted. Only 3 unbroken seconds are enough.
        Assert.False(world.Manager.gameWinScreen!.ActiveSelf);
        world.Run(0.4);
        Assert.True(world.Manager.gameWinScreen.ActiveSelf);
        // Parking opens the win screen without setting the flag that a drive-through finish sets.
        Assert.False(world.Manager.gameWin);
    }
}
