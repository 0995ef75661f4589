/*
 * Plays farm levels with the bot and reads the harvested-crop counter from the HUD's message
 * slots, whose text has the form worked/needed. The playthrough samples the slot as it opens,
 * while it follows the field's own count, and after the win. A separate table pins the rounding of
 * the need, and Worked parses the left half of the text for the comparisons.
 */
using Furrow.Content.Scenes.Traditional.Gameplay;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The HUD counts the worked crops of a farm level's field up to the number its 95 % needs.</summary>
public class FieldCounterTests
{
    /// <summary>
    /// Levels are zero-based indices, and the flag marks the one row whose level also has a corn
    /// field to check.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void The_counter_opens_with_the_first_worked_crop_and_rises_to_the_need(int level, bool corn)
    {
        using TraditionalRun run = TraditionalRun.Level(level);
        Field_Manager wheat = run.Field("Wheat Field");
        Message slot = vHUDController.instance!.counter[0];
        Assert.False(slot.used, "the counter is open before anything is worked");

        run.RunUntil(() => wheat.triggerCounter >= 1f, 600, "the first worked crop");
        run.RunUntil(() => slot.msg!.Value.Contains('/'), 3, "the counter");
        Assert.True(slot.anim!.SceneObject.ActiveInHierarchy);
        int needed = FieldCounter.Needed(wheat.totalChild);
        // The slice starts at the slash, so only the need is compared, padded to at least two
        // digits: 5 would read "/05".
        Assert.Equal($"/{needed:00}", slot.msg!.Value[slot.msg.Value.IndexOf('/')..]);

        // Once the slot has opened it follows every worked crop.
        run.Run(1.5);
        int first = Worked(slot);
        run.RunUntil(() => wheat.triggerCounter >= first + 5, 300, "five more worked crops");
        run.Step();
        Assert.True(Worked(slot) >= first + 5, $"the counter stayed at {slot.msg.Value} with {wheat.triggerCounter} crops worked");
        // The shown count stops at the need while triggerCounter may pass it, hence the smaller of
        // the two.
        Assert.Equal(Math.Min((int)wheat.triggerCounter, needed), Worked(slot));

        run.PlayToWin();
        Assert.Equal($"{needed:00}/{needed:00}", slot.msg.Value);
        if (corn)
        {
            // The corn field counts in the next slot.
            int cornNeeded = FieldCounter.Needed(run.Field("Corn Field").totalChild);
            Assert.Equal($"{cornNeeded:00}/{cornNeeded:00}", vHUDController.instance!.counter[1].msg!.Value);
        }
    }

    /// <summary>
    /// The need is 95 percent rounded up: 61 crops give 57.95 and so 58, while 60 give exactly 57
    /// and must not become 58.
    /// </summary>
    [Theory]
    [InlineData(100f, 95)]
    [InlineData(60f, 57)]
    [InlineData(61f, 58)]
    [InlineData(1f, 1)]
    public void The_need_is_the_fewest_crops_that_reach_95_percent(float crops, int needed) =>
        Assert.Equal(needed, FieldCounter.Needed(crops));

    private static int Worked(Message slot) => int.Parse(slot.msg!.Value[..slot.msg.Value.IndexOf('/')]);
}
