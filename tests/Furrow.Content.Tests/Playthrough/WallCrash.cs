/*
 * Sets up a crash about to happen: it waits until the chosen tractor shows, stands a wall at the
 * origin and sends the tractor towards it along +Z. The caller gets the run still going and must
 * dispose it.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>Level 2 with the chosen tractor driven at forty, pedal down, thirty metres short of a hard wall.</summary>
internal static class WallCrash
{
    public static FarmRun AtForty(int tractor, string what)
    {
        FarmRun run = FarmRun.Level(2, bot: false, prefs: p => p.SetInt("TruckSelected", tractor));
        run.RunUntil(() => run.Shows(run.Manager.allTractor[tractor]), 5, what);
        SceneObject wall = run.Host.Scenes.ActiveScene.CreateObject("Test Wall");
        wall.Layer = Layers.HitAble;
        wall.Transform.Position = new Vector3(0f, 1.5f, 0f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(8f, 3f, 1f);
        run.Tractor.Transform.SetPositionAndRotation(new Vector3(0f, 0f, -30f), Quaternion.Identity);
        run.Step();
        // 40 km/h over 3.6 is about 11.1 m/s, so the thirty metres take under three seconds.
        run.Tractor.Body!.Velocity = new Vector3(0f, 0f, 40f / 3.6f);
        run.Driver.SetAxis("Vertical", 1f);
        return run;
    }
}
