/*
 * Drives tagged probes over the patches of a field and reads what LevelProgreass makes of them:
 * the share worked, the end of the task and, on some levels, the win. Setup callbacks add the
 * field before the world starts, and a run of 0.6 seconds brings the mission to its started state.
 * World.Put then moves a probe onto a patch, and its effects on counts and mission flags can be
 * read at once, while the win screen and the next marker need more time.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Game.Tests.Missions;

public class FieldProgressTests
{
    /// <summary>
    /// Patches lie 2 apart along x from 10, so patch 3 is at x 16. All have z 0, which leaves a
    /// probe waiting at z 10 clear of them.
    /// </summary>
    private static Vector3 Patch(int i) => new(10f + (i * 2f), 0.5f, 0f);

    /// <summary>
    /// The last number is the smallest count whose share reaches the threshold: 30 of 40 is exactly
    /// 75%, while a single patch has to be worked whole, as 0 of 1 is 0%.
    /// </summary>
    [Theory]
    [InlineData(40, 75f, 30)]
    [InlineData(4, 75f, 3)]
    [InlineData(1, 75f, 1)]
    [InlineData(10, 50f, 5)]
    [InlineData(3, 100f, 3)]
    public void The_field_task_ends_on_the_patch_that_reaches_the_threshold(int patches, float threshold, int endsOn)
    {
        LevelProgreass progress = null!;
        using var world = new MissionWorld(2, farm =>
        {
            progress = farm.Field(2, patches);
            progress.LevelProgressValue = threshold;
        });
        world.Run(0.6);
        // The field task has to be running before any patch is driven, otherwise the flags checked
        // at the end would prove nothing.
        Assert.True(world.Manager.startMission);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 10f));

        // Stops one patch short, so the next move alone must end the task.
        for (int i = 0; i < endsOn - 1; i++)
        {
            world.Put(tractor, Patch(i));
        }

        // For 40 patches this is 29 * 100 / 40 = 72.5, just under 75. The 3 is the number of
        // decimals compared.
        Assert.Equal((endsOn - 1) * 100f / patches, progress.progressSlider!.Value, 3);
        Assert.False(world.Manager.endMission);

        world.Put(tractor, Patch(endsOn - 1));

        // The slider jumps to full when the threshold is met, even though only 30 of 40 patches
        // were worked.
        Assert.Equal(100f, progress.progressSlider.Value);
        Assert.Equal((false, true), (world.Manager.startMission, world.Manager.endMission));
    }

    [Fact]
    public void A_field_without_detectors_never_ends()
    {
        using var world = new MissionWorld(2, farm => farm.Field(2, 0));
        // With zero patches there is no share to compute, and the task must stay open instead of
        // counting as complete.
        world.Run(3);

        Assert.Equal((true, false), (world.Manager.startMission, world.Manager.endMission));
    }

    /// <summary>
    /// A Simple field is worked by the tractor or its rear collider, a Complex one by the cutter
    /// only.
    /// </summary>
    [Theory]
    [InlineData(Detector.FieldType.Simple, "Tractor", 1)]
    [InlineData(Detector.FieldType.Simple, "BackCol", 1)]
    [InlineData(Detector.FieldType.Simple, "Cutter", 0)]
    [InlineData(Detector.FieldType.Complex, "Tractor", 0)]
    [InlineData(Detector.FieldType.Complex, "BackCol", 0)]
    [InlineData(Detector.FieldType.Complex, "Cutter", 1)]
    public void A_patch_counts_once_and_only_for_what_works_it(Detector.FieldType type, string tag, int counted)
    {
        LevelProgreass progress = null!;
        using var world = new MissionWorld(2, farm => progress = farm.Field(2, 4, type));
        world.Run(0.6);
        SceneObject probe = world.Probe(tag, new Vector3(0f, 0.5f, 10f));
        // A second collider of the same body: both enter in one step.
        SceneObject second = world.Scene.CreateObject("Second", probe.Transform);
        // The same tag makes this collider count in its own right, so a patch that fails to
        // remember its first visit would be counted twice.
        second.Tag = tag;
        second.AddComponent<Furrow.Engine.Physics.BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);

        world.Put(probe, Patch(0));
        // Five units along z leaves the patch, so the following move is a real second entry.
        world.Put(probe, Patch(0) + new Vector3(0f, 0f, 5f));
        world.Put(probe, Patch(0));

        Assert.Equal(counted, progress.visitedChunks);
    }

    // level, LevelSuccessOnCompletion, whether the threshold wins.
    [Theory]
    [InlineData(11, false, true)]
    [InlineData(4, true, true)]
    [InlineData(2, false, false)]
    public void The_threshold_wins_on_level_11_or_when_the_level_says_so(int level, bool successOnCompletion, bool wins)
    {
        LevelProgreass progress = null!;
        using var world = new MissionWorld(level, farm =>
        {
            // A single patch lets one move reach the threshold, whatever its value.
            progress = farm.Field(level, 1);
            progress.LevelSuccessOnCompletion = successOnCompletion;
        });
        world.Run(0.6);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 10f));

        world.Put(tractor, Patch(0));
        // The win is not shown at once; this leaves it time to switch the screen on and the level
        // off.
        world.Run(1.2);

        Assert.Equal(wins, world.Manager.gameWin);
        Assert.Equal(wins, world.Manager.gameWinScreen!.ActiveSelf);
        Assert.Equal(!wins, world.Farm.Level(level).ActiveSelf);
        // A win swaps the two containers: the final chunks go off and the boxes come on. Without a
        // win the chunks stay as they were.
        Assert.Equal(!wins, progress.finalChunksContainer!.ActiveSelf);
        Assert.Equal(wins, progress.boxContainer!.ActiveSelf);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(2, false)]
    public void Level_7_starts_with_the_hull_mounted(int level, bool mounted)
    {
        using var world = new MissionWorld(level, farm => farm.Field(level, 4));

        // Read without running the world, so the hull must already be in place when the level has
        // started.
        Assert.Equal(mounted, world.Farm.Hull.ActiveSelf);
    }

    [Fact]
    public void The_task_end_raises_the_tool_and_points_the_arrow_at_the_next_marker_three_seconds_later()
    {
        using var world = new MissionWorld(2, farm => farm.Field(2, 1));
        world.Run(0.6);
        LevelMeta meta = world.Farm.Meta(2);
        SceneObject tractor = world.Probe("Tractor", new Vector3(0f, 0.5f, 10f));

        world.Put(tractor, Patch(0));
        world.Run(3);
        // The task ended during the move, yet after 3 seconds the first marker still holds. The
        // change is expected between 3 and 3.6 seconds.
        Assert.Equal(0, meta.checkPointnum);

        world.Run(0.6);
        Assert.Equal(1, meta.checkPointnum);
        // Only the marker at index checkPointnum is lit: with 1 that is the second of three, and
        // the arrow must aim at the same one.
        Assert.Equal([false, true, false], meta.positionParticle.Select(m => m!.ActiveSelf));
        Assert.Same(meta.positionParticle[1]!.Transform, world.Farm.Arrow.target);
        Assert.True(world.Farm.Arrow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_rear_in_the_field_lays_marks_and_leaving_stops_them_while_the_highlight_stays_off()
    {
        LevelProgreass progress = null!;
        using var world = new MissionWorld(2, farm =>
        {
            progress = farm.Field(2, 10);
            // Starts inactive, so finding it active later shows that entering the field switched
            // it on.
            farm.Manager.paintManager = farm.Inactive("Paint");
            farm.Manager.paintManager.AddComponent<Furrow.Game.Vehicles.PaintDraw>();
        });
        world.Run(0.6);
        SceneObject rear = world.Probe("BackCol", new Vector3(0f, 0.5f, 10f));
        var painter = world.Manager.paintManager!.GetComponent<Furrow.Game.Vehicles.PaintDraw>()!;

        // Two units to the side of patch 3 but still inside the field, because laying marks
        // depends on the field volume. The arrow hides while the rear is in it.
        world.Put(rear, Patch(3) + new Vector3(0f, 0f, 2f));
        Assert.Equal((true, true, true), (world.Manager.paintManager.ActiveSelf, world.Manager.SprayParticles!.ActiveSelf, painter.isDrawing));
        Assert.False(world.Farm.Arrow.SceneObject.ActiveSelf);

        world.Put(rear, new Vector3(0f, 0.5f, 20f));
        Assert.Equal((false, false), (painter.isDrawing, world.Manager.SprayParticles.ActiveSelf));
        Assert.True(world.Farm.Arrow.SceneObject.ActiveSelf);

        // A second entry must start the marks again, and must not bring the field's highlight
        // back.
        world.Put(rear, Patch(3) + new Vector3(0f, 0f, 2f));
        Assert.True(painter.isDrawing);
        Assert.False(progress.GetComponent<Furrow.Engine.Rendering.MeshRenderer>()!.Enabled);
    }
}
