/*
 * Watches the dust cloud, the paint marks and the work effect on every frame while the bot plays.
 * The cloud is the first child of the object tagged DustParticle: the parent is checked for
 * position, the child for visibility and particles. Flags latch inside the polled condition, so a
 * fault on a single frame still fails the assertions after the run. A lastSkid of -1 means that no
 * mark has been laid yet.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// The dust behind the tool: where and when it rises on a level that wants it (the vehicle's work effect giving way to
/// it there), and that other levels stay clear of it.
/// </summary>
public class GroundDustTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Ploughing_raises_dust_at_the_selected_tractors_marks_while_they_are_laid_and_the_level_end_clears_it(int tractor)
    {
        using FarmRun run = FarmRun.Level(1, prefs: p => p.SetInt(PrefKeys.TruckSelected, tractor));
        PaintDraw painter = run.Manager.paintManager!.GetComponent<PaintDraw>()!;
        SceneObject dust = run.Host.Scenes.FindByTag("DustParticle")!;
        SceneObject cloud = dust.Transform.GetChild(0).SceneObject;
        ParticleEffect fx = cloud.GetComponent<ParticleEffect>()!;
        ParticleEffect spray = run.Manager.SprayParticles!.GetComponent<ParticleEffect>()!;
        bool shownBeforeMarks = false;
        bool sprayed = false;
        bool strayed = false;
        bool risingWithoutMarks = false;
        int most = 0;
        run.RunUntil(() =>
        {
            shownBeforeMarks |= cloud.ActiveInHierarchy && painter.lastSkid == -1;
            sprayed |= spray.ParticleCount > 0;
            if (cloud.ActiveInHierarchy)
            {
                // The dust must stay within a centimetre of the point where the marks are laid.
                strayed |= Vector3.Distance(dust.Transform.Position, painter.startPos!.Position) > 0.01f;
                // A cloud that is still visible while its last particles fade is allowed; only new
                // emission without drawing counts.
                risingWithoutMarks |= fx.IsEmitting && !painter.isDrawing;
                most = Math.Max(most, fx.ParticleCount);
            }

            return run.Shows(run.Manager.gameWinScreen);
        }, 900, "the win screen");

        Assert.False(shownBeforeMarks);
        Assert.False(strayed);
        Assert.False(risingWithoutMarks);
        Assert.False(sprayed);
        // The peak count is bounded on both sides: the cloud must really form, yet stay small.
        Assert.InRange(most, 8, 32);
        // Ties the paint point to the tractor chosen in the preferences, so the position check
        // above covers that tractor's own tool.
        Assert.True(painter.startPos!.IsChildOf(run.Manager.allTractor[tractor]!.Transform));
        Assert.False(cloud.ActiveInHierarchy);
    }

    [Fact]
    public void Running_dry_while_planing_in_a_cloud_ends_the_level_with_the_cloud_gone()
    {
        using FarmRun run = FarmRun.Level(2);
        SceneObject cloud = run.Host.Scenes.FindByTag("DustParticle")!.Transform.GetChild(0).SceneObject;
        run.RunUntil(() => cloud.ActiveInHierarchy, 600, "the dust behind the planer");
        // One more second shows the cloud lasts, so its absence at the end comes from the level
        // ending.
        run.Run(1);
        Assert.True(cloud.ActiveInHierarchy);

        // Nearly empties the tank so that fuel runs out while the planer is still at work.
        run.Tractor.FuelLevel = 0.2f;
        run.RunUntil(() => run.Shows(run.Manager.gameOverScreen), 30, "the game-over screen");

        Assert.False(cloud.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_level_without_dust_lays_its_marks_clear_of_it_with_its_own_work_effect(int level)
    {
        using FarmRun run = FarmRun.Level(level);
        PaintDraw painter = run.Manager.paintManager!.GetComponent<PaintDraw>()!;
        ParticleEffect spray = run.Manager.SprayParticles!.GetComponent<ParticleEffect>()!;
        bool dusty = false;
        bool sprayed = false;
        run.RunUntil(() =>
        {
            sprayed |= spray.ParticleCount > 0;
            // The && binds before the ||: dust counts if the painter asks for it, or if a tagged
            // object has an active first child. The ChildCount pattern guards GetChild(0) against
            // an object without children.
            dusty |= painter.isShowDust || run.Host.Scenes.FindByTag("DustParticle") is { Transform.ChildCount: > 0 } d && d.Transform.GetChild(0).SceneObject.ActiveInHierarchy;
            return run.Shows(run.Manager.gameWinScreen);
        }, 900, "the win screen");

        Assert.False(dusty);
        Assert.True(sprayed);
        // Proves that marks were laid, so the lack of dust is not just a lack of work.
        Assert.NotEqual(-1, painter.lastSkid);
    }
}
