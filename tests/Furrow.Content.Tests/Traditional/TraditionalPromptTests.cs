using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Settings;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The harvest lesson and the machine buttons name the keys the player bound, and the pad's buttons once the pad is used.</summary>
public class TraditionalPromptTests
{
    [Fact]
    public void Keys_rebound_in_the_settings_show_in_the_lessons_and_on_the_buttons()
    {
        using TraditionalRun run = TraditionalRun.Level(0, bot: false, prefs: p =>
        {
            p.SetString(SettingKeys.KeyOf(BindingSlot.Positive(DefaultInputBindings.Vertical)), nameof(Key.I));
            p.SetString(SettingKeys.KeyOf(ControlActions.TakeHarvester), nameof(Key.J));
        });
        run.Step();

        Assert.StartsWith("Drive with I and S", TipText(run, 1), StringComparison.Ordinal);
        Assert.Contains("(J)", TipText(run, 2), StringComparison.Ordinal);
        Assert.Equal("J", ButtonCaption(run));

        PlayerSettings.Of(run.Host).RebindKey(ControlActions.All.Single(a => a.Slot == ControlActions.TakeHarvester), Key.U);
        run.Step();
        Assert.Contains("(U)", TipText(run, 2), StringComparison.Ordinal);
        Assert.Equal("U", ButtonCaption(run));

        ((ScriptedInputSource)run.Pointer.Inner).Gamepad = new GamepadState(true, default, default, 0f, 0f, GamepadButtons.B);
        run.Step();
        Assert.Equal("RB", ButtonCaption(run));
        Assert.Contains("(RB)", TipText(run, 2), StringComparison.Ordinal);
        Assert.StartsWith("Drive with RT and LT", TipText(run, 1), StringComparison.Ordinal);
    }

    // The button shows only beside the harvester; here it is shown at once, as standing there would.
    private static string ButtonCaption(TraditionalRun run)
    {
        run.Driver.FindWidgetObject("Take Harvester").SetActive(true);
        string caption = run.Driver.ReadText("Take Harvester Key Text");
        run.Step();
        return caption;
    }

    // A tip shows when its lesson step comes; here it is shown at once, as that step would.
    private static string TipText(TraditionalRun run, int tip)
    {
        SceneObject card = run.Host.Scenes.ActiveScene.FindFirst<Tutorial_Script>()!.tutorail[tip - 1]!;
        card.SetActive(true);
        run.Step();
        return card.Transform.Find("Tip Text")!.SceneObject.GetComponent<Text>()!.Value;
    }
}
