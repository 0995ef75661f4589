/*
 * Crashes a tractor into a wall and checks that the hit lights the rim colour on its body
 * material, then leaves it black again. WallCrash supplies the moving tractor; the test then waits
 * in order for the health to drop, the colour to light and the flash to end.
 */
using Furrow.Engine.Rendering;
using Furrow.Game.Effects;
using Furrow.Game.UI;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>A knock that costs the tractor health flashes its rim, on its own materials only.</summary>
public class KnockFlashTests
{
    [Fact]
    public void A_crash_into_a_wall_flashes_the_tractors_rim_and_leaves_it_dark_after()
    {
        using FarmRun run = WallCrash.AtForty(0, "the tractor");
        HealthSyatem health = run.Tractor.GetComponent<HealthSyatem>()!;
        OutlineOnHit flash = run.Tractor.GetComponent<OutlineOnHit>()!;
        Material body = flash.bodyparts[0].SharedMaterial!;
        // Inactive renderers count too: one outside bodyparts sharing this material would light up
        // along with the tractor.
        Assert.DoesNotContain(run.Host.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<MeshRenderer>(includeInactive: true)),
            r => r.SharedMaterial == body && !flash.bodyparts.Contains(r));

        run.RunUntil(() => health.totalHealth < 100f, 5, "the crash");
        Assert.True(flash.IsFlashing);
        run.RunUntil(() => body.GetColor(OutlineOnHit.RimColor) != Color32.Black && body.HasVector(OutlineOnHit.RimColor), 1, "the rim lit");
        run.RunUntil(() => !flash.IsFlashing, 3, "the flash over");

        Assert.Equal(Color32.Black, body.GetColor(OutlineOnHit.RimColor));
    }
}
