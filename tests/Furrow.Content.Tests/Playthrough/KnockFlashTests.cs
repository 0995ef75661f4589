using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Game.Effects;
using Furrow.Game.UI;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>A knock that costs the tractor health flashes its rim, on its own materials only.</summary>
[Collection(Scenes.Startup.GameRunCollection.Name)]
public class KnockFlashTests
{
    [Fact]
    public void A_crash_into_a_wall_flashes_the_tractors_rim_and_leaves_it_dark_after()
    {
        using FarmRun run = FarmRun.Level(2, bot: false, prefs: p => p.SetInt("TruckSelected", 0));
        run.RunUntil(() => run.Shows(run.Manager.allTractor[0]), 5, "the tractor");
        SceneObject wall = run.Host.Scenes.ActiveScene.CreateObject("Test Wall");
        wall.Layer = Layers.HitAble;
        wall.Transform.Position = new Vector3(0f, 1.5f, 0f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(8f, 3f, 1f);
        run.Tractor.Transform.SetPositionAndRotation(new Vector3(0f, 0f, -30f), Quaternion.Identity);
        run.Step();
        run.Tractor.Body!.Velocity = new Vector3(0f, 0f, 40f / 3.6f);
        run.Driver.SetAxis("Vertical", 1f);
        HealthSyatem health = run.Tractor.GetComponent<HealthSyatem>()!;
        OutlineOnHit flash = run.Tractor.GetComponent<OutlineOnHit>()!;
        Material body = flash.bodyparts[0].SharedMaterial!;
        Assert.DoesNotContain(run.Host.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<MeshRenderer>(includeInactive: true)),
            r => r.SharedMaterial == body && !flash.bodyparts.Contains(r));

        run.RunUntil(() => health.totalHealth < 100f, 5, "the crash");
        Assert.True(flash.IsFlashing);
        run.RunUntil(() => body.GetColor(OutlineOnHit.RimColor) != Color32.Black && body.HasVector(OutlineOnHit.RimColor), 1, "the rim lit");
        run.RunUntil(() => !flash.IsFlashing, 3, "the flash over");

        Assert.Equal(Color32.Black, body.GetColor(OutlineOnHit.RimColor));
    }
}
