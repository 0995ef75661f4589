/*
 * Tests the reward chest: a button that pays coins, then stays shut for a wait measured on the
 * wall clock. ChestWorld builds a menu with one chest and its label, and binds both the chest
 * script and the coin reward to the same click. Tests move a ManualWallClock by hand and then step
 * the world so that the chest can notice. Passing the same store and clock to a second ChestWorld
 * plays the part of closing and reopening the game.
 */
using System.Numerics;
using Furrow.Engine.Device;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class RewardChestTests
{
    private const float FourHours = 4 * 3600;

    [Fact]
    public void A_fresh_install_shows_a_ready_chest()
    {
        using ChestWorld chest = new(new MemoryPreferenceStore(), new ManualWallClock());

        Assert.True(chest.Button.Interactable);
        Assert.Equal("Ready!", chest.Label.Value);
    }

    [Fact]
    public void A_press_pays_once_and_the_chest_opens_again_after_more_than_its_wait()
    {
        var clock = new ManualWallClock();
        using ChestWorld chest = new(new MemoryPreferenceStore(), clock, wait: 5);

        Assert.True(chest.World.Click("Chest"));
        // The first press has already disabled the button, so the second finds nothing to click
        // and the reward is paid once.
        Assert.False(chest.World.Click("Chest"));
        Assert.Equal(100, chest.World.Prefs.GetInt("Cash"));
        Assert.False(chest.Button.Interactable);
        // The wait must be exceeded by a whole second: at 5.9 s nothing is left on the label but
        // the chest is still shut, and at 6.1 s it opens.
        clock.Advance(TimeSpan.FromSeconds(5.9));
        // Moving the clock runs no frame; the chest needs one to refresh its button and label.
        chest.World.Step();
        Assert.False(chest.Button.Interactable);
        Assert.Equal("0h 00m 00s", chest.Label.Value);
        clock.Advance(TimeSpan.FromSeconds(0.2));
        chest.World.Step();

        Assert.True(chest.Button.Interactable);
        Assert.Equal("Ready!", chest.Label.Value);
    }

    [Fact]
    public void The_wait_runs_on_while_the_game_is_closed()
    {
        var clock = new ManualWallClock();
        var prefs = new MemoryPreferenceStore();
        using (ChestWorld first = new(prefs, clock))
        {
            Assert.True(first.World.Click("Chest"));
            first.World.Step();
        }

        clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(25));
        using (ChestWorld second = new(prefs, clock))
        {
            Assert.False(second.Button.Interactable);
            // 4 h less the 1 h 25 s spent closed.
            Assert.Equal("2h 59m 35s", second.Label.Value);
            Assert.False(second.World.Click("Chest"));
        }

        // Now 4 h 25 s after the press, past the wait.
        clock.Advance(TimeSpan.FromHours(3));
        using ChestWorld third = new(prefs, clock);
        Assert.True(third.Button.Interactable);
        Assert.True(third.World.Click("Chest"));
        // Both payments of 100 went into the one shared store.
        Assert.Equal(200, prefs.GetInt("Cash"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a time")]
    [InlineData("-5")]
    public void A_missing_or_broken_stored_time_makes_the_chest_ready(string stored)
    {
        var prefs = new MemoryPreferenceStore();
        // The rows cover an empty text, one that is no number, and a number that is no valid tick
        // count.
        prefs.SetString("LastChestOpen", stored);
        using ChestWorld chest = new(prefs, new ManualWallClock());

        Assert.True(chest.Button.Interactable);
    }

    [Fact]
    public void A_clock_set_back_before_the_press_makes_the_chest_ready()
    {
        var clock = new ManualWallClock();
        var prefs = new MemoryPreferenceStore();
        // The time is stored as local ticks in invariant text. Ten minutes ahead of the clock, it
        // would otherwise mean a wait longer than the full four hours.
        prefs.SetString("LastChestOpen", clock.LocalNow.AddMinutes(10).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using ChestWorld chest = new(prefs, clock);

        Assert.True(chest.Button.Interactable);
    }

    [Fact]
    public void The_second_chest_reads_Ready_and_counts_down_the_real_time()
    {
        var clock = new ManualWallClock();
        using ChestWorld chest = new(new MemoryPreferenceStore(), clock, wait: 3725, variant: "obj");
        Assert.Equal("Ready", chest.Label.Value);

        Assert.True(chest.World.Click("Chest"));
        chest.World.Step();

        // 3725 s are 3600 + 2 × 60 + 5, and the clock hasn't moved since the press.
        Assert.Equal("1h 02m 05s", chest.Label.Value);
    }

    private sealed class ChestWorld : IDisposable
    {
        public ChestWorld(IPreferenceStore prefs, ManualWallClock clock, float wait = FourHours, string variant = "timer")
        {
            var scene = MenuParts.Menu("Main Menu", (s, canvas) =>
            {
                Button button = UiObjects.CreateButton(canvas.Transform, "Chest", MenuParts.Centre, Vector2.Zero, new Vector2(200, 200));
                // Any variant other than "timer" builds the second kind of chest.
                RewardChest chest = variant == "timer" ? button.SceneObject.AddComponent<ChestTimer>() : button.SceneObject.AddComponent<ChestObj>();
                // Despite its name the field takes seconds: a wait of 5 runs out after seconds,
                // not milliseconds.
                chest.msWait = wait;
                var reward = button.SceneObject.AddComponent<CoinReward>();
                button.OnClick.BindMessage(chest, nameof(RewardChest.ChestClick));
                button.OnClick.BindMessage(reward, nameof(CoinReward.Give));
                UiObjects.CreateText(button.Transform, "Chest label", "", MenuParts.Centre, new Vector2(0, -120), new Vector2(300, 40)).RaycastTarget = false;
            });
            World = new GameWorld([scene], prefs: prefs, clock: clock);
            // One frame lets the scripts set the button and label before a test reads them.
            World.Step();
            Button = World.Object("Chest").GetComponent<Button>()!;
            Label = World.Object("Chest label").GetComponent<Text>()!;
        }

        public GameWorld World { get; }

        public Button Button { get; }

        public Text Label { get; }

        /// <summary>
        /// Only the world is released. The store and clock belong to the caller, who may hand them
        /// to the next world.
        /// </summary>
        public void Dispose() => World.Dispose();
    }
}
